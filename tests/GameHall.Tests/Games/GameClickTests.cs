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

    /// <summary>The answer to each lobby control that asks for a game's list of tables.</summary>
    static readonly Dictionary<string, (string Name, string Data)> Lists = new()
    {
        ["TeenPatti"] = ("TEENPATTI_BetList", "{'List':[{'boot_id':'a','max_seat':5,'boot':1,'min_entry':9,'active_player':2}]}"),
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

        AssertClicks(player, control, clicks);
    }

    /// <summary>
    /// The controls of a game's list of tables in the lobby. Each word before is a tap, or "Field=text" typed in;
    /// a tap that asks for a list is answered with the list at once.
    /// </summary>
    [Theory]
    [InlineData("", "TeenPatti", 0)]
    [InlineData("TeenPatti", "PlayNow", 0)]
    [InlineData("TeenPatti", "Close", 0)]
    [InlineData("TeenPatti", "PrivateTable", 0)]
    [InlineData("TeenPatti PrivateTable", "CreateTable", 0)]
    [InlineData("TeenPatti PrivateTable RoomCode=42", "JoinTable", 0)]
    [InlineData("TeenPatti PrivateTable", "Close", 0)]
    public void EachListControlClicksAsOftenAsItShould(string before, string control, int clicks)
    {
        var player = World.Guest();
        player.Link.Scripted = true;
        foreach (var step in before.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (step.Split('=') is [var field, var text])
            {
                player.Fill(field, text);
                continue;
            }

            player.Tap(step);
            if (Lists.TryGetValue(step, out var answer))
            {
                player.Push(answer.Name, answer.Data);
                player.Wait(0.5);
            }
        }

        AssertClicks(player, control, clicks);
    }

    static void AssertClicks(Player player, string control, int clicks)
    {
        player.SoundsPlayed.Clear();
        player.Tap(control);
        Assert.Equal(clicks, player.SoundsPlayed.Count(sound => sound == Sounds.Click));
    }
}
