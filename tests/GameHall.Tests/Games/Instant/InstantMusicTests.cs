namespace GameHall.Tests.Games.Instant;

/// <summary>What the music switch of each game's menu does to a game entered in silence.</summary>
public sealed class InstantMusicTests : WorldTest
{
    [Theory]
    [InlineData("Mines", "Mines", "mines/music", true)]
    public void SwitchedOnTheMusicStartsOnlyWhereTheGameStartsIt(string tile, string scene, string music, bool starts)
    {
        var player = World.Guest();
        player.Core.SoundSettings.Music = false;
        player.EnterScripted(tile, scene).Push("hb");
        player.Wait(1.6);
        player.Tap("Menu");
        player.Tap("Music");
        Assert.True(player.Core.SoundSettings.Music);
        Assert.Equal(starts, player.SoundsPlayed.Contains(music));
    }
}
