/*
 * Checks Roulette's payouts, its fairness, its limits on bets and what a returning player is told.
 * The constructor opens the table for a guest, and most tests then bet, move the fake clock to a
 * phase and read the pushes. The odds test instead asks the table's Pays directly, without playing
 * a round. Texts and Bet only convert between JSON and plain values.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace GameHall.PracticeServer.Tests;

/// <summary>Roulette's odds, limits and messages.</summary>
public sealed class RouletteTableTests : IDisposable
{
    readonly TestHall test = new();
    readonly TestClient player;
    readonly RouletteTable table;

    public RouletteTableTests()
    {
        (player, table) = (test.Guest(), test.Hall.Module<RouletteTable>());
        player.Ask("ROULETTE_GAME_INFO");
    }

    decimal Balance => test.Hall.BalanceOf(player.Id);

    /// <summary>
    /// Winnings leave the stakes out: 3500 for the number, 200 each for its dozen and column, and
    /// 100 each for its three even chances. Zero wins on its own area only.
    /// </summary>
    [Theory]
    [InlineData("0", "0", 3500)]
    [InlineData("12", "12 1st12 column3 1to18 even red", 3500 + 400 + 300)]
    [InlineData("13", "13 2nd12 column1 1to18 odd black", 3500 + 400 + 300)]
    [InlineData("19", "19 2nd12 column1 19to36 odd red", 3500 + 400 + 300)]
    [InlineData("26", "26 3rd12 column2 19to36 even black", 3500 + 400 + 300)]
    public void ANumberPaysItsAreasAndNoOthers(string number, string winners, int winnings)
    {
        // Number ids have at most two characters, so the length test keeps just the named areas.
        // The 7 is a number that loses in each case.
        string[] areas = [number, "7", .. table.Rules.Areas.Select(area => area.Id).Where(id => id.Length > 2)];
        table.Rig(number);
        Array.ForEach(areas, area => player.Ask("ROULETTE_PLACE_BET", Bet(area, 100)));
        test.WaitUntil(() => table.Phase == TablePhase.Payout);

        // A winning bet keeps its stake, so only the losing areas cost 100 each.
        var gain = winnings - (100 * (areas.Length - winners.Split(' ').Length));
        var declared = player.Last("ROULETTE_WINNER_DECLARE");
        Assert.Equal(winners.Split(' '), Texts(declared["all_winner_slots"]));
        Assert.Equal(number, Texts(declared["last_win_cards"])[^1]);
        Assert.Equal(gain, (decimal)player.Last("ROULETTE_WINNERS_INFO")["users_bets"]![player.Id]!);
        Assert.Equal(10_000 + gain, (decimal)player.Last("UPDATED_WALLET")["total_wallet"]!);
    }

    /// <summary>
    /// Pays includes the stake here: a number returns 36 once, a dozen 3 on twelve numbers and red
    /// 2 on eighteen, each 36 over the 37 pockets.
    /// </summary>
    [Fact]
    public void EveryAreaReturns36Of37Stakes() => Assert.All(
        table.Rules.Areas,
        area => Assert.Equal(36, Enumerable.Range(0, 37).Sum(number => table.Pays(new(number), area.Id))));

    [Fact]
    public void EveryPocketComesUp()
    {
        // Jumps 18,600 seconds with a single tick, so the hall has to play the rounds that fell
        // due in between.
        test.Wait(46.5 * 400);
        var numbers = player.All("ROULETTE_START_SPIN")
            .Select(spin => int.Parse((string)spin["win_card"]!, CultureInfo.InvariantCulture)).ToList();

        Assert.Equal(Enumerable.Range(0, 37), numbers.Distinct().Order());
        // About 400 spins over 37 pockets make some 11 each; the fixed seed keeps the counts the
        // same from run to run.
        Assert.All(numbers.CountBy(number => number), pocket => Assert.InRange(pocket.Value, 1, 25));
    }

    [Fact]
    public void UnknownAreasASeventeenthAndLateBetsCostNothing()
    {
        Assert.All(["37", "00", "5_b"], code => Assert.Contains("no such place", Refusal(code)));
        for (var number = 1; number <= 16; number++)
        {
            player.Ask("ROULETTE_PLACE_BET", Bet($"{number}", 10));
        }

        Assert.Contains("16 places", Refusal("red"));
        // Stops just under five seconds, where bets are still taken; one second later they are
        // not.
        test.WaitUntil(() => table.SecondsLeft < 5);
        // Sixteen places are in use, but area 1 is one of them, so more chips on it are allowed.
        player.Ask("ROULETTE_PLACE_BET", Bet("1", 10));
        test.Wait(1);
        Assert.Contains("No more bets", Refusal("1"));
        // Seventeen accepted bets of 10; the refused ones cost nothing.
        Assert.Equal(10_000 - 170, Balance);

        string Refusal(string code) => player.Refused("ROULETTE_PLACE_BET", Bet(code, 10));
    }

    [Fact]
    public void ARejoinIsToldItsChipsAndWhetherTheSpinStillFits()
    {
        player.Ask("ROULETTE_PLACE_BET", Bet("odd", 50));
        player.Ask("ROULETTE_PLACE_BET", Bet("odd", 10));
        test.WaitUntil(() => table.Phase == TablePhase.Reveal);
        // WaitUntil may overshoot by 0.1 seconds, so the two requests fall at 1.8 to 1.9 and 2.1
        // to 2.2 seconds into the reveal, on either side of two seconds. The timer drops from 18
        // to 17 between them.
        test.Wait(1.8);
        var early = player.Ask("ROULETTE_GAME_INFO");
        test.Wait(0.3);

        // Two bets on one area stay separate entries in the order they were placed, while
        // total_bet adds them up.
        Assert.Equal("""[{"odd":50},{"odd":10}]""", early["card_details"]!.ToJsonString());
        Assert.Equal(60, (int)early["total_bet"]!);
        Assert.Equal((int)player.Last("ROULETTE_BET_INFO")["total_bet"]!, (int)early["disp_user_total_bet"]!);
        Assert.Equal((18, 17), ((int)early["timer"]!, (int)player.Ask("ROULETTE_GAME_INFO")["timer"]!));
    }

    public void Dispose() => test.Dispose();

    static string Bet(string area, int amount) => $$$"""{"card_details":{"{{{area}}}":{{{amount}}}}}""";

    static List<string> Texts(JsonNode? array) => [.. array!.AsArray().Select(item => (string)item!)];
}
