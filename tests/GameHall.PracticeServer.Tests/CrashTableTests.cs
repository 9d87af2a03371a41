/*
 * Plays Crash as a client would, with the hall's time moved on by the test. The constructor logs a
 * guest in and joins the table, whose countdown of 15 seconds comes before the flight. A typical
 * test rigs the crash point, places an Order, waits, and compares Moves, the ledger without its
 * opening entry. Rig has to come before the flight that it is meant to decide.
 */
using System.Text.Json.Nodes;

namespace GameHall.PracticeServer.Tests;

/// <summary>What Crash takes and pays.</summary>
public sealed class CrashTableTests : IDisposable
{
    readonly TestHall test = new();
    readonly TestClient player;

    public CrashTableTests()
    {
        player = test.Guest();
        player.Ask("CRASH_GAME_INFO");
    }

    CrashTable Table => test.Hall.Module<CrashTable>();

    IEnumerable<decimal> Moves => test.Hall.LedgerOf(player.Id).Skip(1).Select(entry => entry.Amount);

    /// <summary>
    /// The paid amounts fit a multiplier that grows by 0.08 a second. A time of 4.3 gives 1.344 and
    /// so 134.4 chips; 4.000625 gives 132.005, rounded up to 132.01. The claim of 99 is cut to the
    /// 5 seconds that the server has counted, which gives 1.4.
    /// </summary>
    [Theory]
    [InlineData("4.321", 134.57)]
    [InlineData("4.000625", 132.01)]
    [InlineData("4.3", 134.4)]
    [InlineData("99", 140)]
    public void ACashOutIsPaidOnceByTheClientsTimeButNoMoreThanTheServers(string time, decimal paid)
    {
        Table.Rig(2);
        // The condition of 1.5 would be met 6.25 seconds into the flight, after the cash-out by
        // hand. The long wait at the end shows that it does not pay a second time.
        player.Ask("CRASH_CASH_IN", Order(100, "1.5"));
        Assert.Contains("already", player.Refused("CRASH_CASH_IN", Order(100)));
        Assert.Contains("not taken off", player.Refused("CRASH_CASH_OUT", """{"time":1}"""));
        test.Wait(15 + 5);
        player.Refused("CRASH_CASH_OUT", """{"time":-1}""");

        Assert.Equal(paid, (decimal)player.Ask("CRASH_CASH_OUT", $$"""{"time":{{time}}}""")["total_win_amount"]!);
        player.Refused("CRASH_CASH_OUT", """{"time":5}""");
        test.Wait(30);
        Assert.Equal([-100, paid], Moves);
    }

    [Fact]
    public void ACashOutAfterTheCrashIsTooLateWhateverTimeItClaims()
    {
        Table.Rig(1.2m);
        player.Ask("CRASH_CASH_IN", Order(100));
        // A crash at 1.2 comes 0.2 / 0.08 = 2.5 seconds into the flight, so 2.6 is just past it,
        // although the claimed time of 1 lies before it.
        test.Wait(15 + 2.6);

        Assert.Contains("Too late", player.Refused("CRASH_CASH_OUT", """{"time":1}"""));
        Assert.Equal([-100], Moves);
    }

    /// <summary>
    /// A condition equal to the crash point still pays: 137 - 100 = 37. A condition of 1 is no
    /// cash-out at all and loses the stake. Multiplying 1e28 by the stake would exceed the range of
    /// decimal, yet the round must end as a plain loss.
    /// </summary>
    [Theory]
    [InlineData("1.37", 37)]
    [InlineData("1.38", -100)]
    [InlineData("1", -100)]
    [InlineData("1e28", -100)]
    public void AConditionUpToTheCrashPointIsPaidEvenToAPlayerWhoHasLeft(string condition, decimal gain)
    {
        Table.Rig(1.37m);
        player.Ask("CRASH_CASH_IN", Order(100, condition));
        player.Ask("CRASH_CLOSE_GAME");
        test.Wait(30);

        // With the only player gone, the table finishes the paid round and then goes to sleep.
        Assert.Equal((gain, CrashPhase.Asleep), (Moves.Sum(), Table.Phase));
    }

    /// <summary>
    /// A bet of 10,001 is within the table's limits but one chip more than a new guest owns. The
    /// last case is a valid bet made at the very second the countdown ends.
    /// </summary>
    [Theory]
    [InlineData(-10, 0, "manual", 0, "between 10")]
    [InlineData(50_001, 0, "manual", 0, "between 10")]
    [InlineData(10_001, 0, "manual", 0, "enough chips")]
    [InlineData(100, 101, "auto", 0, "0% and 100%")]
    [InlineData(100, 0, "turbo", 0, "no such mode")]
    [InlineData(100, 0, "manual", 15, "closed")]
    public void ARefusedBetCostsNothing(int amount, int stop, string mode, int secondsLater, string reason)
    {
        test.Wait(secondsLater);
        Assert.Contains(reason, player.Refused("CRASH_CASH_IN", Order(amount, "1.01", stop, mode)));
        // Long enough for later rounds to pass, so a charge that came late would show as well.
        test.Wait(300);
        Assert.Empty(Moves);
    }

