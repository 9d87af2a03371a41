using GameHall.Client.Games.Instant.Slot;
using GameHall.PracticeServer;

namespace GameHall.Tests.Games.Instant;

/// <summary>Slot against envelopes written by hand.</summary>
public sealed class SlotTests : WorldTest
{
    const string Win = "{'line':4,'count':3,'item':'bell','reward':'15','win_amount':7.5}";

    readonly Player player;

    public SlotTests()
    {
        player = World.Guest().EnterScripted("Slot", "SlotMachin");
        player.Push("SLOT_GAME_INFO", "{'_id':'G1','collected_jackpot_amount':'777.50','luck_user_name':'Asha',"
            + $"'bet_list':[0.5,'2',40],'user_info':{Record("me")}}}");
        player.Wait(1.6);
    }

    SlotScene Scene => player.Core.Find<SlotScene>()!;

    List<string> Starts => player.Link.Sent.FindAll(sent => sent.Contains("SLOT_START_SPIN"));

    bool IsLive => player.Controls.Contains("Spin");

    [Fact]
    public void TheStakeComesFromTheBetListAndStaysWithinIt()
    {
        Assert.Superset(new HashSet<string> { "777.50", "Asha", "0.5", Money.Plain(4.5m) }, player.Texts.ToHashSet());
        player.Tap("BetDown");
        player.Tap("LinesUp");
        player.Tap("LinesDown");
        Assert.Equal(("4", 8), (Scene.TotalBet.Text, Scene.Reels.Lines.Shown.Count()));
        player.Tap("Max");
        player.Tap("BetUp");
        player.Tap("Spin", holdSeconds: 0.9);
        Assert.Equal([Json("{'en':'SLOT_START_SPIN','data':{'bet':'40','lines':'9','auto_play':false}}")], Starts);
    }

    [Theory]
    [InlineData("SLOT_START_SPIN", true)]
    [InlineData("SLOT_STOP_SPIN", true)]
    [InlineData("SLOT_STOP_SPIN", false)]
    public void ASpinIsAskedForOnceUntilItIsRefusedOrBroken(string answer, bool err)
    {
        player.Tap("Spin");
        player.Push("SLOT_START_SPIN");
        player.Tap("Spin");
        Assert.Single(Starts);
        player.Push(answer, err: err);
        player.Tap("Spin");
        Assert.Equal(2, Starts.Count);
    }

    [Fact]
    public void EveryStartGoesAtOnceAndATapWaitsForItsResultOrTenSeconds()
    {
        player.Tap("Spin");
        player.Tap("Spin", holdSeconds: 1.1);
        Assert.Equal(["\"auto_play\":false", "\"auto_play\":true"], Starts.Select(AutoPlay));

        // Stopped before the server has answered, auto play has still been asked for, and the stop follows it.
        player.Tap("Stop");
        Assert.Contains("SLOT_STOP_SPIN", player.Link.Sent[^1]);
        player.Wait(OneOffRequests.TimeoutSeconds - 3);
        player.Tap("Spin");
        Assert.Equal(2, Starts.Count);

        // A tap whose start is never answered gives the button back after 10 s, so it is not dead for the visit.
        player.Wait(3);
        player.Tap("Spin");
        Assert.Equal(3, Starts.Count);
        player.Push("SLOT_START_SPIN", err: true);
        player.Tap("Spin");
        Assert.Equal(4, Starts.Count);

        static string AutoPlay(string start) => start[start.IndexOf("\"auto_play\"", StringComparison.Ordinal)..^2];
    }

    [Fact]
    public void LinesAtTheirEndsLeaveTheWinnersDrawn()
    {
        Result(Win, "");
        player.WaitUntil(() => Scene.Result.Scale.X > 0, 3);
        player.WaitUntil(() => IsLive, 6);
        Assert.Equal([4], Scene.Reels.Lines.Shown);
        player.Tap("LinesUp");
        Assert.Equal([4], Scene.Reels.Lines.Shown);
        Assert.Equal("4.5", Scene.TotalBet.Text);
        player.Tap("LinesDown");
        Assert.Equal(8, Scene.Reels.Lines.Shown.Count());
    }

    [Fact]
    public void AGameInfoAnswerShowsWhatCameBeforeAMissingKey()
    {
        player.Push("SLOT_GAME_INFO", "{'_id':'G2','collected_jackpot_amount':'9','luck_user_name':'Ravi',"
            + "'bet_list':[5,10],'user_info':{'user_name':'Meera','profile_url':''}}");
        Assert.Superset(new HashSet<string> { "G2", "9", "Ravi", "5", "Meera" }, player.Texts.ToHashSet());
        player.Push("SLOT_GAME_INFO", "{'_id':'G3','collected_jackpot_amount':'8','luck_user_name':'Anil',"
            + "'user_info':{'user_name':'Dev','wallet':1,'profile_url':''}}");
        Assert.Superset(new HashSet<string> { "G3", "8", "Anil", "5", "Meera" }, player.Texts.ToHashSet());
    }

