namespace GameHall.Tests.Games;

/// <summary>How many clicks a game's controls play, one row a control, as the lobby's own table does.</summary>
public sealed class GameClickTests : WorldTest
{
    /// <summary>The tile that opens each game's scene.</summary>
    static readonly Dictionary<string, string> Tiles = new()
    {
        ["DragonTiger"] = "DragonTiger",
        ["Crash"] = "Crash",
        ["HorsRacing"] = "HorseRacing",
        ["Roulette"] = "Roulette",
        ["ZooRoulette"] = "ZooRoulette",
        ["CarRouletteScene"] = "CarRoulette",
        ["7UpDown"] = "SevenUpDown",
        ["AndarBahar"] = "AndarBahar",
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
        ["Crash"] =
        [
            ("CRASH_GAME_INFO", "{'game_state':'bet_timer_start','game_id':'R','total_wallet':1000,"
                + "'user_total_bet_amount':0,'user_info':{'crash_config':''},'timer':15,'last_win_cards':[]}"),
        ],
        ["Roulette"] =
        [
            ("ROULETTE_GAME_INFO", "{'game_state':'game_timer_start','timer':20,'game_id':'R-1','win_card':'3',"
                + "'total_bet':0,'disp_user_total_bet':0,'join_robots':[],'last_win_cards':[],"
                + "'user_info':{'user_name':'Me','wallet':500,'profile_url':''},'card_details':[]}"),
        ],
        ["ZooRoulette"] = [("ZOO_GAME_GAME_INFO", RingOpening)],
        ["CarRouletteScene"] = [("CAR_GAME_GAME_INFO", RingOpening)],
    };

    const string RingOpening = "{'game_state':'game_timer_start','timer':15,'game_id':'R-1','win_card':'3',"
        + "'user_info':{'_id':'me','user_name':'Me','wallet':500,'profile_url':''},'last_win_cards':[],"
        + "'disp_user_total_bet':0,'card_details':{},'dis_total_bet_on_cards':{}}";

    [Theory]
    [InlineData("DragonTiger", "", "Menu", 1)]
    [InlineData("Crash", "", "Menu", 0)]
    [InlineData("Crash", "Menu", "Rules", 0)]
    [InlineData("Crash", "Menu", "Lobby", 1)]
    [InlineData("Crash", "Menu Lobby", "No", 1)]
    [InlineData("Crash", "Menu Lobby", "Yes", 1)]
    [InlineData("Crash", "", "Coin_100", 1)]
    [InlineData("Crash", "Coin_100", "Guess", 0)]
    [InlineData("Crash", "", "AutoMode", 0)]
    [InlineData("Crash", "AutoMode Coin_100", "StartStop", 0)]
    [InlineData("Crash", "Coin_100", "Clear", 0)]
    [InlineData("Crash", "", "FleePlus", 0)]
    [InlineData("Crash", "FleeCondition", "Key_1", 0)]
    [InlineData("Crash", "", "History", 0)]
    [InlineData("HorsRacing", "", "Menu", 1)]
    [InlineData("HorsRacing", "", "Coin_50", 2)]
    [InlineData("HorsRacing", "Menu", "Rules", 1)]
    [InlineData("HorsRacing", "Menu", "Lobby", 2)]
    [InlineData("HorsRacing", "Menu Lobby", "No", 1)]
    [InlineData("HorsRacing", "", "Players", 1)]
    [InlineData("HorsRacing", "", "Jackpot", 1)]
    [InlineData("HorsRacing", "", "Lucky", 1)]
    [InlineData("HorsRacing", "Lucky", "GameTab", 1)]
    [InlineData("HorsRacing", "", "Trend", 1)]
    [InlineData("HorsRacing", "", "Chat", 1)]
    [InlineData("HorsRacing", "Chat", "EmojiTab", 1)]
    [InlineData("HorsRacing", "Chat", "CloseChat", 1)]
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
    [InlineData("Roulette", "", "Menu", 0)]
    [InlineData("Roulette", "Menu", "CloseMenu", 0)]
    [InlineData("Roulette", "Menu", "Rules", 0)]
    [InlineData("Roulette", "Menu Rules", "Close", 0)]
    [InlineData("Roulette", "Menu", "Music", 0)]
    [InlineData("Roulette", "Menu", "Sound", 0)]
    [InlineData("Roulette", "Menu", "Lobby", 1)]
    [InlineData("Roulette", "Menu Lobby", "No", 1)]
    [InlineData("Roulette", "", "red", 1)]
    [InlineData("Roulette", "", "Coin_100", 0)]
    [InlineData("Roulette", "", "Players", 0)]
    [InlineData("Roulette", "Players", "Close", 0)]
    [InlineData("ZooRoulette", "", "Menu", 1)]
    [InlineData("ZooRoulette", "Menu", "CloseMenu", 1)]
    [InlineData("ZooRoulette", "Menu", "Rules", 1)]
    [InlineData("ZooRoulette", "Menu Rules", "Close", 1)]
    [InlineData("ZooRoulette", "Menu", "Music", 1)]
    [InlineData("ZooRoulette", "Menu", "Sound", 1)]
    [InlineData("ZooRoulette", "Menu", "Lobby", 1)]
    [InlineData("ZooRoulette", "Menu Lobby", "No", 0)]
    [InlineData("ZooRoulette", "", "Owl", 1)]
    [InlineData("ZooRoulette", "", "Coin_100", 0)]
    [InlineData("ZooRoulette", "", "Players", 1)]
    [InlineData("ZooRoulette", "Players", "Close", 0)]
    [InlineData("CarRouletteScene", "", "Menu", 1)]
    [InlineData("CarRouletteScene", "Menu", "CloseMenu", 1)]
    [InlineData("CarRouletteScene", "Menu", "Rules", 1)]
    [InlineData("CarRouletteScene", "Menu Rules", "Close", 1)]
    [InlineData("CarRouletteScene", "Menu", "Music", 1)]
    [InlineData("CarRouletteScene", "Menu", "Sound", 1)]
    [InlineData("CarRouletteScene", "Menu", "Lobby", 1)]
    [InlineData("CarRouletteScene", "Menu Lobby", "No", 0)]
    [InlineData("CarRouletteScene", "", "Lehar", 1)]
    [InlineData("CarRouletteScene", "", "Coin_100", 0)]
    [InlineData("CarRouletteScene", "", "Players", 1)]
    [InlineData("CarRouletteScene", "Players", "Close", 0)]
    [InlineData("ZooRoulette", "", "MoreChips", 1)]
    [InlineData("CarRouletteScene", "", "MoreChips", 1)]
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
