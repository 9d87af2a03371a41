using GameHall.Client.Games.DragonTiger;
using GameHall.Client.Games.Shared;

namespace GameHall.Tests.Games.DragonTiger;

/// <summary>Dragon Tiger and the table template against envelopes written by hand.</summary>
public sealed class DragonTigerTests : WorldTest
{
    readonly Player player;

    public DragonTigerTests() => player = World.Guest().EnterScripted("DragonTiger", "DragonTiger");

    DragonTigerScene Table => player.Core.Find<DragonTigerScene>()!;

    IEnumerable<string?> SeatIds => Table.Seats.Seats.Select(seat => seat.Id);

    [Fact]
    public void AJoinRestoresStakesSeatsAndChipsAndSurvivesBadItems()
    {
        Echo("a", "dragon", 10, "'dragon':10");
        Assert.Empty(Table.Chips.Children);

        Join(
            seats: Records("a", "b", player.Id, "d", "e", "f", "g", "h"),
            totals: "{'dragon':150,'tie':'lots','tiger':'75.5'}",
            stakes: "{'dragon':100}",
            timer: "'12.7'");

        Assert.Equal(Json("{'en':'DRAGON_TIGER_GAME_INFO','data':''}"), player.Link.Sent[^1]);
        Assert.Equal(["a", "b", "g", "d", "e", "f"], SeatIds);
        Assert.Equal(10 + 25, Table.Chips.Children.Count);
        Assert.Equal(20, Table.Strip.Cells.Count);
        Assert.Superset(
            new HashSet<string> { "100/150", "0/75.5", "Start Betting : 12s", "16,777,217.25", "R-1" },
            player.Texts.ToHashSet());
    }

    [Fact]
    public void TheStakeGrowsByTheBetSentAndNotByTheChipChosenSinceOrTheAmountAnswered()
    {
        Join();
        player.Tap("Coin_50");
        player.Tap("Tie");
        player.Tap("Coin_100");
        player.Tap("Tiger");
        Assert.Equal(
            Json("{'en':'DRAGON_TIGER_PLACE_BET','data':{'card_details':{'tiger':100}}}"), player.Link.Sent[^1]);

        player.Tap("Coin_5000");
        player.Push("DRAGON_TIGER_PLACE_BET", "{'card_details':{'tie':50}}", err: true, "Too late");

        // A server may write the area's running total into the answer.
        player.Push("DRAGON_TIGER_PLACE_BET", "{'card_details':{'tiger':2500}}");
        Echo(player.Id, "tiger", 100, "'tie':0,'tiger':2500");
        player.See("Too late");
        player.See("100/2500");
        player.See("0/0");

        // An answer with no bet of ours waiting counts the chip chosen now.
        player.Push("DRAGON_TIGER_PLACE_BET", "{'card_details':{'tiger':2500}}");
        player.See("5100/2500");
    }

    [Fact]
    public void OneIdHoldsOneSeatAndRobotsAreNotSeated()
    {
        Join(seats: Records("a", "b", "c"));
        string[] newcomers =
        [
            Record("a"), Record("r", robot: true), Record(player.Id), "{'_id':'q','user_name':'Q','wallet':5}",
            Record("n", vip: "99"),
        ];
        foreach (var record in newcomers)
        {
            player.Push("DRAGON_TIGER_JOIN_USERS", record, err: null);
        }

        Assert.Equal(["a", "b", "c", "n", null, null], SeatIds);
        player.Push("DRAGON_TIGER_LEAVE_USERS", "{'_id':'b'}", err: null);
        player.Push("DRAGON_TIGER_INIT_GAME", $"{{'user_lists':{Records(player.Id, "n")}}}", err: null);
        Assert.Equal(["n", null, "c", null, null, null], SeatIds);
    }