    /// <summary>
    /// The stop of 2% of 10,000 chips is 200. A crash at 1.6 lets the condition of 1.5 win 50 a
    /// round, so the profit stop is reached in round 4; a crash at 1.2 loses 100 a round, so the
    /// loss stop is reached in round 2.
    /// </summary>
    [Theory]
    [InlineData(1.6, 4, "CRASH_CASH_OUT")]
    [InlineData(1.2, 2, "CRASH_AUTO_REMOVE")]
    public void AnAutomaticBetEndsAtItsShareOfTheStartingBalance(decimal crashPoint, int rounds, string told)
    {
        for (var round = 1; round <= rounds; round++)
        {
            Table.Rig(crashPoint);
            player.Ask("CRASH_CASH_IN", Order(100, "1.5", stop: 2, "auto"));
            NextBetting();
            Assert.Equal(round == rounds, player.All(told).Any(data => (bool)data["crash_config"]!["auto_remove"]!));
            // While the automatic bet lives, joining returns its settings as an object; afterwards
            // the same field holds an empty text.
            Assert.Equal(round < rounds, ConfigOnJoining() is JsonObject);
        }
    }

    [Fact]
    public void AnAutomaticBetOutlivesACutButNotARoundSatOut()
    {
        player.Ask("CRASH_CASH_IN", Order(100, mode: "auto"));
        Table.Rig(1);
        // The rounds that pass while the player is cut off do not count as sat out.
        player.Peer.Disconnected();
        NextBetting();
        Table.Rig(1);
        NextBetting();

        // Back too late in one countdown to bet in it, and after another cut in good time for the next.
        test.Wait(14.5);
        var back = test.Guest();
        Assert.Equal("crash_game", (string?)back.Login["game_type"]);
        Assert.Equal("auto", (string?)ConfigOnJoining(back)["mode"]);
        NextBetting();
        back.Peer.Disconnected();
        test.Wait(5);
        back = test.Guest();
        Assert.Equal("auto", (string?)ConfigOnJoining(back)["mode"]);
        // This time the player was back with ten seconds left to bet and sent no order, which ends
        // the automatic bet.
        NextBetting();
        Assert.Equal("", (string?)ConfigOnJoining(back));
    }

    [Theory]
    [InlineData(1.01)]
    [InlineData(2)]
    [InlineData(20)]
    public void EveryAimReturnsTheSameShare(decimal aim)
    {
        const int Flights = 400_000;
        var random = new Random(1);
        // Aiming at a multiplier pays it whenever the flight gets that far, so the share returned
        // is the chance times the aim. At 20, about 19,400 of 400,000 flights reaching it would
        // give 0.97. The fixed seed makes the count repeatable.
        var reached = Enumerable.Range(0, Flights).Count(_ => CrashTable.Draw(random) >= aim);
        Assert.InRange(reached * aim / Flights, 0.955m, 0.985m);
    }

    [Fact]
    public void FlightsFollowTheSeedWhateverIsBet()
    {
        player.Ask("CRASH_CASH_IN", Order(500, "1.1"));
        using TestHall same = new(seed: 1), other = new(seed: 2);

        var flights = Watch(test, player);
        // The fixture's own hall is made without a seed argument, so this relies on its default
        // being 1. One player bets and the other only watches, yet the flights must match.
        Assert.Equal(flights, Watch(same, same.Guest()));
        Assert.NotEqual(flights, Watch(other, other.Guest()));

        static List<decimal> Watch(TestHall hall, TestClient client)
        {
            client.Ask("CRASH_GAME_INFO");
            hall.Wait(600);
            return [.. client.All("CRASH_PLAN_START").Select(push => (decimal)push["win_info"]!["crash_reward"]!)];
        }
    }

    public void Dispose() => test.Dispose();

    /// <summary>
    /// One stop value serves as both the profit and the loss limit. The condition goes in unquoted,
    /// so 1e28 arrives as a JSON number.
    /// </summary>
    static string Order(int amount, string condition = "0", int stop = 0, string mode = "manual") => $$"""
        {"amount":{{amount}},"flee_condition":{{condition}},
         "profit_on_stop":{{stop}},"loss_on_stop":{{stop}},"mode":"{{mode}}"}
        """;

    JsonNode ConfigOnJoining(TestClient? client = null) =>
        (client ?? player).Ask("CRASH_GAME_INFO")["user_info"]!["crash_config"]!;

    /// <summary>
    /// Waiting for the pause first matters: during a countdown, a wait for Betting alone would end
    /// at once in the same round.
    /// </summary>
    void NextBetting()
    {
        test.WaitUntil(() => Table.Phase == CrashPhase.Pause);
        test.WaitUntil(() => Table.Phase == CrashPhase.Betting);
    }
}