    [Theory]
    [InlineData(3, 3)]
    [InlineData(7, 2)]
    [InlineData(0, 0)]
    [InlineData(40, 5)]
    public void AWinLightsItsRunOrAsManyPicturesAsItsCountSays(int count, int lit)
    {
        Result(Win.Replace("'count':3", $"'count':{count}"), "");
        player.Wait(2.5);
        Assert.Equal(lit, Scene.Reels.Cells.Count(cell => cell.IsLit));
    }

    [Fact]
    public void APressIsTimedWhereverItBeginsAndStopActsWhileAResultIsOnShow()
    {
        // Wherever a press begins, the button looks where it is at the second and where it comes up.
        var (button, away) = (Scene.SpinButton.Position, Scene.Reels.Position);
        Press(button, away, 1.5);
        Assert.Empty(Starts);
        Press(away, button, 1.1);
        Assert.Contains("\"auto_play\":true", Assert.Single(Starts));
        Assert.DoesNotContain("Max", player.Controls);
        Result(Win, "big_winner");
        Result(Win, "");
        player.Wait(2.5);

        // The stake stays as auto play took it, but STOP is live while results are on show and queued.
        Assert.Equal(["Stop"], player.Controls.Intersect(["Max", "LinesUp", "BetUp", "Spin", "Stop"]));
        player.TapAt(button);
        Assert.Equal(Json("{'en':'SLOT_STOP_SPIN','data':''}"), player.Link.Sent[^1]);
        player.TapAt(button);
        Assert.Single(player.Link.Sent, sent => sent.Contains("SLOT_STOP_SPIN"));

        // What has come is still shown, and only then are the controls given back.
        Assert.Empty(player.Controls.Intersect(["Max", "LinesUp", "BetUp", "Spin"]));
        player.Push("SLOT_STOP_SPIN", "{'done':true}");
        player.WaitUntil(() => Scene.Result.Title is null && Scene.Result.Scale.X > 0, 6);
        Assert.False(IsLive);
        player.WaitUntil(() => IsLive, 4);
        Assert.Superset(new HashSet<string> { "Max", "LinesUp", "BetUp", "Spin" }, player.Controls.ToHashSet());
        Press(away, button, 0.5);
        Assert.Contains("\"auto_play\":false", Starts[^1]);
    }

    [Fact]
    public void AStopThatComesUpWithinOneFrameStartsNoSpin()
    {
        // Before auto play's first result the button behind STOP is enabled: it comes back under the lifted pointer.
        player.Tap("Spin", holdSeconds: 1.1);
        var stop = player.Locate("Stop")!.Value;
        player.Input.PointerPressed(stop);
        player.Input.PointerReleased(stop);
        player.Wait(0.2);
        Assert.Contains("SLOT_STOP_SPIN", player.Link.Sent[^1]);
        Assert.Contains("\"auto_play\":true", Assert.Single(Starts));
    }

    [Fact]
    public void APressCancelledWithoutComingUpIsNeitherATapNorAHold()
    {
        var button = Scene.SpinButton.Position;
        player.Input.PointerPressed(button);
        player.Wait(0.3);
        player.Input.CancelPress();
        player.Wait(1.5);
        player.Input.PointerMoved(button);
        player.Wait(0.2);
        Assert.Empty(Starts);
    }

    void Press(Vector2 from, Vector2 to, double seconds)
    {
        player.Input.PointerPressed(from);
        player.Input.PointerMoved(to);
        player.Wait(seconds);
        player.Input.PointerReleased(to);
        player.Wait(0.1);
    }

    [Fact]
    public void ResultsWaitTheirTurnAndBadLinesAreSkipped()
    {
        Result($"{Win},{Win.Replace("'line':4", "'line':10")}", "three_seven_winner");
        Result(Win, "jackpot_winner three_seven_winner");
        player.Wait(4.5);
        Assert.Equal(("slot/headline-sevens", Money.Balance(7.5m)), (Scene.Result.Title, Scene.TotalWon.Text));
        Assert.Equal([0, 4, 8], Scene.Reels.Cells.Index().Where(cell => cell.Item.IsLit).Select(cell => cell.Index));
        Assert.Contains("X", player.Texts);
        player.Wait(4);
        Assert.Equal(("slot/headline-jackpot", Money.Balance(15)), (Scene.Result.Title, Scene.TotalWon.Text));
        Assert.DoesNotContain("X", player.Texts);
        player.WaitUntil(() => IsLive, 3);
    }

