/*
 * Plays Mines as both guest and server: tests tap controls by name, push hand-written server
 * messages, and compare the frames sent, the live controls and the values on the scene. Most tests
 * join first, which loads the ladders, then tap or push a start answer, open boxes, and end the
 * round with a bomb, a claim or a cleared board. The helpers at the end write the common server
 * messages; odd or incomplete ones are written out in the tests. World time moves through the
 * waits, so their lengths are part of what is tested.
 */
using GameHall.Client.Games.Instant.Mines;

namespace GameHall.Tests.Games.Instant;

/// <summary>Mines against envelopes written by hand.</summary>
public sealed class MinesTests : WorldTest
{
    /// <summary>
    /// Each key is a mine count, and its list holds the ladder's rungs from the first up, with the
    /// multiplier after the bar. A multiplier of 0 marks a rung that is off: none at 2 mines, one
    /// at 3, two at 4. Counts outside 2 to 4 have no ladder here, so the tests can run into both
    /// ends.
    /// </summary>
    const string Config = "'mines_config':{'2':['a|1.1','b|1.2','c|1.3','d|1.4'],'3':['a|0','b|2.2','c|2.3','d|2.4'],"
        + "'4':['a|0','b|0','c|3.3','d|3.4']}";

    readonly Player player;

    /// <summary>
    /// xUnit builds a new instance for each test and each theory row, so no bet, round or sent
    /// frame carries over.
    /// </summary>
    public MinesTests() => player = World.Guest().EnterScripted("Mines", "Mines");

    MinesScene Scene => player.Core.Find<MinesScene>()!;

    /// <summary>
    /// Sorting makes the text independent of the order of the controls: "Clear Start" between
    /// rounds, "Claim" when there is a win to take, and empty when a round offers neither.
    /// </summary>
    string Live => string.Join(' ', player.Controls.Intersect(["Start", "Clear", "Claim"]).Order());

    [Fact]
    public void TheCountMovesTheLadderAndStaysWithinTheConfiguration()
    {
        Join();
        player.Tap("BombsUp");
        // This second tap follows at once and does not count: the label reads 3, not 4. That is
        // why later steps wait 0.6 seconds between taps.
        player.Tap("BombsUp");
        Assert.Equal("3", Scene.MineCount.Text);
        Assert.Equal([false, true, true, true], Scene.Ladder.Boxes.Take(4).Select(box => box.IsAvailable));
        player.See("2.2X Treasure");

        (string Tap, string Count, float Offset)[] steps =
            [("Up", "4", -120), ("Up", "4", -120), ("Down", "3", -40), ("Down", "2", 0), ("Down", "2", 0)];
        player.Wait(0.6);
        // At rest the ladder's offset follows the mine count: 0 at 2, -40 at 3, -120 at 4. The
        // repeated "Up" and "Down" push against the ends of the configuration, where neither count
        // nor offset may move.
        foreach (var (tap, count, offset) in steps)
        {
            player.Tap("Bombs" + tap);
            player.Wait(0.6);
            Assert.Equal(count, Scene.MineCount.Text);
            Assert.Equal(offset, Scene.Ladder.Offset, 3f);
        }
    }

    [Fact]
    public void ARoundSendsItsRequestsAndLeavesItsBetStanding()
    {
        Join();
        player.Tap("Coin_100");
        player.Tap("Start");
        // The first start is still unanswered, so neither this tap nor the coin after it may take
        // effect; one request with a bet of 100 is all that goes out.
        player.Tap("Start");
        player.Tap("Coin_10");
        Assert.Single(player.Link.Sent, Json("{'en':'MINES_START_SPIN','data':{'bet':'100','mines':'2'}}"));
        StartRound();
        player.Tap("Box_7");
        Assert.Equal(Json("{'en':'MINES_CARD_CRASH','data':{'ticket_id':'T','position':7}}"), player.Link.Sent[^1]);

        // The bomb comes while the diamond's win is still being counted.
        Diamond(7, win: 110);
        // Positions count from 1, so position 9 is Boxes[8], turned over but not bright because
        // its flag is false. Entry 99 lies off the board and "x" has no parts; neither may keep
        // the round from ending.
        player.Push("MINES_CARD_CRASH", "{'position':8,'card':'bomb','next_win_amount':'','card_details':"
            + "['7|daimond|true','8|bomb|true','9|daimond|false','99|bomb|true','x']}");
        player.Tap("Box_1");
        player.Wait(1);
        Assert.Single(player.Link.Sent, sent => sent.Contains("MINES_CARD_CRASH"));
        Assert.Equal(("0", "Clear Start"), (Scene.Claim.Text, Live));
        Assert.Equal(("daimond", false), (Scene.Board.Boxes[8].Card, Scene.Board.Boxes[8].IsBright));
        Assert.DoesNotContain(Scene.Ladder.Boxes, box => box.IsLit);

        // The standing bet of 100 counts against the new wallet of 180. Another 100 would make 200
        // and is refused, while 50 and 10 bring the bet to 160 and leave 20. Clearing gives all
        // 180 back.
        player.Push("UPDATED_WALLET", "{'chips':1,'bonus':0,'total_wallet':180}");
        player.Tap("Coin_100");
        player.See("You do not have sufficient balance.!");
        player.Tap("Coin_50");
        player.Tap("Coin_10");
        Assert.Equal(("160", 20), (Scene.Bet.Text, Scene.Player.Chips));
        player.Tap("Clear");
        Assert.Equal(("0", 180), (Scene.Bet.Text, Scene.Player.Chips));
    }

