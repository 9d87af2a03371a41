using System.Globalization;

namespace GameHall.Tests.Games.Crash;

/// <summary>Crash against envelopes written by hand.</summary>
public sealed class CrashTests : WorldTest
{
    const string Receipt = "'game_id':'R-1','user_name':'Me','start_point':1";

    readonly Player player;

    public CrashTests() => player = World.Guest().EnterScripted("Crash", "Crash");

    List<string> Bets => player.Link.Sent.FindAll(request => request.Contains("CRASH_CASH_IN"));

    bool ShowsALoss => player.Texts.Exists(text => text is ['-', _, ..]);

    /// <summary>The hints shown, by the control that each one points at.</summary>
    List<string> Hints => [
        .. player.Nodes<Node>()
            .Where(node => node.GetType().Name == "SquareMovement" && node.IsShown)
            .Select(hint => hint.Parent is Button { Name: "Guess" } ? "Guess" : "FleeCondition"),
    ];

    [Fact]
    public void ChipsAreConfirmedAndSentOnceAndLeaveTheWalletOnce()
    {
        Join(wallet: "120.5", timer: 5.5);
        Tap("Coin_100", "Coin_50");
        player.See("Insufficient balance.");
        player.See("20.50", 0);
        Assert.DoesNotContain("AutoMode", player.Controls);

        player.See("Bet Placed");
        Assert.Contains(player.Texts, text => text.StartsWith("02:9", StringComparison.Ordinal));
        Assert.Empty(Bets);
        Assert.DoesNotContain("Coin_10", player.Controls);
        player.Wait(1.1);
        Assert.Equal([Bet(100, "0", 0, 0, "manual")], Bets);

        player.Push("UPDATED_WALLET", "{'chips':20.5,'bonus':0,'total_wallet':20.5}");
        player.See("20.50", 0);
        Accept();
        Assert.DoesNotContain("Cash Out", player.Texts);
        player.Wait(3);
        player.See("20.50", 0);
        player.See("Cash Out", 0);
        Assert.DoesNotContain("CashOut", player.Controls);
        Assert.Single(Bets);
    }

    [Fact]
    public void ChipsThatAreClearedOrRefusedComeBackAndAreNeverLost()
    {
        Join();
        Tap("Coin_500", "Clear");
        player.See("1,000.00", 0);

        // Added after the confirmation's first frame, and still confirmed and sent.
        StartTimer(2.8);
        Tap("Coin_100");
        player.See("900.00", 0);
        player.Wait(1);
        Assert.Equal([Bet(100, "0", 0, 0, "manual")], Bets);

        player.Push("CRASH_CASH_IN", err: true, msg: "Betting is closed");
        player.See("1,000.00", 0);
        Launch(1.02);
        player.Wait(0.6);
        SeeTheCrash(0);
        Assert.False(ShowsALoss);
    }