    [Fact]
    public void APlainWinKeepsTheControlsDeadUntilItHasClosedAndTheNextResultCutsItShort()
    {
        var controls = new[] { "LinesDown", "Max", "BetUp", "Spin" }.Select(name => player.Locate(name)!.Value).ToList();
        Result(Win, "");
        player.WaitUntil(() => Scene.Result.Scale.X > 0, 3);
        controls.ForEach(control => player.TapAt(control));
        Assert.Equal([4], Scene.Reels.Lines.Shown);
        Assert.Equal(("9", "0.5"), (Scene.LineStepper.Text, Scene.BetStepper.Text));
        Assert.Empty(Starts);
        player.WaitUntil(() => IsLive, 3.5);
        Assert.Equal(0, Scene.Result.Scale.X);

        // The next result does not wait out the plain win's seconds on show.
        Result(Win, "");
        player.WaitUntil(() => Scene.Result.Scale.X > 0, 3);
        Result(Win, "big_winner");
        player.WaitUntil(() => Scene.Result.Scale.X == 0, 0.5);
        player.WaitUntil(() => Scene.Result.Title == "slot/headline-big-win", 2.5);
        Assert.False(IsLive);
    }

    [Fact]
    public void AResultThatDoesNotReadWholeShowsNothingAndLeavesTheControlsLive()
    {
        var before = Scene.Reels.Cells.Select(cell => cell.Symbol).ToList();
        player.Tap("Spin");
        player.Push("SLOT_STOP_SPIN", $"{{'win_line_data':[{string.Join(',', Enumerable.Repeat("'bell'", 15))}],"
            + $"'win_lines_infos':[{Win}],'free_spin_animation':false}}");
        player.Wait(3);
        Assert.Equal(before, Scene.Reels.Cells.Select(cell => cell.Symbol));
        Assert.Equal((0, true), (Scene.Result.Scale.X, IsLive));
        player.Tap("Spin");
        Assert.Equal(2, Starts.Count);
    }

    /// <remarks>The last free spin says it has left none; a headline that outranks it need not say so.</remarks>
    [Theory]
    [InlineData("free_spin_winner", true)]
    [InlineData("free_spin_winner big_winner", true)]
    [InlineData("free_spin_winner big_winner", false)]
    [InlineData("free_spin_winner jackpot_winner", false)]
    [InlineData("big_winner", true)]
    [InlineData("", true)]
    public void HoweverTheLastFreeSpinEndsTheControlsComeBack(string flags, bool counted)
    {
        Result("", "free_spin_winner", freeSpins: 1);
        player.Wait(3);
        Assert.Equal("slot/headline-free-spins", Scene.Result.Title);
        player.Wait(3);
        Assert.Equal((null, false), (Scene.Result.Title, IsLive));
        Result("", flags, counted: counted);
        player.WaitUntil(() => IsLive, 6);
    }

    [Fact]
    public void TheFreeSpinPanelShowsTheServersCountsAndClosesWhenTheyRunOut()
    {
        Result("", "free_spin_winner", freeSpins: 2);
        player.Wait(6);
        Assert.Equal((2, true), (Scene.FreeSpins.Count, Scene.FreeSpins.IsOpen));

        // Neither headline says how many are left: the count on show stands, and the second was the last.
        foreach (var flags in new[] { "big_winner", "three_seven_winner" })
        {
            Assert.False(IsLive);
            Result(Win, flags);
            player.Wait(6);
            Assert.Equal(2, Scene.FreeSpins.Count);
        }

        Assert.Equal((false, true), (Scene.FreeSpins.IsOpen, IsLive));
    }

    [Fact]
    public void TheShopAndTheLuckyPlayersKeepTheMachineStill()
    {
        foreach (var panel in new[] { "AddChips", "Lucky" })
        {
            player.Tap(panel);
            player.TapAt(Scene.SpinButton.Position, holdSeconds: 1.5);
            Assert.Empty(Starts);
            player.Tap("Close");
        }

        Assert.Contains(Json("{'en':'SLOT_NEW_LUCKY_USERS','data':''}"), player.Link.Sent);
    }

    [Fact]
    public void ThePayTableOnShowIsWhatThePracticeServerPays()
    {
        Assert.Equal(
            SlotTables.Band.Distinct().Except([SlotTables.Crown]).Order(),
            PayTable.Rows.Select(row => row.Symbol).Order());
        Assert.All(PayTable.Rows, row => Assert.Equal(
            Enumerable.Range(PayTable.ShortestRun, 3).Select(run => SlotTables.Reward(row.Symbol, run)), row.Rewards));
    }

    void Result(string wins, string flags, int freeSpins = 0, bool counted = true)
    {
        string[] names = ["big_winner", "free_spin_winner", "jackpot_winner", "three_seven_winner"];
        var best = string.Join(',', names.Select(name => $"'{name}':'{flags.Contains(name)}'"));
        var cells = string.Join(',', Enumerable.Repeat("'bell','bell','unheard-of'", 5));
        var count = counted ? $",'free_spin_data':{{'free_spin_count':{freeSpins}}}" : "";
        player.Push(
            "SLOT_STOP_SPIN",
            $"{{'win_line_data':[{cells}],'win_lines_infos':[{wins}],'best_reward':{{{best}}},"
            + $"'free_spin_animation':'{freeSpins > 0}'{count}}}");
    }
}