    [Fact]
    public void APayoutShowsOnlyItsOwnResultsAndAWinWritesTheBalancePlainly()
    {
        Join(seats: Records("a", "b"));
        Echo("a", "dragon", 100, "'dragon':100");
        player.See("900.00");
        player.Push("DRAGON_TIGER_WINNERS_INFO", $"{{'users_bets':{{'a':150,'{player.Id}':-75.5,'x':'?'}}}}", null);

        // Nothing shows before the chips set off for the payees.
        player.Wait(0.9);
        Assert.DoesNotContain("+150", player.Texts);
        player.See("+150", 0.4);
        player.See("-75.5");
        player.See("1050");
        player.Wait(3);
        Assert.Empty(Table.Chips.Children);
        Echo("a", "tie", 50, "'tie':50");
        player.See("1,000.00");

        Echo("b", "tie", 10, "'tie':10");
        player.Push("DRAGON_TIGER_WINNERS_INFO", "{'users_bets':{'b':-10}}", null);
        player.See("-10");
        Assert.DoesNotContain(player.Texts, text => text is "+150.5" or "-75.5" or "+0");
    }

    [Fact]
    public void ASeatThatBetsOnAnUnknownAreaPaysAndTheEchoEndsThere()
    {
        Join(seats: Records("a"));
        Echo("a", "middle", 100, "'dragon':999");
        Echo("x", "middle", 100, "'tie':5");
        player.See("900.00");
        Assert.Empty(Table.Chips.Children);
        Assert.DoesNotContain("0/999", player.Texts);
        player.See("0/5");

        // An amount that is no number flies a blank chip from the pile; a seat cannot pay it, so its echo ends.
        player.Push("DRAGON_TIGER_BET_INFO", "{'user_id':'a','side':'tie','user_total_bet':'abc','tie':7}", null);
        Assert.Empty(Table.Chips.Children);
        Assert.DoesNotContain("0/7", player.Texts);
        player.Push("DRAGON_TIGER_BET_INFO", "{'user_id':'x','side':'tie','user_total_bet':'abc','tie':8}", null);
        Assert.Equal("common/chip-blank", ((Sprite)Assert.Single(Table.Chips.Children)).Picture?.Name);
        player.See("0/8");
        player.See("900.00");
    }

    [Fact]
    public void ABetTappedAsBettingOpensKeepsItsAnswerAndOnlyALinkThatDropsLosesOne()
    {
        Join();
        player.Tap("Coin_100");
        player.Tap("Dragon");
        player.Push("DRAGON_TIGER_GAME_TIMER_START", "{'game_id':'R-2','timer':15}", null);
        player.Tap("Coin_500");
        player.Tap("Dragon");
        player.Push("DRAGON_TIGER_PLACE_BET", "{'card_details':{'dragon':100}}");
        player.Push("DRAGON_TIGER_PLACE_BET", "{'card_details':{'dragon':500}}");
        Echo(player.Id, "dragon", 500, "'dragon':600");
        player.See("600/600");

        // The bet that went out before the link dropped will never be answered; the one after it is.
        player.Tap("Coin_1000");
        player.Tap("Dragon");
        player.Link.Cut();
        player.WaitUntil(() => player.Link.Connections == 2, 5);
        player.Link.Inject("0{}");
        player.WaitUntil(() => player.Core.Socket.State == SocketState.Open);
        player.Push("DRAGON_TIGER_LOSE", err: null);
        player.Tap("Coin_50");
        player.Tap("Dragon");
        player.Push("DRAGON_TIGER_PLACE_BET", "{'card_details':{'dragon':50}}");
        player.See("650/600");
    }

    [Fact]
    public void ABetLeftUnansweredForAWholeRoundLendsNothingToLaterOnes()
    {
        Join();
        player.Tap("Coin_100");
        player.Tap("Dragon");
        player.Push("DRAGON_TIGER_GAME_TIMER_START", "{'game_id':'R-2','timer':15}", null);
        player.Push("DRAGON_TIGER_GAME_TIMER_START", "{'game_id':'R-3','timer':15}", null);
        player.Tap("Coin_500");
        player.Tap("Dragon");
        player.Push("DRAGON_TIGER_PLACE_BET", "{'card_details':{'dragon':500}}");
        Echo(player.Id, "dragon", 500, "'dragon':500");
        player.See("500/500");
        player.Tap("Coin_50");
        player.Tap("Dragon");
        player.Push("DRAGON_TIGER_PLACE_BET", "{'card_details':{'dragon':50}}");
        player.See("550/500");
    }

