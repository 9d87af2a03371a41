namespace GameHall.Tests.Games;

/// <summary>How many clicks a game's controls play, one row a control, as the lobby's own table does.</summary>
public sealed class GameClickTests : WorldTest
{
    /// <summary>The scene that each tile opens, by the name that it has on the wire and in stored values.</summary>
    static readonly Dictionary<string, string> Scenes = new()
    {
        ["DragonTiger"] = "DragonTiger",
        ["Crash"] = "Crash",
        ["HorseRacing"] = "HorsRacing",
        ["Roulette"] = "Roulette",
        ["ZooRoulette"] = "ZooRoulette",
        ["CarRoulette"] = "CarRouletteScene",
        ["SevenUpDown"] = "7UpDown",
        ["AndarBahar"] = "AndarBahar",
        ["Mines"] = "Mines",
        ["Slot"] = "SlotMachin",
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
        ["CarRoulette"] = [("CAR_GAME_GAME_INFO", RingOpening)],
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
    [InlineData("HorseRacing", "", "Menu", 1)]
    [InlineData("HorseRacing", "", "Coin_50", 2)]
    [InlineData("HorseRacing", "Menu", "Rules", 1)]
    [InlineData("HorseRacing", "Menu", "Lobby", 2)]
    [InlineData("HorseRacing", "Menu Lobby", "No", 1)]
    [InlineData("HorseRacing", "", "Players", 1)]
    [InlineData("HorseRacing", "", "Jackpot", 1)]
    [InlineData("HorseRacing", "", "Lucky", 1)]
    [InlineData("HorseRacing", "Lucky", "GameTab", 0)]
    [InlineData("HorseRacing", "Lucky GameTab", "NextPage", 0)]
    [InlineData("HorseRacing", "", "Trend", 1)]
    [InlineData("HorseRacing", "", "Chat", 1)]
    [InlineData("HorseRacing", "Chat", "EmojiTab", 1)]
    [InlineData("HorseRacing", "Chat", "CloseChat", 1)]
    [InlineData("DragonTiger", "", "Coin_50", 2)]
    [InlineData("DragonTiger", "", "Coin_10", 2)]
    [InlineData("DragonTiger", "Menu", "Rules", 1)]
    [InlineData("DragonTiger", "Menu", "Lobby", 2)]
    [InlineData("DragonTiger", "Menu Lobby", "No", 1)]
    [InlineData("DragonTiger", "Menu", "CloseMenu", 1)]
    [InlineData("DragonTiger", "Menu Rules", "Close", 1)]
    [InlineData("DragonTiger", "Menu", "Music", 1)]
    [InlineData("DragonTiger", "Menu", "Sound", 1)]
    [InlineData("DragonTiger", "", "Dragon", 0)]
    [InlineData("DragonTiger", "", "Players", 1)]
    [InlineData("DragonTiger", "Players", "Close", 0)]
    [InlineData("DragonTiger", "", "History", 0)]
    [InlineData("SevenUpDown", "", "Coin_50", 2)]
    [InlineData("SevenUpDown", "", "Menu", 1)]
    [InlineData("SevenUpDown", "Menu", "Rules", 1)]
    [InlineData("SevenUpDown", "Menu", "Lobby", 2)]
    [InlineData("SevenUpDown", "Menu Lobby", "No", 1)]
    [InlineData("SevenUpDown", "Menu", "Sound", 1)]
    [InlineData("SevenUpDown", "", "Seven", 0)]
    [InlineData("SevenUpDown", "", "Players", 1)]
    [InlineData("AndarBahar", "", "Coin_50", 2)]
    [InlineData("AndarBahar", "", "Menu", 1)]
    [InlineData("AndarBahar", "Menu", "Rules", 1)]
    [InlineData("AndarBahar", "Menu", "Lobby", 2)]
    [InlineData("AndarBahar", "Menu Lobby", "No", 1)]
    [InlineData("AndarBahar", "Menu", "Sound", 1)]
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
    [InlineData("CarRoulette", "", "Menu", 1)]
    [InlineData("CarRoulette", "Menu", "CloseMenu", 1)]
    [InlineData("CarRoulette", "Menu", "Rules", 1)]
    [InlineData("CarRoulette", "Menu Rules", "Close", 1)]
    [InlineData("CarRoulette", "Menu", "Music", 1)]
    [InlineData("CarRoulette", "Menu", "Sound", 1)]
    [InlineData("CarRoulette", "Menu", "Lobby", 1)]
    [InlineData("CarRoulette", "Menu Lobby", "No", 0)]
    [InlineData("CarRoulette", "", "Lehar", 1)]
    [InlineData("CarRoulette", "", "Coin_100", 0)]
    [InlineData("CarRoulette", "", "Players", 1)]
    [InlineData("CarRoulette", "Players", "Close", 0)]
    [InlineData("ZooRoulette", "", "MoreChips", 1)]
    [InlineData("CarRoulette", "", "MoreChips", 1)]
    [InlineData("Mines", "", "Coin_50", 3)]
    [InlineData("Mines", "", "BombsUp", 1)]
    [InlineData("Mines", "", "Start", 1)]
    [InlineData("Mines", "", "Clear", 1)]
    [InlineData("Mines", "Menu", "Rules", 1)]
    [InlineData("Mines", "Menu", "Lobby", 1)]
    [InlineData("Mines", "Menu Lobby", "No", 1)]
    [InlineData("Slot", "", "Spin", 1)]
    [InlineData("Slot", "", "LinesDown", 1)]
    [InlineData("Slot", "Menu", "Rules", 1)]
    [InlineData("Slot", "Menu", "Lobby", 0)]
    [InlineData("Slot", "Menu Lobby", "No", 0)]
    [InlineData("Mines", "", "Menu", 1)]
    [InlineData("Mines", "Menu", "CloseMenu", 1)]
    [InlineData("Mines", "Menu Rules", "Close", 1)]
    [InlineData("Mines", "Menu", "Music", 1)]
    [InlineData("Mines", "Menu", "Sound", 1)]
    [InlineData("Slot", "", "Menu", 1)]
    [InlineData("Slot", "Menu", "CloseMenu", 1)]
    [InlineData("Slot", "Menu Rules", "Close", 1)]
    [InlineData("Slot", "Menu", "Music", 1)]
    [InlineData("Slot", "Menu", "Sound", 1)]
    [InlineData("Slot", "", "Max", 1)]
    [InlineData("Slot", "", "BetUp", 1)]
    [InlineData("Slot", "", "Lucky", 1)]
    [InlineData("Slot", "Lucky", "Close", 1)]
    [InlineData("Slot", "Lucky", "HistoryTab", 0)]
    public void EachControlClicksAsOftenAsItShould(string game, string before, string control, int clicks)
    {
        var player = World.Guest().EnterScripted(game, Scenes[game]);
        foreach (var (name, data) in Openings.GetValueOrDefault(game, []))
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

    /// <summary>
    /// The controls of a Teen Patti table at my turn, after a countdown, a boot and a deal. Each word before is a tap,
    /// one of the table's events below, or "private": a private table, whose room code shows.
    /// </summary>
    [Theory]
    [InlineData("", "Menu", 1)]
    [InlineData("Menu", "CloseMenu", 1)]
    [InlineData("Menu", "Rules", 1)]
    [InlineData("Menu Rules", "Close", 1)]
    [InlineData("Menu", "Music", 1)]
    [InlineData("Menu", "Sound", 1)]
    [InlineData("Menu", "Lobby", 1)]
    [InlineData("Menu Lobby", "No", 1)]
    [InlineData("Menu Lobby", "Yes", 1)]
    [InlineData("", "TableSound", 1)]
    [InlineData("", "TableMenu", 0)]
    [InlineData("TableMenu", "CloseTableMenu", 1)]
    [InlineData("TableMenu", "TableLimits", 1)]
    [InlineData("TableMenu", "SwitchTable", 1)]
    [InlineData("TableMenu SwitchTable", "No", 1)]
    [InlineData("TableMenu SwitchTable", "Yes", 1)]
    [InlineData("TableMenu", "LeaveTable", 1)]
    [InlineData("TableMenu LeaveTable", "No", 1)]
    [InlineData("limits", "Ok", 0)]
    [InlineData("private", "WhatsApp", 0)]
    [InlineData("private", "Copy", 0)]
    [InlineData("private", "Close", 0)]
    [InlineData("private Close", "ShareCode", 0)]
    [InlineData("", "Tip", 0)]
    [InlineData("Tip", "TipPlus", 0)]
    [InlineData("Tip", "TipOk", 0)]
    [InlineData("", "See", 0)]
    [InlineData("", "Chaal", 0)]
    [InlineData("", "Show", 0)]
    [InlineData("", "Pack", 1)]
    [InlineData("", "Plus", 1)]
    [InlineData("Plus", "Minus", 1)]
    [InlineData("sideshow", "SideShow", 1)]
    [InlineData("asked", "Accept", 1)]
    [InlineData("asked", "Reject", 1)]
    [InlineData("lowwallet", "WarningLeave", 1)]
    [InlineData("lowwallet", "WarningShop", 1)]
    [InlineData("lowwallet", "Close", 1)]
    public void EachTeenPattiControlClicksAsOftenAsItShould(string before, string control, int clicks)
    {
        var player = World.Guest();
        player.Link.Scripted = true;
        Sit(isPrivate: false);
        player.Push("TEENPATTI_GameTimerStart", "{'timer':1}");
        player.Push("TEENPATTI_BootCollect", "{'game_id':'G','bet':1,'dealer_seat_index':3}");
        player.Push("TEENPATTI_CardDeal", "{'cardDealIndexs':[2,3]}");
        player.Wait(2);
        player.Push("TEENPATTI_TurnStart", MyTurn("false"));
        player.Wait(0.5);
        foreach (var step in before.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (step == "private")
            {
                Sit(isPrivate: true);
                player.Wait(0.5);
            }
            else if (TeenPattiEvents.TryGetValue(step, out var pushed))
            {
                player.Push(pushed.Name, pushed.Data);
                player.Wait(0.5);
            }
            else
            {
                player.Tap(step);
            }
        }

        AssertClicks(player, control, clicks);

        void Sit(bool isPrivate)
        {
            var table = player.Core.Scenes.Active;
            var seat = "'status':'play','total_wallet':500,'last_chal_value':0,'profile':'','vip_level':0,'play_status':''";
            player.Push("TEENPATTI_TableInfo", $"{{'game_state':'','is_private':{(isPrivate ? "true" : "false")},"
                + "'private_game_id':'R1','game_id':'G','pot_value':0,'chal_limit':40,'boot':1,'min_entry':5,"
                + "'dealer_seat_index':'-1','timer':0,'dealer_tip_slot':[10,50],'player_info':["
                + $"{{'seat_index':2,'_id':'{player.Id}','username':'Me',{seat}}},{{'seat_index':3,'_id':'a','username':'A',{seat}}}]}}");
            player.WaitUntil(() => player.Core.Scenes.Active != table && player.Scene == "TeenPatti");
        }
    }

    static readonly Dictionary<string, (string Name, string Data)> TeenPattiEvents = new()
    {
        ["limits"] = ("TEENPATTI_TableShortInfo", "{'boot':1,'max_blind':4,'chal_limit':40,'pot_limit':400}"),
        ["sideshow"] = ("TEENPATTI_TurnStart", MyTurn("true")),
        ["asked"] = ("TEENPATTI_SideShowRequest", "{'side_show_details':{'request_index':3,'opponent_index':2},"
            + "'msgs':{'user':'','opponent':'Will you show?','other_user':''}}"),
        ["lowwallet"] = ("TEENPATTI_LowWalletPopup", "{}"),
    };

    static string MyTurn(string sideShow) =>
        $"{{'next_turn':2,'is_show':true,'chal_value':5,'turn_timer':15,'is_side_details':{{'flag':{sideShow}}}}}";

    static void AssertClicks(Player player, string control, int clicks)
    {
        player.SoundsPlayed.Clear();
        player.Tap(control);
        Assert.Equal(clicks, player.SoundsPlayed.Count(sound => sound == Sounds.Click));
    }
}