    [Fact]
    public void TheLastWinsCounterDoesNotReachIntoTheNextRound()
    {
        Join();
        StartRound();
        Diamond(1, win: 500);
        player.Push("MINES_CLAIM_WIN", "{'win_type':'Mega Win','win_amount':500,'card_details':[]}");
        Assert.Equal("Clear Start", Live);
        player.Wait(0.5);
        Assert.Equal("mines/mega-win", Scene.Winning.Banner);

        // At the count's end the win counter reads 0 for a second, as a plain win's does.
        var counter = player.Nodes<NumberLabel>().Single(label => label.Parent == Scene.Winning);
        player.Wait(1.7);
        Assert.Equal(("0", "0"), (counter.Text, Scene.Claim.Text));
        player.Wait(1);
        Assert.Equal("", counter.Text);

        // With no box open yet there is nothing to claim, so no control is live. The long wait
        // below gives anything left of the 500 win time to run out; the claim must still read
        // 12.5.
        StartRound();
        Assert.Equal((null, ""), (Scene.Winning.Banner, Live));
        Diamond(2, win: 12.5m);
        player.Wait(7);
        Assert.Equal((12.5m, "Claim"), (Scene.Claim.Amount, Live));
    }

    /// <summary>
    /// The rows are an answer with no fields, one whose amount is no number, and a complete one.
    /// All three must end the round.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("{'win_type':'','win_amount':'many'}")]
    [InlineData("{'win_type':'','win_amount':40}")]
    public void AClaimAnswerFreesTheBoardWhateverItLacks(string answer)
    {
        Join();
        StartRound();
        Diamond(1, win: 40);
        player.Push("MINES_CLAIM_WIN", answer);
        player.Wait(4);
        Assert.Equal("Clear Start", Live);
        Assert.DoesNotContain(Scene.Ladder.Boxes, box => box.IsLit);
    }

    [Fact]
    public void AClearedBoardKeepsItsGlowWhenTheCountChanges()
    {
        Join();
        StartRound();
        Diamond(1, win: 110);
        // A next win of -1 says that no further box can be won, which ends the round without a
        // bomb or a claim: the count can be changed again right after.
        player.Push("MINES_CARD_CRASH", "{'position':2,'card':'daimond','next_win_amount':-1,'curr_win_amount':120,"
            + "'card_details':[]}");
        player.Wait(0.6);
        player.See("1.1X Treasure");
        player.Tap("BombsUp");
        player.Wait(0.6);

        // Only the multipliers change under the lit rungs, and a refused raise changes nothing.
        Assert.Equal(["0", "2.2"], Scene.Ladder.Boxes.Where(box => box.IsLit).Select(box => box.Value));
        player.See("2.2X Treasure");
        player.Tap("BombsUp");
        player.Wait(0.6);
        player.Tap("BombsUp");
        Assert.Equal(("4", 2), (Scene.MineCount.Text, Scene.Ladder.Boxes.Count(box => box.IsLit)));
    }

