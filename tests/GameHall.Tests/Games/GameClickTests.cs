namespace GameHall.Tests.Games;

/// <summary>How many clicks a game's controls play, one row a control, as the lobby's own table does.</summary>
public sealed class GameClickTests : WorldTest
{
    /// <summary>The tile that opens each game's scene.</summary>
    static readonly Dictionary<string, string> Tiles = new()
    {
        ["DragonTiger"] = "DragonTiger",
        ["Mines"] = "Mines",
        ["SlotMachin"] = "Slot",
    };

    /// <summary>What a scene is told first, where its controls need a running table to be live.</summary>
    static readonly Dictionary<string, (string Name, string Data)[]> Openings = new()
    {
    };

    [Theory]
    [InlineData("DragonTiger", "", "Menu", 1)]
    [InlineData("Mines", "", "Coin_50", 3)]
    [InlineData("Mines", "", "BombsUp", 1)]
    [InlineData("Mines", "", "Start", 1)]
    [InlineData("Mines", "", "Clear", 1)]
    [InlineData("Mines", "Menu", "Rules", 1)]
    [InlineData("Mines", "Menu", "Lobby", 1)]
    [InlineData("Mines", "Menu Lobby", "No", 1)]
    [InlineData("SlotMachin", "", "Spin", 1)]
    [InlineData("SlotMachin", "", "LinesDown", 1)]
    [InlineData("SlotMachin", "Menu", "Rules", 1)]
    [InlineData("SlotMachin", "Menu", "Lobby", 0)]
    [InlineData("SlotMachin", "Menu Lobby", "No", 0)]
    public void EachControlClicksAsOftenAsItShould(string scene, string before, string control, int clicks)
    {
        var player = World.Guest().EnterScripted(Tiles[scene], scene);
        foreach (var (name, data) in Openings.GetValueOrDefault(scene, []))
        {
            player.Push(name, data);
        }

        foreach (var tap in before.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            player.Tap(tap);
        }

        player.SoundsPlayed.Clear();
        player.Tap(control);
        Assert.Equal(clicks, player.SoundsPlayed.Count(sound => sound == Sounds.Click));
    }
}
