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

    /// <summary>
    /// Music is on after a first start, and a game entered so plays its music; entered with the music stored off,
    /// only Mines starts it when it is switched on, while Slot waits for the next visit.
    /// </summary>
    [Theory]
    [InlineData("Mines", "Mines", "mines/music", true)]
    [InlineData("Slot", "SlotMachin", "slot/music", false)]
    public void AGameEnteredWithMusicOnPlaysIt(string tile, string scene, string music, bool switchStartsIt)
    {
        var fresh = World.Guest();
        Assert.True(fresh.Core.SoundSettings.Music && fresh.Core.SoundSettings.Sound);
        fresh.EnterScripted(tile, scene).Push("hb");
        Assert.Contains(music, fresh.SoundsPlayed);

        var silent = World.Guest();
        silent.Core.SoundSettings.Music = false;
        silent.EnterScripted(tile, scene).Push("hb");
        Assert.DoesNotContain(music, silent.SoundsPlayed);
        silent.Tap("Menu");
        silent.Tap("Music");
        Assert.True(silent.Core.SoundSettings.Music);
        Assert.Equal(switchStartsIt, silent.SoundsPlayed.Contains(music));
    }
}
