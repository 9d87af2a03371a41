/*
 * Each row walks a scripted guest through Menu, Lobby and Yes, then checks whether the sound
 * manager still holds a track.
 */
namespace GameHall.Tests.Games;

/// <summary>What Yes in a game's exit popup does to the game's music.</summary>
public sealed class LeavingTests : WorldTest
{
    [Theory]
    [InlineData("DragonTiger", "DragonTiger", true)]
    [InlineData("Mines", "Mines", true)]
    [InlineData("Roulette", "Roulette", false)]
    [InlineData("ZooRoulette", "ZooRoulette", false)]
    [InlineData("Slot", "SlotMachin", false)]
    public void YesStopsTheMusicOnlyWhereTheGameSays(string tile, string scene, bool stops)
    {
        var player = World.Guest().EnterScripted(tile, scene);
        var sound = player.Nodes<SoundManager>().Single();
        // Gives each game a track to lose, so a null Music at the end means that leaving stopped
        // it.
        sound.PlayMusic("lobby/music");
        player.Tap("Menu");
        player.Tap("Lobby");
        player.Tap("Yes");
        Assert.Equal(stops, sound.Music is null);
    }
}
