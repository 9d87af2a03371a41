namespace GameHall.Tests.Games.Instant;

/// <summary>What the music switch of a game's menu does to a game entered in silence.</summary>
public sealed class InstantMusicTests : WorldTest
{
    [Fact]
    public void SwitchedOnInMinesTheMusicStartsAgain()
    {
        var player = World.Guest();
        player.Core.SoundSettings.Music = false;
        player.EnterScripted("Mines", "Mines").Push("hb");
        player.Tap("Menu");
        player.Tap("Music");
        Assert.True(player.Core.SoundSettings.Music);
        Assert.Contains("mines/music", player.SoundsPlayed);
    }
}