    [Fact]
    public void AStartHoldsTheControlsUntilItsAnswerOrTenSeconds()
    {
        Join();
        player.Tap("Coin_100");
        player.Tap("Start");
        player.Wait(OneOffRequests.TimeoutSeconds - 1);
        player.Tap("Start");
        player.Tap("Clear");
        player.Tap("BombsUp");
        player.Tap("Coin_10");
        Assert.Single(player.Link.Sent, sent => sent.Contains("MINES_START_SPIN"));
        Assert.Equal(("100", "2"), (Scene.Bet.Text, Scene.MineCount.Text));

        // An answer that never comes over a live link does not hold the controls for the rest of the visit.
        player.Wait(2);
        player.Tap("Clear");
        player.Tap("BombsUp");
        player.Wait(0.6);
        player.Tap("Coin_10");
        player.Tap("Start");
        Assert.Equal(2, player.Link.Sent.Count(sent => sent.Contains("MINES_START_SPIN")));
        Assert.Equal(("10", "3"), (Scene.Bet.Text, Scene.MineCount.Text));

        // The late answer is the first start's round: its bet and count come back, the second start is refused,
        // and no start is left behind to pair the next answer with the wrong one.
        var fill = Scene.Gauge.Value;
        StartRound();
        player.Push("MINES_START_SPIN", err: true);
        Assert.Equal(("100", "2", "1.1"), (Scene.Bet.Text, Scene.MineCount.Text, Scene.Ladder.Boxes[0].Value));
        Assert.Equal(fill - 0.044f, Scene.Gauge.Value, 4f);
        EndWithABomb();
        // The bet goes from the restored 100 to 150 and the count from 2 to 3. Had the refused
        // start stayed in line, the next answer would bring back its bet of 10 instead.
        player.Tap("Coin_50");
        player.Tap("BombsUp");
        player.Wait(0.6);
        player.Tap("Start");
        StartRound();
        Assert.Equal(("150", "3"), (Scene.Bet.Text, Scene.MineCount.Text));
    }

    [Fact]
    public void ABombWithoutTheBoardStillEndsTheRound()
    {
        // A game info without its config ends there and leaves the known ladders.
        Join();
        player.Push("MINES_GAME_INFO", "{'game_state':'init_state','mines':2,'positions':[]}");
        player.Tap("BombsUp");
        player.Wait(0.6);
        Assert.Equal("3", Scene.MineCount.Text);
        player.Tap("Coin_100");
        player.Tap("Start");
        StartRound();
        player.Push("MINES_CARD_CRASH", "{'position':8,'card':'bomb','next_win_amount':''}");
        player.Wait(1);
        Assert.Equal(("0", "Clear Start"), (Scene.Claim.Text, Live));
    }

    [Fact]
    public void AStartNeverAnsweredLeavesNoStartBehind()
    {
        Join();
        player.Tap("Coin_100");
        player.Tap("Start");
        player.Wait(OneOffRequests.TimeoutSeconds + 1);
        player.Tap("Start");
        StartRound();
        EndWithABomb();
        player.Tap("Coin_10");
        player.Tap("Start");
        // If the unanswered start were still kept, each answer would be paired one start too
        // early, and this one would bring back the second start's 100 instead of 110.
        StartRound();
        Assert.Equal("110", Scene.Bet.Text);
    }

    void EndWithABomb()
    {
        player.Push("MINES_CARD_CRASH", "{'position':8,'card':'bomb','next_win_amount':'','card_details':[]}");
        player.Wait(1);
    }

    [Fact]
    public void TheGaugeComesBackFromItsFullEndToTheFillOfItsCount()
    {
        var fill = Scene.Gauge.Value;
        // Builds ladders for 2 to 24 mines with 23 rungs each, of which the first count - 2 are
        // off; at 24 only the last is on. The 22 taps each way therefore run from one end of the
        // range to the other.
        var ladders = string.Join(',', Enumerable.Range(2, 23).Select(count => $"'{count}':[{string.Join(',',
            Enumerable.Range(0, 23).Select(rung => rung < count - 2 ? "'a|0'" : "'a|1.5'"))}]"));
        player.Push("MINES_GAME_INFO", $"{{'game_state':'init_state','mines':2,'mines_config':{{{ladders}}}}}");
        for (var round = 0; round < 3; round++)
        {
            foreach (var step in (string[])[.. Enumerable.Repeat("BombsUp", 22), .. Enumerable.Repeat("BombsDown", 22)])
            {
                player.Tap(step);
                player.Wait(0.6);
            }
        }

