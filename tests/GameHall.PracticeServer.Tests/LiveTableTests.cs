/*
 * Uses Dragon Tiger to check the round, the bets, rejoining and leaving. The constructor logs a
 * guest in and joins the table, which wakes it. Tests then bet, move time on by seconds or up to a
 * phase, and compare messages, ledger entries or history. Calling Guest again without a name logs
 * the same player in over a new connection, which is how the tests return after a cut.
 */
namespace GameHall.PracticeServer.Tests;

/// <summary>What all live tables share, played at Dragon Tiger.</summary>
public sealed class LiveTableTests : IDisposable
{
    const string Prefix = "DRAGON_TIGER_";

    readonly TestHall test = new();
    readonly TestClient player;

    public LiveTableTests()
    {
        player = test.Guest();
        player.Ask(Prefix + "GAME_INFO");
    }

    DragonTigerTable Table => test.Hall.Module<DragonTigerTable>();

    [Fact]
    public void AFirstJoinerFindsALivelyTableAndARoundRunsInOrder()
    {
        var info = player.Last(Prefix + "GAME_INFO");
        Assert.InRange((int)info["timer"]!, 10, 15);
        Assert.Equal(6, info["join_robots"]!.AsArray().Count);
        Assert.Equal(20, info["last_win_cards"]!.AsArray().Count);
        // Nobody real has bet yet, so a total above zero comes from the robots.
        Assert.Contains(info["dis_total_bet_on_cards"]!.AsObject(), total => (int)total.Value! > 0);
        // Leaves only the messages of the coming round for the order checks; the info above was
        // taken out beforehand.
        player.Frames.Clear();

        Bet("tiger", 100);
        test.Wait(30);

        Assert.Equal(["UPDATED_WALLET", Prefix + "PLACE_BET", Prefix + "BET_INFO"], player.Names.Take(3));
        // The first bet message after the clearing is the player's own, so the total has grown by
        // exactly their 100.
        Assert.Equal(
            (int)info["dis_total_bet_on_cards"]!["tiger"]! + 100,
            (int)player.All(Prefix + "BET_INFO").First()["tiger"]!);
        // Robots bet, come and go in between, so their messages are left out. The rest must form
        // one full round up to the next countdown.
        Assert.Equal(
            ["PLACE_BET", "START_SPIN", "WINNER_DECLARE", "WINNERS_INFO", "INIT_GAME", "GAME_TIMER_START"],
            player.Names.Select(name => name.Replace(Prefix, "")).Where(name => name is not ("BET_INFO"
                or "UPDATED_WALLET" or "JOIN_USERS" or "LEAVE_USERS")));
    }

    [Theory]
    [InlineData("null", 0, "must be an object")]
    [InlineData("""{"dragon":10,"tie":10}""", 0, "one place")]
    [InlineData("""{"lion":10}""", 0, "no such place")]
    [InlineData("""{"dragon":-10}""", 0, "table's chips")]
    [InlineData("""{"dragon":10.5}""", 0, "whole number")]
    [InlineData("""{"dragon":1e40}""", 0, "a number")]
    [InlineData("""{"dragon":5000}""", 0, "enough chips")]
    [InlineData("""{"dragon":10}""", 12, "closed")]
    public void ARefusedBetCostsNothing(string details, int secondsLater, string reason)
    {
        // One hundredth short of 5,000, so the bet of 5,000 fails for lack of chips by the
        // smallest margin.
        test.Hall.SetBalance(player.Id, 4999.99m);
        test.Clock.Advance(TimeSpan.FromSeconds(secondsLater));

        Assert.Contains(reason, player.Refused(Prefix + "PLACE_BET", $$"""{"card_details":{{details}}}"""));

        // Lets the round end, so a charge made at its close would be noticed too.
        test.Wait(60);
        Assert.Equal(4999.99m, test.Hall.BalanceOf(player.Id));
    }

