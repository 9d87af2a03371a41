namespace GameHall.Tests.Games;

/// <summary>How many clicks a game's controls play, one row a control, as the lobby's own table does.</summary>
public sealed class GameClickTests : WorldTest
{
    /// <summary>The tile that opens each game's scene.</summary>
    static readonly Dictionary<string, string> Tiles = new()
    {
        ["DragonTiger"] = "DragonTiger",
        ["7UpDown"] = "SevenUpDown",
        ["AndarBahar"] = "AndarBahar",
    };

    /// <summary>What a scene is told first, where its controls need a running table to be live.</summary>
    static readonly Dictionary<string, (string Name, string Data)[]> Openings = new()
    {
    };

    [Theory]
    [InlineData("DragonTiger", "", "Menu", 1)]
    [InlineData("DragonTiger", "", "Coin_50", 2)]
    [InlineData("DragonTiger", "", "Coin_10", 2)]
    [InlineData("DragonTiger", "Menu", "Rules", 1)]
    [InlineData("DragonTiger", "Menu", "Lobby", 2)]
    [InlineData("DragonTiger", "", "Dragon", 0)]
    [InlineData("DragonTiger", "", "Players", 1)]
    [InlineData("DragonTiger", "Players", "Close", 0)]
    [InlineData("DragonTiger", "", "History", 0)]
    [InlineData("7UpDown", "", "Coin_50", 2)]
    [InlineData("7UpDown", "Menu", "Rules", 1)]
    [InlineData("7UpDown", "", "Seven", 0)]
    [InlineData("7UpDown", "", "Players", 1)]
    [InlineData("AndarBahar", "", "Coin_50", 2)]
    [InlineData("AndarBahar", "Menu", "Rules", 1)]
    [InlineData("AndarBahar", "", "Andar", 0)]
    [InlineData("AndarBahar", "", "Players", 1)]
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
