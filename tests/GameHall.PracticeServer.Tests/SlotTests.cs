/*
 * Checks Slot's average return against its tables, then its refusals, auto play and free spins in
 * play. The first test computes the return from SlotTables and compares it with spins drawn
 * straight from SlotSpin. The others start spins through the client, steer them with Rig, and
 * compare the hall's balance with the stakes taken and the wins reported in Results.
 */
using System.Text.Json.Nodes;

namespace GameHall.PracticeServer.Tests;

/// <summary>Slot's return, refusals, auto play and free spins.</summary>
public sealed class SlotTests : IDisposable
{
    const string Start = "SLOT_START_SPIN";

    readonly TestHall test = new();
    readonly TestClient player;
    readonly SlotGame game;

    public SlotTests()
    {
        (player, game) = (test.Guest(), test.Hall.Module<SlotGame>());
        player.Ask("SLOT_GAME_INFO");
    }

    decimal Balance => test.Hall.BalanceOf(player.Id);

    /// <summary>
    /// SLOT_STOP_SPIN names both a spin's result and the answer to a stop request. The answer
    /// carries "done", so it is left out here.
    /// </summary>
    List<JsonNode> Results => [.. player.All("SLOT_STOP_SPIN").Where(data => data["done"] is null)];

    public void Dispose() => test.Dispose();

    [Theory]
    [InlineData(9, 0.964)]
    [InlineData(1, 0.923)]
    public void TheTablesReturnWhatTheRulesSay(int lines, double stated)
    {
        // Values jackpot runs of three or more at this figure instead of the table's reward.
        // SlotSpin gets the same figure, so the computed and the drawn return can be compared.
        const int LeastJackpotPerChip = 1000;
        var (paid, freeSpins) = (0.0, 0.0);
        foreach (var (item, stops) in SlotTables.Band.CountBy(item => item))
        {
            var share = stops / (double)SlotTables.Band.Count;
            foreach (var run in Enumerable.Range(1, 5))
            {
                // The chance of a run of exactly this length: the next stop must differ, except
                // after the fifth. A share of 0.1 gives a run of three 0.001 * 0.9 = 0.0009.
                var chance = Math.Pow(share, run) * (run < 5 ? 1 - share : 1);
                paid += chance * (item == "jackpot" && run >= 3 ? LeastJackpotPerChip : SlotTables.Reward(item, run));
                freeSpins += chance * lines * SlotTables.FreeSpins(item, run);
            }
        }

        // Free spins can win more free spins, so the return is a geometric series. At 0.1 free
        // spins per spin, each paid spin leads to 1 / 0.9 spins in all.
        Assert.Equal(stated, paid / (1 - freeSpins), 3);

        var random = new Random(1);
        // Win leaves free spins out, so the average is held against paid alone. More lines even
        // out the luck, hence a tolerance of 0.02 for nine lines and 0.06 for one.
        var drawn = Enumerable.Range(0, 300_000)
            .Average(_ => (double)new SlotSpin(random, 1, lines, LeastJackpotPerChip).Win / lines);
        Assert.Equal(paid, drawn, 0.06 / Math.Sqrt(lines));
    }

    /// <summary>
    /// The last case is one chip short: 200 * 9 = 1800 against a balance of 1799.
    /// </summary>
    [Theory]
    [InlineData("3", "9")]
    [InlineData("1", "0")]
    [InlineData("1", "10")]
    [InlineData("200", "9")]
    public void ABadStartCostsNothing(string bet, string lines)
    {
        test.Hall.SetBalance(player.Id, 1799);
        player.Refused(Start, $$"""{"bet":"{{bet}}","lines":"{{lines}}","auto_play":true}""");
        // The requests asked for auto play, so this gives a wrongly started one time to show
        // itself.
        test.Wait(10);
        Assert.Equal((1799, 0), (Balance, Results.Count));
    }

    [Theory]
    [InlineData("SLOT_STOP_SPIN")]
    [InlineData("SLOT_CLOSE_GAME")]
    [InlineData("a login elsewhere")]
    public void AutoPlayEndsWithEverySpinPaidOnce(string end)
    {
        player.Ask(Start, Spin(auto: true));
        player.Refused(Start, Spin(auto: false));
        test.WaitUntil(() => Results.Count == 3);
        // Makes the fourth spin a win without free spins, so that the end comes right after a win
        // which must be paid exactly once.
        game.Rig(spin => spin is { Win: > 0, FreeSpins: 0 });
        test.WaitUntil(() => Results.Count == 4);
        // The other login uses the same device and so takes the account over. Reading Login fails
        // the test if that login was not answered.
        _ = end.StartsWith("SLOT_", StringComparison.Ordinal) ? player.Ask(end) : test.Guest().Login;
        test.Wait(120);

        Assert.Equal(4, Results.Count);
        Assert.Equal(10_000 - (4 * 90) + Results.Sum(Won), Balance);
    }

    [Fact]
    public void FreeSpinsCostNothingCountDownToZeroAndOutliveAStop()
    {
        game.Rig(spin => spin.FreeSpins == 6);
        player.Ask(Start, Spin(auto: true));
        player.Ask("SLOT_STOP_SPIN");
        test.Wait(120);

        // The paid spin reports 6 and the free ones count down to 0: seven results for a single
        // stake of 90, although auto play was stopped at once.
        Assert.Equal([6, 5, 4, 3, 2, 1, 0], Results.Select(data => (int)data["free_spin_data"]!["free_spin_count"]!));
        Assert.All(Results, data => Assert.True((bool)data["best_reward"]!["free_spin_winner"]!));
        Assert.Equal(10_000 - 90 + Results.Sum(Won), Balance);
    }

    [Fact]
    public void LeavingPlaysAndPaysTheFreeSpinsThatAreLeft()
    {
        game.Rig(spin => spin.FreeSpins > 0);
        player.Ask(Start, Spin(auto: false));
        // Set only after the first start, so it bears on the free spins that closing the game will
        // play.
        game.Rig(spin => spin.Win >= 1000);
        player.Ask("SLOT_CLOSE_GAME");

        // Only the paid spin sends a result; the wins of the free spins played on leaving show in
        // the balance alone, so just a lower bound can be checked.
        Assert.True(Balance >= 10_000 - 90 + Won(Results.Single()) + 1000);
    }

    static string Spin(bool auto) => $$"""{"bet":"10","lines":"9","auto_play":{{(auto ? "true" : "false")}}}""";

    static decimal Won(JsonNode result) =>
        result["win_lines_infos"]!.AsArray().Sum(line => (decimal)line!["win_amount"]!);
}