    [Fact]
    public void OpeningTheBettingEndsTheFreeTimeButNotTheRoar()
    {
        Join();
        player.Push("DRAGON_TIGER_WINNER_DECLARE", "{'win_card':'dragon','last_win_cards':[]}", null);
        player.See("Free Time 4", 4.1);
        player.Wait(0.5);
        player.Push("DRAGON_TIGER_GAME_TIMER_START", "{'game_id':'R-2','timer':15}", null);

        // Each look comes just after the free time would have written its next second.
        player.Wait(0.7);
        foreach (var left in (int[])[15, 14, 13, 12])
        {
            Assert.Contains($"Start Betting : {left}s", player.Texts);
            Assert.DoesNotContain(player.Texts, text => text.StartsWith("Free Time", StringComparison.Ordinal));
            player.Wait(1);
        }

        Assert.All(Table.Areas, area => Assert.False(area.Light.Visible));

        // Betting that opens during the roar lets the roar end, and no free time follows it.
        player.Push("DRAGON_TIGER_WINNER_DECLARE", "{'win_card':'tiger','last_win_cards':[]}", null);
        player.Wait(1.5);
        player.Push("DRAGON_TIGER_GAME_TIMER_START", "{'game_id':'R-3','timer':15}", null);
        player.Wait(0.3);
        Assert.Contains(player.Nodes<Figure>(), figure => figure.Playing == "Roar");
        player.Wait(2.4);
        Assert.Contains("Start Betting : 13s", player.Texts);
        Assert.DoesNotContain(player.Texts, text => text.StartsWith("Free Time", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("dragon", "Roar")]
    [InlineData("tiger", "Roar")]
    [InlineData("tie", null)]
    public void OnlyTheWinnerComesOutAndOnlyForItsRoar(string winner, string? roar)
    {
        Join();
        Assert.Empty(Beasts());
        player.Push("DRAGON_TIGER_WINNER_DECLARE", $"{{'win_card':'{winner}','last_win_cards':[]}}", null);
        player.Wait(0.1);
        Assert.Equal(roar is null ? [] : [roar], Beasts().Select(beast => beast.Playing));
        Assert.All(Beasts(), beast => Assert.Equal(winner == "dragon", beast.WorldPosition.X < 640));

        // The table's still carvings stand, but for the beast that is out.
        Assert.Equal(roar is null ? 2 : 1, Carvings().Count());
        player.Wait(1.95);
        Assert.Empty(Beasts());
        Assert.Equal(2, Carvings().Count());
    }

    [Fact]
    public void AWinnerDuringARoarTakesTheStageForItsOwnTwoSeconds()
    {
        Join();
        Declare("dragon");
        player.Wait(1);
        Declare("tiger");
        player.Wait(0.1);
        Assert.True(Assert.Single(Beasts()).WorldPosition.X > 640);
        player.Wait(1.5);
        Assert.Single(Beasts());
        Declare("tie");
        player.Wait(0.1);
        Assert.Empty(Beasts());

        void Declare(string winner) =>
            player.Push("DRAGON_TIGER_WINNER_DECLARE", $"{{'win_card':'{winner}','last_win_cards':[]}}", null);
    }

    [Fact]
    public void WhatIsPendingFromTheLastRoundEndsWhenBettingOpens()
    {
        Join();
        player.Push("DRAGON_TIGER_WINNER_DECLARE", "{'win_card':'tie','last_win_cards':[]}", null);
        player.Push("DRAGON_TIGER_WINNERS_INFO", "{'users_bets':{}}", null);
        player.Push("DRAGON_TIGER_INIT_GAME", "{'user_lists':[]}", null);
        player.Push("DRAGON_TIGER_GAME_TIMER_START", "{'game_id':'R-2','timer':15}", null);
        player.Push("DRAGON_TIGER_PLACE_BET", "{'card_details':{'dragon':10}}");
        Echo(player.Id, "dragon", 10, "'dragon':10");

        player.Wait(4.5);
        Assert.Contains("10/10", player.Texts);
        Assert.Contains("Start Betting : 11s", player.Texts);
        Assert.Single(Table.Chips.Children);
    }

    [Theory]
    [InlineData("2", 2, true)]
    [InlineData("0.5", 1, true)]
    [InlineData("0", 0, false)]
    [InlineData("-4", 0, false)]
    public void TheCountdownWarnsAndStopsOnlyWhereThereWasTime(string timer, int shown, bool warns)
    {
        Join(timer: timer);
        player.See($"Start Betting : {shown}s", 0);
        player.Wait(shown + 0.5);
        Assert.Equal(warns, player.Texts.Contains("Stop Betting"));
        Assert.Equal(warns, player.SoundsPlayed.Contains(Sounds.Warning));
        player.Wait(0.6);
        Assert.DoesNotContain(player.Texts, text => text.StartsWith("Start Betting :", StringComparison.Ordinal));
    }

    [Fact]
    public void ARevealThatBeatsTheLastTickStillGetsTheStopBanner()
    {
        Join(timer: "2");
        player.Wait(1.9);
        player.Push("DRAGON_TIGER_START_SPIN", "{'win_card':'tie','win_info':{'first_card':'','second_card':''}}");
        player.See("Stop Betting", 0.5);
        Assert.DoesNotContain("Start Betting : 0s", player.Texts);
    }

    [Fact]
    public void TheCardsTurnInOrderAndAnUnknownOneKeepsItsBack()
    {
        Join();
        const string Cards = "{'win_card':'dragon','win_info':{'first_card':'h-12','second_card':'X-77'}}";
        player.Push("DRAGON_TIGER_START_SPIN", Cards, null);
        Assert.Equal(Card.Back, Table.DragonCard.Card.Shown?.Name);

        // The back shows through the whole turn, which ends 0.6 s in.
        player.Wait(0.55);
        Assert.Equal(Card.Back, Table.DragonCard.Card.Shown?.Name);
        player.Wait(0.1);
        Assert.Equal("common/card-H-12", Table.DragonCard.Card.Shown?.Name);
        Assert.False(Table.DragonCard.Light.Visible);
        player.Wait(1.1);
        Assert.Equal(Card.Back, Table.TigerCard.Card.Shown?.Name);
        Assert.Equal((true, false), (Table.DragonCard.Light.Visible, Table.TigerCard.Light.Visible));
    }

    [Fact]
    public void AShortHistoryDrawsWhatThereIsNewestFirst()
    {
        Join();
        player.Tap("History");
        player.Push("DRAGON_TIGER_RESULT_HISTORY", """
            {'summanry':{'dragon_per':62.5,'tiger_per':37.5},'result_sums':[{'dragon':5,'tie':1,'tiger':3,'total':9}],
             'figth':['tiger|S-1&H-12','broken','dragon|D-13&C-10'],'annal':[{'result':['tie','tie']}]}
            """, null);
        player.See("62.5%");
        Assert.Equal(["K", "10", "A", "Q"], player.Texts.Where(text => text is "A" or "Q" or "K" or "10"));
        var pictures = player.Core.Find<Scene>()!.Children.Single(node => node.Name == "HistoryScreen").Descendants();
        Assert.Equal(2 + 1, pictures.Count(node => node is Sprite { Picture.Name: "dragon-tiger/result-tie" }));

        // A line longer than its boxes ends the filling there, and without sums nothing after them is filled.
        player.Push("DRAGON_TIGER_RESULT_HISTORY", """
            {'summanry':{'dragon_per':50,'tiger_per':50},'result_sums':[{'dragon':5,'tie':1,'tiger':3,'total':9}],
             'figth':['tiger|S-1&H-12'],'annal':[{'result':['tie','tie','tie','tie','tie','tie','tie']},{'result':['dragon']}]}
            """, null);
        Assert.Equal(6, pictures.Count(node => node is Sprite { Picture.Name: "dragon-tiger/result-tie" }));
        Assert.DoesNotContain(pictures, node => node is Sprite { Picture.Name: "dragon-tiger/result-dragon" });
        player.Push("DRAGON_TIGER_RESULT_HISTORY", """
            {'summanry':{'dragon_per':40,'tiger_per':60},'result_sums':[],'figth':['dragon|D-13&C-10'],'annal':[]}
            """, null);
        player.See("40%");
        Assert.Equal(["A", "Q"], player.Texts.Where(text => text is "A" or "Q" or "K" or "10"));
    }

    [Fact]
    public void ARefusedJoinLeadsBackAndALateCloseAnswerPullsNobodyOut()
    {
        player.Core.GlobalState.Rejoin = true;
        player.Push("DRAGON_TIGER_GAME_INFO", err: true, msg: "Table closed");
        player.See("Table closed");
        Assert.Equal((SceneNames.Lobby, false), (player.Scene, player.Core.GlobalState.Rejoin));

        player.EnterScripted("DragonTiger", "DragonTiger");
        Join();
        player.LeaveGame();
        player.EnterScripted("DragonTiger", "DragonTiger");
        player.Push("DRAGON_TIGER_CLOSE_GAME");
        Assert.Equal("DragonTiger", player.Scene);

        player.Push("DRAGON_TIGER_CLOSE_GAME");
        Assert.Equal(SceneNames.Lobby, player.Scene);
    }

    [Theory]
    [InlineData("DragonTiger", "DragonTiger")]
    [InlineData("SevenUpDown", "7UpDown")]
    [InlineData("AndarBahar", "AndarBahar")]
    public void TheExitPopupOpensOverTheMenuWhichIsStillOpenWhenItCloses(string tile, string scene)
    {
        var guest = World.Guest().EnterScripted(tile, scene);
        guest.Tap("Menu");
        guest.Tap("Lobby");
        Assert.Equal(["No", "Yes"], guest.Controls.Order());
        guest.Tap("No");
        guest.Wait(0.5);
        Assert.Superset(new HashSet<string> { "Lobby", "Rules", "Music", "Sound" }, guest.Controls.ToHashSet());
    }

    [Fact]
    public void TheBackKeyDoesNothingAtTheTable()
    {
        Join();
        player.Press(Key.Escape);
        player.Wait(0.5);
        Assert.DoesNotContain("Yes", player.Controls);
        player.Tap("AddChips");
        player.Press(Key.Escape);
        player.Wait(0.5);
        Assert.DoesNotContain("Tiger", player.Controls);
    }

    /// <summary>The dragon stands on the left half of the table, the tiger on the right.</summary>
    IEnumerable<Figure> Beasts() => player.Nodes<Figure>().Where(figure => figure.IsShown && !IsCarving(figure));

    IEnumerable<Figure> Carvings() => player.Nodes<Figure>().Where(figure => figure.IsShown && IsCarving(figure));

    static bool IsCarving(Figure figure) => figure is GameHall.Client.Games.DragonTiger.Beast { IsCarving: true };

    void Join(string seats = "[]", string totals = "{}", string stakes = "{}", string timer = "15") =>
        player.Push("DRAGON_TIGER_GAME_INFO", $$"""
            {'game_state':'game_timer_start','game_id':'R-1','win_card':'','join_robots':{{seats}},
             'user_info':{'user_name':'Me','wallet':16777217.25,'profile_url':''},
             'last_win_cards':[{{string.Join(',', Enumerable.Repeat("'tie|S-1&H-1'", 25))}}],
             'dis_total_bet_on_cards':{{totals}},'current_bets':{{stakes}},'timer':{{timer}}}
            """);

    void Echo(string id, string side, int amount, string totals) => player.Push(
        "DRAGON_TIGER_BET_INFO", $"{{'user_id':'{id}','side':'{side}','user_total_bet':{amount},{totals}}}", null);
}
