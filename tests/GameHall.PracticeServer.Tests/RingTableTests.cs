/*
 * Checks the odds, limits and bet messages of the two tables built on RingTable. Requests go in
 * through the client, Rig restricts the result, and the fake clock carries the round to its
 * payout. Expected amounts follow from bets of 100 chips by a guest who starts with 10,000.
 */
namespace GameHall.PracticeServer.Tests;

/// <summary>The odds, limits and messages of Zoo Roulette and Car Roulette.</summary>
public sealed class RingTableTests : IDisposable
{
    readonly TestHall test = new();
    readonly TestClient player;

    public RingTableTests() => player = test.Guest();

    ZooRouletteTable Zoo => test.Hall.Module<ZooRouletteTable>();

    CarRouletteTable Car => test.Hall.Module<CarRouletteTable>();

    [Fact]
    public void EveryAreaReturns96Of100Stakes()
    {
        Check(Zoo);
        Check(Car);

        static void Check<T>(RingTable<T> table) where T : RingSymbol
        {
            // The chances are whole percentages, so the sum below is what comes back from 100
            // stakes of one chip on an area.
            Assert.Equal(100, table.Symbols.Sum(symbol => symbol.Chance));
            Assert.All(
                table.Rules.Areas,
                area => Assert.Equal(96, table.Symbols.Sum(symbol => symbol.Chance * table.Pays(symbol, area.Id))));
        }
    }

    /// <summary>
    /// The payout includes the returned stake. The monkey brings 400 for its own area and 200 for
    /// its group, so four bets of 100 gain 200.
    /// </summary>
    [Theory]
    [InlineData(4, "4|monkey", 400 + 200)]
    [InlineData(5, "5|eagle", 2400 + 200)]
    [InlineData(7, "7|owl", 200)]
    [InlineData(14, "14|crocodile", 0)]
    public void AnAnimalPaysItselfAndItsGroup(int id, string card, int payout)
    {
        player.Ask("ZOO_GAME_GAME_INFO");
        Zoo.Rig(animal => animal.Id == id);
        Array.ForEach([4, 5, 9, 10], area => player.Ask("ZOO_GAME_PLACE_BET", Bet(area)));
        // The crocodile can win, but its id is not an area that takes bets.
        Assert.Contains("no such place", player.Refused("ZOO_GAME_PLACE_BET", Bet(14)));
        test.WaitUntil(() => Zoo.Phase == TablePhase.Payout);

        var spin = player.Last("ZOO_GAME_START_SPIN");
        Assert.Equal((card, 23), ((string?)spin["win_card"], (int)spin["timer"]!));
        Assert.Equal(payout - 400, (decimal)player.Last("ZOO_GAME_WINNERS_INFO")["users_bets"]![player.Id]!);
        Assert.Equal(10_000 - 400 + payout, (decimal)player.Last("UPDATED_WALLET")["total_wallet"]!);
    }

    [Fact]
    public void ABetIsAnsweredBeforeItsEchoAndAFifthCarCostsNothing()
    {
        player.Ask("CAR_GAME_GAME_INFO");
        // The second bet on 4 adds to the first and opens no new place, which leaves 5 as the
        // refused fifth.
        Array.ForEach([1, 2, 3, 4, 4], area => player.Ask("CAR_GAME_PLACE_BET", Bet(area)));
        Assert.Equal(["CAR_GAME_PLACE_BET", "CAR_GAME_BET_INFO"], player.Names.TakeLast(2));
        Assert.Contains("4 places", player.Refused("CAR_GAME_PLACE_BET", Bet(5)));
        Assert.Equal(10_000 - 500, test.Hall.BalanceOf(player.Id));
        Assert.Equal(
            """{"1":100,"2":100,"3":100,"4":200}""", player.Ask("CAR_GAME_GAME_INFO")["card_details"]!.ToJsonString());
    }

    public void Dispose() => test.Dispose();

    /// <summary>
    /// Three dollar signs make three braces the mark of an inserted value, so the two closing
    /// braces of the JSON stay text.
    /// </summary>
    static string Bet(int area) => $$$"""{"card_details":{"{{{area}}}":100}}""";
}
