/*
 * Checks Dragon Tiger, Seven Up Down and Andar Bahar: payouts per area, fairness over many rounds,
 * and whether their messages agree with each other. The payout theories share Play, which works on
 * any LiveTable by way of its message prefix. The remaining tests read pushes collected while the
 * fake clock runs.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace GameHall.PracticeServer.Tests;

/// <summary>The rules, odds and messages of Dragon Tiger, Seven Up Down and Andar Bahar.</summary>
public sealed class TableGameTests : IDisposable
{
    readonly TestHall test = new();

    /// <summary>
    /// Gains are net of the 100 staked. On a tie, a bet on either side loses only half.
    /// </summary>
    [Theory]
    [InlineData("dragon", "dragon", 100)]
    [InlineData("dragon", "tiger", -100)]
    [InlineData("tiger", "tie", -50)]
    [InlineData("tie", "tie", 800)]
    public void DragonTigerPays(string area, string winner, int gain) =>
        Assert.Equal(gain, Play(test.Hall.Module<DragonTigerTable>(), area, winner));

    [Theory]
    [InlineData("two_six", "two_six", 100)]
    [InlineData("eight_twelve", "seven", -100)]
    [InlineData("seven", "seven", 400)]
    public void SevenUpDownPays(string area, string winner, int gain) =>
        Assert.Equal(gain, Play(test.Hall.Module<SevenUpDownTable>(), area, winner));

    /// <summary>
    /// Andar gains slightly less than its stake, while the rare long deal of 41 to 48 cards gains
    /// 119 times the stake.
    /// </summary>
    [Theory]
    [InlineData("andar", "andar", 90)]
    [InlineData("bahar", "bahar", 100)]
    [InlineData("1-5", "6-10", -100)]
    [InlineData("41-48", "41-48", 11_900)]
    public void AndarBaharPays(string area, string winner, int gain) =>
        Assert.Equal(gain, Play(test.Hall.Module<AndarBaharTable>(), area, winner));

    /// <summary>
    /// Weighs each deal length by its share of the placements and sums the payouts. Length 1 has 50
    /// * 49 / 2 = 1225 of them, or 3/51. The sum ends at 49 because two matching cards must still
    /// fit behind the first. The arrays hold blank cards, so only their length tells the deals
    /// apart.
    /// </summary>
    [Fact]
    public void EveryAndarBaharAreaReturnsMostButNotAllOfItsStakes()
    {
        var table = test.Hall.Module<AndarBaharTable>();

        // Of the 20,825 ways to place the three matching cards among 51, C(51 - n, 2) end the deal at card n.
        Assert.All(table.Rules.Areas, area => Assert.InRange(
            Enumerable.Range(1, 49).Sum(n =>
                (51 - n) * (50 - n) / 2 * table.Pays(new(new Core.PlayingCard[n]), area.Id)) / 20_825,
            0.9m,
            0.99m));
    }

    [Fact]
    public void TheDiceAreFairAndNameTheirArea()
    {
        var player = test.Guest();
        player.Ask("SEVEN_UP_GAME_INFO");

        // Long enough for about 600 rounds, or 1200 dice, so each face is expected some 200 times.
        test.Wait(29 * 600);

        var rolls = player.All("SEVEN_UP_START_SPIN").ToList();
        var faces = rolls.SelectMany(roll => new[] { Die(roll, "first_card"), Die(roll, "second_card") });
        Assert.Equal([1, 2, 3, 4, 5, 6], faces.Distinct().Order());
        Assert.All(faces.CountBy(face => face), face => Assert.InRange(face.Value, 160, 245));
        // The area named as winner must follow from the total of the dice in the same message.
        Assert.All(rolls, roll => Assert.Equal(
            Die(roll, "win_card_number") switch { < 7 => "two_six", 7 => "seven", _ => "eight_twelve" },
            (string?)roll["win_card"]));

        static int Die(JsonNode roll, string key) => (int)roll["win_info"]![key]!;
    }

    [Fact]
    public void TheDragonTigerHistoryAgreesWithItself()
    {
        var player = test.Guest();
        player.Ask("DRAGON_TIGER_GAME_INFO");
        test.Wait(20);

        var history = player.Ask("DRAGON_TIGER_RESULT_HISTORY");

        var fights = Texts(history["figth"]);
        var cards = player.Last("DRAGON_TIGER_START_SPIN")["win_info"]!;
        // An entry reads winner|first&second, and the newest stands last.
        Assert.EndsWith($"|{cards["first_card"]}&{cards["second_card"]}", fights[^1]);
        Assert.Equal(fights.Take(20), Texts(player.Last("DRAGON_TIGER_WINNER_DECLARE")["last_win_cards"]));
        // Splitting at both signs gives the winner and the two cards; the higher rank must be the
        // named winner.
        Assert.All(fights.Select(fight => fight.Split('|', '&')), parts => Assert.Equal(
            (Rank(parts[1]) - Rank(parts[2])) switch { > 0 => "dragon", 0 => "tie", _ => "tiger" }, parts[0]));
        var lines = history["annal"]!.AsArray().Select(line => Texts(line!["result"])).ToList();
        Assert.InRange(lines.Count, 10, 24);
        // A line holds one unbroken run of the same winner, cut off at six entries.
        Assert.All(lines, line => Assert.True(line.Count <= 6 && line.Distinct().Count() == 1));
        // Read one after another, the lines must end in the same winners, in the same order, as
        // the list of fights.
        Assert.Equal(fights.Select(fight => fight.Split('|')[0]), lines.SelectMany(line => line).TakeLast(20));
    }

    [Fact]
    public void AnAndarBaharDealEndsAtTheJokersRankAndAJoinerCatchesUp()
    {
        var table = test.Hall.Module<AndarBaharTable>();
        var player = test.Guest();
        var joker = (string)player.Ask("ANDAR_BAHAR_GAME_INFO")["joker_cards"]!;
        // Fixes the deal at nine cards, from which the positions, the winning side and the box
        // below follow.
        table.Rig(deal => deal.Cards.Count == 9);
        test.WaitUntil(() => table.Phase == TablePhase.Reveal);
        // Part of the deal is on the table by now, so the late guest joins in the middle of it.
        test.Wait(3.5);

        var late = test.Guest("late").Ask("ANDAR_BAHAR_GAME_INFO");
        test.WaitUntil(() => table.Phase == TablePhase.Winner);

        var cards = Texts(player.Last("ANDAR_BAHAR_START_SPIN")["deal_card"]);
        // Nine dealt cards and the joker, with no card twice.
        Assert.Equal(10, cards.Append(joker).Distinct().Count());
        // Index 8 is the ninth card: no earlier one may share the joker's rank, or the deal would
        // have ended there.
        Assert.Equal(8, cards.FindIndex(card => Rank(card) == Rank(joker)));
        // Three cards are still to come for the late guest, yet win_info already lists the whole
        // deal.
        Assert.Equal(("start_spin", 3), ((string?)late["game_state"], (int)late["remaining_deal_cards"]!));
        Assert.Equal(cards, Texts(late["win_info"]!["cards"]));
        Assert.Equal(10, late["current_bets"]!.AsObject().Count);
        var winner = player.Last("ANDAR_BAHAR_WINNER_DECLARE");
        Assert.Equal(("andar", "6-10"), ((string?)winner["win_card"], (string?)winner["win_box"]));
        Assert.Equal($"andar|{cards[^1]}", Texts(winner["win_probability"]!["last_win_cards"])[^1]);
    }

    public void Dispose() => test.Dispose();

    static List<string> Texts(JsonNode? array) => [.. array!.AsArray().Select(item => (string)item!)];

    /// <summary>
    /// The number starts after a prefix of two characters.
    /// </summary>
    static int Rank(string card) => int.Parse(card[2..], CultureInfo.InvariantCulture);

    /// <summary>Bets 100 on a rigged round and returns the gain, which wallet and payout push must agree on.</summary>
    decimal Play<TResult>(Core.LiveTable<TResult> table, string area, string winner)
        where TResult : class
    {
        // Expects a hall on which this guest has not played yet, since the wallet check below
        // starts from 10,000.
        var (player, prefix) = (test.Guest(), table.Rules.Prefix);
        player.Ask(prefix + "GAME_INFO");
        table.Rig(winner);
        player.Ask(prefix + "PLACE_BET", $$$"""{"card_details":{"{{{area}}}":100}}""");
        test.WaitUntil(() => table.Phase == TablePhase.Payout);

        var gain = (decimal)player.Last(prefix + "WINNERS_INFO")["users_bets"]![player.Id]!;
        Assert.Equal(10_000 + gain, (decimal)player.Last("UPDATED_WALLET")["total_wallet"]!);
        return gain;
    }
}