    [Fact]
    public void TheWalletShownLeavesOutOnlyTheChipsOnThePanel()
    {
        Join();
        Tap("Coin_100");
        player.Push("UPDATED_WALLET", "{'chips':1500,'bonus':0,'total_wallet':1500}");
        player.See("1,400.00", 0);

        Join("finish_state", openBet: -50);
        Assert.False(ShowsALoss);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NoLossShowsForABetThatTheServerNeverTook(bool isSent)
    {
        Join();
        if (isSent)
        {
            SendBet();
            Launch(1.02);
        }
        else
        {
            // Confirmed by hand, and overtaken by the launch: the countdown runs on, and sends it at its own time.
            Tap("Coin_100", "Guess");
            Launch(1.02);
            player.See("900.00", 0);
        }

        player.Wait(0.6);
        SeeTheCrash(0);
        Assert.False(ShowsALoss);
        Assert.Equal(isSent ? 1 : 0, Bets.Count);
        if (!isSent)
        {
            player.WaitUntil(() => Bets.Count == 1);
            player.Push("CRASH_CASH_IN", err: true, msg: "Betting is closed");
            player.See("1,000.00", 0);
            Assert.False(ShowsALoss);
            Assert.DoesNotContain("CashOut", player.Controls);
        }
    }

    [Fact]
    public void ALateAcceptanceGivesTheButtonButNotInTheNextRound()
    {
        Join();
        SendBet();
        Launch(3);
        Accept();
        Assert.DoesNotContain("CashOut", player.Controls);

        // The launch came before the countdown's end, which still arms the cash-out.
        player.Wait(1.5);
        Assert.Contains("CashOut", player.Controls);

        SendBet();
        StartTimer(1);
        Accept();
        player.Wait(1.2);
        Launch(3);
        Assert.DoesNotContain("CashOut", player.Controls);
    }

    [Fact]
    public void ATappedCashOutWaitsForItsAnswerAndLosesNothingAtTheCrash()
    {
        Join("start_plan", timer: 2.5, flight: "7.5", crashAt: "1.6", openBet: 200);
        player.Wait(1 - (2 * World.FrameSeconds));
        player.See("1.48x", 0.05);
        Tap("CashOut");
        Assert.Matches("""^{"en":"CRASH_CASH_OUT","data":{"time":[56]\.\d{1,7}}}$""", player.Link.Sent[^1]);
        Assert.DoesNotContain("CashOut", player.Controls);

        // The answer is not read for "err": one without a win changes nothing, and nobody is told "Try again".
        player.Push("CRASH_CASH_OUT", err: true, msg: "Try again");
        Assert.DoesNotContain("Try again", player.Texts);
        Assert.DoesNotContain("CashOut", player.Controls);
        player.Push("CRASH_PLAN_CRASH", "{'last_win_cards':['2|a','x','1.99|b']}", null);
        Assert.DoesNotContain("Cash Out", player.Texts);
        Assert.DoesNotContain("crash/blast", player.SoundsPlayed);
        Assert.Superset(new HashSet<string> { "2", "1.99" }, player.Texts.ToHashSet());
        player.See("1.60x");
        player.Wait(2);
        Assert.DoesNotContain("-200.00", player.Texts);
    }

    [Theory]
    [InlineData("1.5", false)]
    [InlineData("1.51", true)]
    [InlineData("1", true)]
    public void AFrameThatPassesConditionAndCrashLosesOnlyAnUnpaidBet(string condition, bool isLost)
    {
        Join("start_plan", 0.5, "6.25", "1.5", openBet: 100, config: Config(condition, "manual"));
        player.Wait(0.1);
        World.Stall(1);
        player.Wait(0.3);

        SeeTheCrash(0);
        Assert.Equal(isLost, ShowsALoss);
        Assert.DoesNotContain(player.Link.Sent, request => request.Contains("CASH_OUT"));
    }

    [Theory]
    [InlineData("0.5", "0.50x")]
    [InlineData("0", "0.00x")]
    public void ACrashPointBelowOneCrashesAtOnceAndShowsTheServersFigure(string crashAt, string shown)
    {
        Join("start_plan", 0.5, "6.25", crashAt, openBet: 100);
        SeeTheCrash(0.1);
        player.See(shown, 0);
        player.See("-100.00", 0.3);
        Assert.DoesNotContain("CashOut", player.Controls);

        Join();
        SendBet();
        Accept();
        Launch(double.Parse(crashAt, CultureInfo.InvariantCulture));
        player.See(shown, 0.1);
        player.See("-100.00", 0.3);
    }

    [Fact]
    public void ALaunchWithoutTheRoundsOpeningStartsTheGraphAfresh()
    {
        Join("start_plan", 0.5, flight: "25", crashAt: "30");
        player.See("15s", 0.1);
        Launch(5);
        player.Wait(0.1);
        Assert.Contains("0s", player.Texts);
        Assert.DoesNotContain("15s", player.Texts);
        Assert.InRange(player.Nodes<Polyline>().Single().Points.Count, 1, 3);
    }

    [Fact]
    public void EachPushOfResultsReplacesTheWholeStrip()
    {
        player.Push("CRASH_PLAN_CRASH", "{'last_win_cards':['3.33|a','4.44|b','5.55|c']}", null);
        player.Push("CRASH_PLAN_CRASH", "{'last_win_cards':['6.66|d']}", null);
        Assert.Contains("6.66", player.Texts);
        Assert.DoesNotContain(player.Texts, text => text is "3.33" or "4.44" or "5.55");
    }

    [Fact]
    public void ABetIsConfirmedAndSentByTheSecondsLeftAndNotByTheLabel()
    {
        Join();
        StartTimer(62.5);
        Tap("Coin_100");
        player.Wait(1.5);
        Assert.Contains("Place Bet", player.Texts);
        Assert.Empty(Bets);

        player.WaitUntil(() => player.Texts.Exists(text => text.StartsWith("02:4", StringComparison.Ordinal)));
        player.See("Bet Placed", 0);
        Assert.Empty(Bets);
        player.WaitUntil(() => player.Texts.Exists(text => text.StartsWith("01:9", StringComparison.Ordinal)));
        Assert.Equal([Bet(100, "0", 0, 0, "manual")], Bets);
    }

    [Fact]
    public void AStallDoesNotHoldTheMultiplierOrTheCashOutBack()
    {
        Join("start_plan", timer: 20, flight: "25", crashAt: "5", openBet: 100);
        player.See("1.40x", 0.1);
        World.Stall(2.5);
        player.See("1.60x", 0);

        Tap("CashOut");
        var sent = player.Link.Sent[^1];
        Assert.StartsWith(Json("{'en':'CRASH_CASH_OUT','data':{'time':"), sent, StringComparison.Ordinal);
        var flown = double.Parse(sent.Split(':')[^1].TrimEnd('}'), CultureInfo.InvariantCulture);
        Assert.InRange(flown, 7.5, 7.6);
    }

    [Fact]
    public void AStallDoesNotHoldTheCountdownBack()
    {
        Join(timer: 6);
        Tap("Coin_100", "Guess");
        World.Stall(3);
        player.Wait(1.1);
        Assert.Equal([Bet(100, "0", 0, 0, "manual")], Bets);
    }

    [Fact]
    public void ABetHeldByTheServerStandsWhereTheCountdownHasNoLength()
    {
        Join(timer: null, openBet: 50);
        Assert.DoesNotContain("Coin_10", player.Controls);
        Launch(5);
        Assert.Contains("CashOut", player.Controls);
        Assert.Empty(Bets);
    }

    [Fact]
    public void OnlyTheRoundsOpeningPutsTheRocketAndTheAxesBack()
    {
        Join("start_plan", 0.5, flight: "25", crashAt: "3");
        SeeTheCrash(1);
        var line = player.Nodes<Polyline>().Single().Points;

        // A countdown empties the line and starts from 1.00x; the axes stay scrolled until the round opens.
        StartTimer(5);
        player.See("1.00x", 0);
        Assert.Empty(line);
        player.See("3.0x", 0);

        player.Push("CRASH_INIT_GAME", "{}", null);
        Assert.DoesNotContain("3.0x", player.Texts);
        Assert.Empty(line);
    }

    [Theory]
    [InlineData("'win_card':25,'win_info':{'crash_reward':3}", false)]
    [InlineData("'win_card':25,'win_info':{'crash_reward':3},'timer':5,'bet_info':{}", false)]
    [InlineData("'win_card':25,'win_info':{'crash_reward':''},'bet_info':{'status':''}", false)]
    [InlineData("'win_card':'','win_info':{'crash_reward':''},'bet_info':{'status':''}", true)]
    public void AJoinInFlightEndsAtTheFirstMemberMissing(string members, bool isWhole)
    {
        player.Push("CRASH_GAME_INFO", $$"""
            {'game_state':'start_plan','game_id':'R-1','total_wallet':1000,'user_total_bet_amount':0,
             'user_info':{'crash_config':''},{{members}},'last_win_cards':['7.77|a']}
            """);
        Assert.Equal(isWhole, player.Texts.Contains("7.77"));
    }

    [Fact]
    public void AnOpenBetJoinedWithoutAFlightShowsItsCashOutButtonDead()
    {
        Join("start_plan", flight: "''", crashAt: "2", openBet: 100);
        player.See("Cash Out", 0);
        Assert.DoesNotContain("CashOut", player.Controls);
        Assert.DoesNotContain(player.Link.Sent, request => request.Contains("CASH_OUT"));
    }

    [Fact]
    public void ThePlayersPictureComesWithTheJoinAnswer()
    {
        bool HasFetchedPicture() =>
            player.Link.Fetched.Exists(path => path.EndsWith(player.Core.User.PictureUrl, StringComparison.Ordinal));
        player.Link.Fetched.Clear();
        player.Wait(0.5);
        Assert.False(HasFetchedPicture());
        player.Push("CRASH_GAME_INFO", "{'game_state':'init_game','game_id':'R-1','total_wallet':'x'}");
        player.Wait(0.5);
        Assert.False(HasFetchedPicture());
        player.Core.User.VipLevel = 5;
        Join("init_game");
        player.Wait(0.5);
        Assert.True(HasFetchedPicture());

        // Crash's panel wears no VIP ring, also once the join has asked for the picture.
        Assert.DoesNotContain(player.Nodes<Sprite>(), sprite => sprite.IsShown && sprite.Picture?.Name == "common/ring-5");
    }

    [Fact]
    public void TheDebugLineIsWrittenWhateverTheScene()
    {
        player.Core.LoadLobby();
        player.Wait(0.5);
        player.Log.Lines.Clear();
        player.Push("CRASH_PLAN_CRASH", "{'last_win_cards':[]}", null);
        Assert.Contains("CRASH_PLAN_CRASH: {\"last_win_cards\":[]}", player.Log.Lines);
    }

    [Fact]
    public void BettingOpensWhereTheCountdownHasNoLength()
    {
        Join("finish_state");
        player.Push("CRASH_GAME_TIMER_START", "{'game_id':'R-2'}", null);
        player.See("R-2", 0);
        Tap("Coin_50");
        player.See("950.00", 0);
    }

    [Theory]
    [InlineData(30, "1.00x", "1s")]
    [InlineData(20.3, "1.38x", "1s")]
    [InlineData(13, "1.96x", "13s")]
    [InlineData(0.5, "2.96x", "3.0x")]
    public void ALateJoinGoesOnFromTheTimeFlown(double secondsLeft, string multiplier, string mark)
    {
        Join("start_plan", secondsLeft, flight: "25", crashAt: "3");
        player.See(multiplier, 0.1);
        player.See(mark, 0);

        var line = player.Nodes<Polyline>().Single().Points;
        Assert.Equal(line.Select(point => point.X).Order(), line.Select(point => point.X));
        Assert.DoesNotContain(player.Controls, name => name is "Coin_10" or "CashOut");
    }

    [Theory]
    [InlineData(24.5)]
    [InlineData(18.3)]
    [InlineData(11.4)]
    [InlineData(4.5)]
    public void AnAxisHasItsLabelsAStepApartOutToTheWindowsEdges(double secondsLeft)
    {
        const float HalfLabel = 15;
        Join("start_plan", secondsLeft, flight: "25", crashAt: "9");
        player.Wait(0.2);
        var labels = player.Nodes<NumberLabel>()
            .Where(label => label.IsShown && label.Parent?.Parent?.GetType().Name == "AxisPoints")
            .ToList();
        var window = labels[0].Parent!;
        while (!window.Clips)
        {
            window = window.Parent!;
        }

        var (topLeft, bottomRight) = (window.ToWorld(new(window.Bounds.Left, window.Bounds.Top)),
            window.ToWorld(new(window.Bounds.Right, window.Bounds.Bottom)));
        Check('s', label => label.WorldPosition.X, topLeft.X, bottomRight.X);
        Check('x', label => -label.WorldPosition.Y, -bottomRight.Y, -topLeft.Y);

        void Check(char unit, Func<NumberLabel, float> along, float near, float far)
        {
            var axis = labels.Where(label => label.Text.EndsWith(unit)).OrderBy(along).ToList();
            var values = axis.ConvertAll(label => decimal.Parse(label.Text.TrimEnd(unit), CultureInfo.InvariantCulture));
            var step = along(axis[1]) - along(axis[0]);
            Assert.All(axis.Zip(axis.Skip(1)), pair => Assert.Equal(step, along(pair.Second) - along(pair.First), 0.5f));
            Assert.All(values.Zip(values.Skip(1)), pair => Assert.Equal(values[1] - values[0], pair.Second - pair.First));
            Assert.True(values[0] is 0 or 1 || along(axis[0]) - step < near - HalfLabel, $"{axis[0].Text} is the first");
            Assert.True(along(axis[^1]) + step > far + HalfLabel, $"{axis[^1].Text} is the last");
        }
    }

    [Fact]
    public void ABetRestoredInTheCountdownIsNotSentAgain()
    {
        Join(timer: 3, openBet: 50, config: Config("2", "auto"));
        player.Wait(3.2);
        Launch(5);

        Assert.Empty(Bets);
        Assert.Contains("CashOut", player.Controls);
    }

    [Theory]
    [InlineData("1 . 5 done", "1.5", "1.5")]
    [InlineData("2 . . 3 4 5 6", "2.345", "2.345")]
    [InlineData("6 done", "0.00", "0")]
    [InlineData("5 back back done", "", "0")]
    [InlineData("1 . 5 + +", "2", "2")]
    [InlineData("1 . 5 -", "-", "0")]
    [InlineData("+ + . 5", "2.5", "2.5")]
    [InlineData("", "0", "0", "0")]
    [InlineData("", "1.25", "1.25", "1.25")]
    [InlineData("+", "2", "2", "1")]
    public void TheConditionShownIsTheOneSent(string keys, string shown, string sent, string? fromServer = null)
    {
        CultureInfo.CurrentCulture = new("de-DE");
        Join(timer: 6, config: fromServer is null ? "''" : Config(fromServer, "manual"));
        Tap("Coin_10", "FleeCondition");
        foreach (var key in keys.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            Tap(key switch { "+" => "FleePlus", "-" => "FleeMinus", _ => "Key_" + key });
        }

        Assert.Equal(shown == "0.00", player.Texts.Contains("Number must be set between 1.01 and 5.8"));
        player.Wait(4);

        var field = player.Nodes<Button>().Single(button => button.Name == "FleeCondition");
        Assert.Contains(shown, field.Descendants().OfType<Label>().Select(label => label.Text));
        Assert.Equal([Bet(10, sent, 0, 0, "manual")], Bets);
    }

    [Fact]
    public void AnAutomaticBetResumesAndRepeatsUntilTheServerEndsIt()
    {
        Join(timer: 2.5, config: Config("1.25", "auto"));
        Assert.DoesNotContain(player.Controls, name => name is "Coin_10" or "LossUp");
        player.Wait(3);
        StartTimer(0.9);
        player.Wait(1);
        StartTimer(1.5);
        player.Wait(0.1);
        Assert.Equal([Bet(50, "1.25", 20, 30, "auto"), Bet(50, "1.25", 20, 30, "auto")], Bets);

        player.Push("CRASH_AUTO_REMOVE", $"{{'crash_config':{Config("1.25", "manual", remove: true)}}}", null);
        player.See("Click To Stop", 0);
        player.Push("CRASH_CASH_OUT", $$"""
            {{{Receipt}},'status':'complete','total_win_amount':62.5,
             'crash_config':{{Config("1.25", "auto", remove: true)}}}
            """, null);
        player.See("+62.50");
        player.See("Auto mode stopped on your condition");
        StartTimer(1.5);
        player.Wait(2);
        Assert.Equal(2, Bets.Count);
    }

    [Fact]
    public void ANewCountdownEndsTheOldOne()
    {
        Join(timer: 3.5);
        StartTimer(10);
        Tap("Coin_10");
        player.Wait(5);

        Assert.Empty(Bets);
        Assert.Contains("Coin_10", player.Controls);
        Assert.DoesNotContain("crash/launch", player.SoundsPlayed);
    }

    [Fact]
    public void OthersCashOutOnlyInFlightAndNotTooCloseTogether()
    {
        Join();
        CashOutOf("Early");
        Launch(5);
        CashOutOf("Asha");
        player.Wait(0.2);
        CashOutOf("Bela");
        player.Wait(0.35);
        CashOutOf("Chand");
        player.Wait(0.1);

        Assert.Equal(
            ["Asha_1.50x", "Chand_1.50x"],
            player.Nodes<Label>().Select(label => label.Text).Where(text => text.Contains('_')));

        void CashOutOf(string name) => player.Push("CRASH_USER_CASH_OUT", $"{{'name':'{name}','crash_reward':1.5}}");
    }

    [Fact]
    public void TheHintsStayUntilTheirStepIsDoneOrTheFlightBegins()
    {
        Join(timer: 5);
        Assert.Equal(["FleeCondition"], Hints);
        Tap("Coin_10");
        Assert.Equal(["Guess"], Hints);
        Tap("Clear");
        Assert.Equal(["Guess"], Hints);
        Tap("Coin_10", "Guess");
        Assert.Empty(Hints);

        StartTimer(3);
        player.Wait(2.2);
        Assert.DoesNotContain("Coin_10", player.Controls);
        Assert.Equal(["FleeCondition"], Hints);
        Launch(2);
        Assert.Empty(Hints);

        // An automatic bet needs no hint; a chip in auto mode holds the Auto tab as it does in manual mode.
        Join(timer: 5, config: Config("0", "auto"));
        Assert.Empty(Hints);
        StartTimer(5);
        Tap("Click To Stop", "Coin_10");
        Assert.DoesNotContain("AutoMode", player.Controls);
        Assert.Contains("ManualMode", player.Controls);
    }

    [Fact]
    public void ClosingTheHistoryEndsItsFilling()
    {
        var lines = string.Join(',', Enumerable.Repeat("{'result':['1.1|a','1.2|b']}", 60));
        Join("finish_state");
        Tap("History");
        player.Push("CRASH_RESULT_HISTORY", $"{{'report':[{lines}]}}", null);
        Tap("Close");
        player.Push("CRASH_RESULT_HISTORY", "{'report':[{'result':['3|f']}]}", null);
        player.Wait(0.5);
        player.Push("CRASH_RESULT_HISTORY", "{'report':[{'result':['3|f']}]}", null);
        Tap("History");
        player.Push("CRASH_RESULT_HISTORY", "{'report':[{'result':['4|d','5|e']}]}", null);
        player.Wait(0.5);

        var rows = player.Nodes<ScrollView>().Single(view => view.Name == "HistoryList").Descendants().OfType<Label>();
        Assert.Equal(["5", "4"], rows.Select(label => label.Text));
    }

    [Fact]
    public void HistoryRowsComeNewestFirstAndEachAnswerAddsItsOwn()
    {
        const string Report = "{'report':[{'result':['1.5|a','2|b']},7,{'result':['10|c','?','10.01|d']}]}";
        Join("finish_state");
        Tap("History");
        player.Push("CRASH_RESULT_HISTORY", Report, null);
        player.Push("CRASH_RESULT_HISTORY", Report, null);
        player.Wait(0.5);
        var rows = player.Nodes<ScrollView>().Single(view => view.Name == "HistoryList").Descendants().OfType<Label>();
        SKColor yellow = new(255, 235, 4);
        (string, SKColor)[] once = [("10.01", SKColors.Red), ("10", yellow), ("2", yellow), ("1.5", Palette.Text)];
        Assert.Equal([.. once, .. once], rows.Select(label => (label.Text, label.Color)));

        Tap("Close");
        Assert.Empty(rows);
    }

    [Fact]
    public void ARefusedExitKeepsThePopupAndThenLeavesTheChipsWorking()
    {
        Join();
        Tap("Menu", "Lobby", "Yes");
        Assert.Equal(Json("{'en':'CRASH_CLOSE_GAME','data':''}"), player.Link.Sent[^1]);
        player.Push("CRASH_CLOSE_GAME", err: true, msg: "Not now");
        player.See("Not now", 0);
        player.Wait(0.5);
        Assert.Superset(new HashSet<string> { "Yes", "No" }, player.Controls.ToHashSet());
        Assert.DoesNotContain("Coin_50", player.Controls);

        Tap("Yes");
        Assert.Equal(2, player.Link.Sent.Count(request => request.Contains("CRASH_CLOSE_GAME")));
        player.Push("CRASH_CLOSE_GAME", err: true, msg: "Not now");
        Tap("No");
        player.Wait(0.5);
        Tap("Coin_50");
        player.See("950.00", 0);

        player.Push("CRASH_CLOSE_GAME");
        Assert.Equal(SceneNames.Lobby, player.Scene);
    }

    static string Bet(int amount, string condition, int profit, int loss, string mode) => Json(
        $"{{'en':'CRASH_CASH_IN','data':{{'amount':{amount},'flee_condition':{condition},"
        + $"'profit_on_stop':{profit},'loss_on_stop':{loss},'mode':'{mode}'}}}}");

    static string Config(string condition, string mode, bool remove = false) =>
        $"{{'flee_condition':{condition},'profit_on_stop':20,'profit_win_amount':0,'loss_on_stop':'30',"
        + $"'profit_loss_amount':0,'auto_remove':'{remove}','bet_amount':50,'mode':'{mode}'}}";

    void Tap(params string[] controls) => Array.ForEach(controls, name => player.Tap(name));

    void SeeTheCrash(double seconds) => player.WaitUntil(() => player.SoundsPlayed.Contains("crash/blast"), seconds);

    /// <param name="timer">Null leaves it out.</param>
    void Join(
        string state = "bet_timer_start", double? timer = 15, string flight = "''", string crashAt = "''",
        int openBet = 0, string config = "''", string wallet = "1000") =>
        player.Push("CRASH_GAME_INFO", FormattableString.Invariant($$"""
            {'game_state':'{{state}}','game_id':'R-1','total_wallet':{{wallet}},'user_total_bet_amount':{{openBet}},
             'user_info':{'crash_config':{{config}}},{{(timer is null ? "" : string.Create(CultureInfo.InvariantCulture, $"'timer':{timer},"))}}'win_card':{{flight}},
             'win_info':{'crash_reward':{{crashAt}}},'bet_info':{'status':'{{(openBet > 0 ? "pendding" : "")}}'},
             'last_win_cards':[]}
            """));

    void StartTimer(double seconds) =>
        player.Push("CRASH_GAME_TIMER_START", FormattableString.Invariant($"{{'timer':{seconds}}}"), null);

    void SendBet()
    {
        StartTimer(3.5);
        Tap("Coin_100");
        player.Wait(1.6);
    }

    void Accept() => player.Push("CRASH_CASH_IN", $"{{{Receipt},'total_bet_amount':100,'status':'pendding'}}");

    void Launch(double crashAt) => player.Push(
        "CRASH_PLAN_START",
        FormattableString.Invariant($"{{'timer':9,'win_info':{{'sec':9,'crash_reward':{crashAt}}}}}"),
        null);
}
