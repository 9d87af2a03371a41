using System.Globalization;

namespace GameHall.PracticeServer;

/// <summary>Roulette with a single zero: bets on numbers, dozens, columns and the six even chances.</summary>
public sealed class RouletteTable(Hall hall) : LiveTable<RouletteTable.Pocket>(hall, GameRules)
{
    const int Highest = 36;
    const double SpinSeconds = 10;

    // The client stops taking bets a second earlier, which leaves its last one time to arrive.
    const double LastBetSeconds = 4;

    static readonly int[] Reds = [1, 3, 5, 7, 9, 12, 14, 16, 18, 19, 21, 23, 25, 27, 30, 32, 34, 36];

    /// <summary>The numbers that each area covers.</summary>
    static readonly OrderedDictionary<string, int[]> Covers = new(
    [
        .. Enumerable.Range(0, Highest + 1).Select(n => KeyValuePair.Create(new Pocket(n).Text, new[] { n })),
        Group("1st12", n => n <= 12),
        Group("2nd12", n => n is > 12 and <= 24),
        Group("3rd12", n => n > 24),
        Group("column1", n => n % 3 == 1),
        Group("column2", n => n % 3 == 2),
        Group("column3", n => n % 3 == 0),
        Group("1to18", n => n <= 18),
        Group("19to36", n => n > 18),
        Group("odd", n => n % 2 == 1),
        Group("even", n => n % 2 == 0),
        Group("red", n => Reds.Contains(n)),
        Group("black", n => !Reds.Contains(n)),
    ]);

    static readonly TableRules GameRules = new(
        "ROULETTE_", "roulette", [.. Covers.Select(area => new AreaRule(area.Key, area.Value.Length > 1 ? 3 : 1))])
    {
        Chips = [10, 50, 100, 500, 1000, 5000],
        MaxAreas = 16,
        HistoryLength = 10,
        BettingSeconds = 22,

        // With the spin they make 20 s, so a client that is told 18 or more still has the time to show the whole spin.
        WinnerSeconds = 4,
        PayoutSeconds = 6,
    };

    IEnumerable<string> Strip => History.Select(pocket => pocket.Text);

    /// <summary>The spin's timer runs on through the winner and the payout.</summary>
    int SecondsToNextRound => (int)(SecondsLeft + Rules.WinnerSeconds + Rules.PayoutSeconds);

    public override decimal Pays(Pocket result, string area) =>
        Covers[area].Contains(result.Number) ? Highest / Covers[area].Length : 0;

    protected override Pocket Draw() => new(Dealer.Next(Highest + 1));

    protected override double RevealSeconds(Pocket result) => SpinSeconds;

    protected override string WinCard(Pocket result) => result.Text;

    protected override string? Objection(BetBook.Bet bet) => Phase == TablePhase.Betting && SecondsLeft < LastBetSeconds
        ? "No more bets. Please wait for the next round."
        : base.Objection(bet);

    protected override void DescribeBet(Payload echo, BetBook.Bet bet) => echo["total_bet"] = Bets.Total;

    protected override void DescribeJoin(Payload answer, Account account)
    {
        // Until the next spin, the ball lies where the last one left it.
        answer["win_card"] = (Result ?? History[^1]).Text;
        answer["total_bet"] = Bets.TotalOf(account);
        answer["disp_user_total_bet"] = Bets.Total;
        answer["card_details"] = Bets.Of(account).Select(bet => new Payload { [bet.Area] = bet.Amount });
        answer["last_win_cards"] = Strip;
        if (Phase == TablePhase.Reveal)
        {
            answer["timer"] = SecondsToNextRound;
        }
    }

    protected override void DescribePhase(Payload push)
    {
        if (Phase == TablePhase.Reveal)
        {
            push["timer"] = SecondsToNextRound;
        }
        else if (Phase == TablePhase.Winner)
        {
            push["all_winner_slots"] = Covers.Keys.Where(area => Pays(Result!, area) > 0);
            push["last_win_cards"] = Strip;
        }
    }

    /// <summary>The zero belongs to no group.</summary>
    static KeyValuePair<string, int[]> Group(string code, Func<int, bool> covers) =>
        new(code, [.. Enumerable.Range(1, Highest).Where(covers)]);

    /// <summary>Where the ball comes to rest.</summary>
    public sealed record Pocket(int Number)
    {
        public string Text => Number.ToString(CultureInfo.InvariantCulture);
    }
}