        // The floats are compared exactly, so three full trips up and down may leave no rounding
        // drift in the gauge.
        Assert.Equal(("2", fill), (Scene.MineCount.Text, Scene.Gauge.Value));
    }

    [Fact]
    public void TheGaugeStepsFromWhereItStandsAndOnlyAJoinAtRestFillsTheLadder()
    {
        var fill = Scene.Gauge.Value;
        player.Push("MINES_GAME_INFO", $"{{'game_state':'init_state','mines':3,{Config},'positions':[]}}");
        // The join writes the count 3 but does not move the gauge. Later steps start from there,
        // so going up once and down twice ends one step of 0.044 below the first fill, although
        // the count is back at 2.
        Assert.Equal(("3", fill, "0"), (Scene.MineCount.Text, Scene.Gauge.Value, Scene.Ladder.Boxes[0].Value));
        player.Tap("BombsUp");
        player.Wait(0.6);
        Assert.Equal(fill + 0.044f, Scene.Gauge.Value, 4f);
        player.Tap("BombsDown");
        player.Wait(0.6);
        player.Tap("BombsDown");
        player.Wait(0.6);
        Assert.Equal(("2", fill - 0.044f), (Scene.MineCount.Text, Scene.Gauge.Value));

        // A round that is over by the time of the join writes its count, and leaves the ladder as it stands.
        player.Push("MINES_GAME_INFO", $"{{'game_state':'finish_state','mines':4,{Config},'positions':[]}}");
        Assert.Equal(
            ("4", "1.1", fill - 0.044f), (Scene.MineCount.Text, Scene.Ladder.Boxes[0].Value, Scene.Gauge.Value));
    }

    [Fact]
    public void LoweringAtTheFloorShowsTheFirstRungWhetherOrNotItIsOn()
    {
        player.Push("MINES_GAME_INFO", "{'game_state':'init_state','mines':2,'mines_config':{'2':['a|0','b|1.2']},"
            + "'positions':[]}");
        player.See("1.2X Treasure");
        // The count cannot go below 2, yet the tap still rewrites the text: from 1.2, the first
        // rung that is on, to the 0 of the very first rung.
        player.Tap("BombsDown");
        player.See("0X Treasure");
    }

    /// <summary>
    /// An open ticket with a win can be claimed, even when no further win is left (-1). Without a
    /// win, the boxes alone are the way on while a next win remains; otherwise, or without a
    /// ticket, a new round can be started.
    /// </summary>
    [Theory]
    [InlineData("T", "230", "220", "Claim")]
    [InlineData("T", "230", "0", "")]
    [InlineData("T", "-1", "220", "Claim")]
    [InlineData("T", "-1", "0", "Clear Start")]
    [InlineData("", "230", "0", "Clear Start")]
    public void ARejoinRestoresTheRoundAndLeavesAWayOn(string ticket, string next, string win, string live)
    {
        player.Push("MINES_GAME_INFO", $"{{'game_state':'spin_start','mines':'3',{Config},'ticket_id':'{ticket}',"
            + $"'total_bet_value':100,'next_win_amount':{next},'curr_win_amount':{win},"
            + "'positions':['5|daimond|true'],'mines_win_x':['a|0','b|7.2','c|7.3']}");

        Assert.Equal((live, "100", "daimond"), (Live, Scene.Bet.Text, Scene.Board.Boxes[4].Card));
        // The rung comes from the round's own list, 7.2 and not the configuration's 2.2. One
        // diamond lights the first rung that is on, skipping the 0.
        Assert.Equal(["7.2"], Scene.Ladder.Boxes.Where(box => box.IsLit).Select(box => box.Value));
        // Three mines and one open box make 4, the same -120 as four mines at rest. No wait comes
        // before this check, so the join must place the ladder at once.
        Assert.Equal(-120, Scene.Ladder.Offset, 0.01f);
    }

    [Fact]
    public void ADecidedBoardCountsEveryEntryOnTheLadder()
    {
        player.Push("MINES_GAME_INFO", $"{{'game_state':'spin_start','mines':'3',{Config},'ticket_id':'T',"
            + "'total_bet_value':100,'next_win_amount':-1,'curr_win_amount':0,"
            + "'positions':['5|daimond|true','6|bomb|true','7|daimond|false'],'mines_win_x':['a|0','b|7.2','c|7.3']}");

        // Three mines and three boxes stand at index 6.
        Assert.Equal(-280, Scene.Ladder.Offset, 0.01f);
        Assert.Equal(["bomb", "daimond"], Scene.Board.Boxes.Skip(5).Take(2).Select(box => box.Card));
    }

    void Join() => player.Push("MINES_GAME_INFO", $"{{'game_state':'init_state','mines':2,{Config},'positions':[]}}");

    /// <summary>
    /// The answer carries neither bet nor mine count, so the scene has to take both from the start
    /// it sent.
    /// </summary>
    void StartRound() => player.Push("MINES_START_SPIN", "{'game_id':'G','ticket_id':'T'}");

    /// <summary>
    /// The box counts from 1. A next win of 999 keeps the round open, and the invariant format
    /// writes 12.5 with a point whatever the machine's culture.
    /// </summary>
    void Diamond(int box, decimal win) => player.Push("MINES_CARD_CRASH", FormattableString.Invariant(
        $"{{'position':{box},'card':'daimond','next_win_amount':999,'curr_win_amount':{win},'card_details':[]}}"));
}
