namespace GameHall.PracticeServer;

/// <summary>The field before a race: each horse's chance, the odds that follow from it, and the early order.</summary>
public sealed class RaceCard
{
    public const int Horses = 6;

    const decimal ReturnedShare = 0.95m;
    const int JackpotOneIn = 12;

    // The client has the marks 0 to 10. Only the winner is ever sent to the last, and only for the finish.
    const int WinningMark = 10;

    static readonly (int Least, int Most)[] Forms = [(26, 38), (19, 26), (13, 19), (9, 14), (6, 10), (2, 6)];

    readonly int[] chances;

    internal RaceCard(Random dealer)
    {
        chances = [.. Forms.Select(form => dealer.Next(form.Least, form.Most + 1))];
        dealer.Shuffle(chances);
        var total = chances.Sum();
        Odds = [.. chances.Select(chance => Math.Floor(10 * ReturnedShare * total / chance) / 10)];
        EarlyMarks = Scatter(dealer);
    }

    /// <summary>What a chip on each horse brings back, itself included; horse 1 first.</summary>
    public IReadOnlyList<decimal> Odds { get; }

    /// <summary>The horses run to these while bets are still taken, so they have no bearing on the result.</summary>
    public int[] EarlyMarks { get; }

    internal Race Run(Random dealer)
    {
        var winner = dealer.Pick([.. Enumerable.Range(0, Horses)], horse => chances[horse]);
        var finish = Scatter(dealer);
        finish[winner] = WinningMark;
        var isJackpot = dealer.Next(JackpotOneIn) == 0;
        return new(winner + 1, Odds[winner], isJackpot, [Scatter(dealer), Scatter(dealer), finish]);
    }

    /// <summary>A different mark for each horse, so that none is hidden behind another.</summary>
    static int[] Scatter(Random dealer)
    {
        int[] marks = [.. Enumerable.Range(0, WinningMark)];
        dealer.Shuffle(marks);
        return marks[..Horses];
    }
}