    /// <summary>
    /// A stake is shown to a returning player until the payout has settled it; from then on the
    /// table shows 0.
    /// </summary>
    [Theory]
    [InlineData(TablePhase.Betting, 500)]
    [InlineData(TablePhase.Closed, 500)]
    [InlineData(TablePhase.Reveal, 500)]
    [InlineData(TablePhase.Winner, 500)]
    [InlineData(TablePhase.Payout, 0)]
    [InlineData(TablePhase.Pause, 0)]
    public void ACutConnectionIsRejoinedAndPaidOnce(TablePhase phase, int stakeShown)
    {
        Table.Rig("dragon");
        Bet("dragon", 500);
        player.Peer.Disconnected();
        test.WaitUntil(() => Table.Phase == phase);

        var back = test.Guest();
        var info = back.Ask(Prefix + "GAME_INFO");
        // Several more rounds pass, in which the bet must not be paid again.
        test.Wait(100);

        Assert.Equal((true, "dragon_tiger"), ((bool)back.Login["rejoin"]!, (string?)back.Login["game_type"]));
        Assert.Equal(stakeShown, (int)info["current_bets"]!["dragon"]!);
        Assert.Equal(phase == TablePhase.Betting, (int)info["timer"]! > 0);
        // The winning 500 returns 1,000, the stake included, in a single entry.
        Assert.Equal([10_000, -500, 1000], test.Hall.LedgerOf(player.Id).Select(entry => entry.Amount));
    }

    /// <summary>
    /// A player leaves either by closing the game or by entering another one, which gives up the
    /// seat here. Only in the second case does the next login lead back into a game.
    /// </summary>
    [Theory]
    [InlineData(Prefix + "CLOSE_GAME", "")]
    [InlineData("SEVEN_UP_GAME_INFO", "seven_up")]
    public void WhoeverLeavesIsStillPaidAndThenTheTableSleeps(string leaving, string rejoinedIn)
    {
        Table.Rig("tie");
        Bet("tie", 100);

        player.Ask(leaving);
        player.Refused(Prefix + "PLACE_BET", """{"card_details":{"tie":100}}""");
        test.Wait(25);

        // A tie pays nine times the stake: 10,000 - 100 + 900 = 10,800.
        Assert.Equal((10_800m, TablePhase.Asleep), (test.Hall.BalanceOf(player.Id), Table.Phase));
        // The round is played out for the bet, but its messages no longer reach someone who left.
        Assert.DoesNotContain(Prefix + "START_SPIN", player.Names);
        Assert.Equal(rejoinedIn, (string?)test.Guest().Login["game_type"]);
    }

    [Fact]
    public void OthersSeeAPlayerComeBetAndAtLastStayAway()
    {
        var friend = test.Guest("friend");
        var seats = friend.Ask(Prefix + "GAME_INFO")["join_robots"]!;
        friend.Ask(Prefix + "PLACE_BET", """{"card_details":{"tie":50}}""");
        friend.Peer.Disconnected();

        // The real player takes the first place in a list otherwise filled by robots.
        Assert.Equal(player.Id, (string?)seats[0]!["_id"]);
        Assert.False((bool)player.Last(Prefix + "JOIN_USERS")["is_robot"]!);
        Assert.Equal(friend.Id, (string?)player.Last(Prefix + "BET_INFO")["user_id"]);
        // A cut does not empty the seat at once; after this long the friend counts as gone, and a
        // new login is not led back.
        test.Wait(100);
        Assert.Contains(player.All(Prefix + "LEAVE_USERS"), gone => (string?)gone["_id"] == friend.Id);
        Assert.False((bool)test.Guest("friend").Login["rejoin"]!);
    }

    [Fact]
    public void ResultsFollowTheSeedWhateverIsBet()
    {
        Bet("dragon", 5000);
        test.Wait(200);

        // The table's history depends on seed and time alone, so Watch waits the same 200 seconds
        // without betting. As no seed is given to the fixture's hall, its default must be 1.
        Assert.Equal(Watch(seed: 1), Table.History);
        Assert.NotEqual(Watch(seed: 2), Table.History);

        static IReadOnlyList<DragonTigerTable.Fight> Watch(int seed)
        {
            using var other = new TestHall(seed);
            other.Guest().Ask(Prefix + "GAME_INFO");
            other.Wait(200);
            return other.Hall.Module<DragonTigerTable>().History;
        }
    }

    public void Dispose() => test.Dispose();

    void Bet(string area, int amount) =>
        player.Ask(Prefix + "PLACE_BET", $$$"""{"card_details":{"{{{area}}}":{{{amount}}}}}""");
}
