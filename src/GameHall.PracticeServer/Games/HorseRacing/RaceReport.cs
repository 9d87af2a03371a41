namespace GameHall.PracticeServer;

/// <summary>A race with the backers of its winner, the highest stake first, and the jackpot they share.</summary>
sealed class RaceReport
{
    const decimal PoolSharePaid = 0.1m;

    /// <param name="stakes">What each player has on the winner.</param>
    public RaceReport(Race race, DateTimeOffset at, IEnumerable<(Player Player, int Stake)> stakes, decimal pool)
    {
        var backers = stakes.Where(each => each.Stake > 0).OrderByDescending(each => each.Stake).ToList();
        var staked = backers.Sum(each => each.Stake);
        (Race, At) = (race, at);
        Jackpot = race.IsJackpot && staked > 0 ? Math.Floor(pool * PoolSharePaid) : 0;
        Wins =
        [
            .. backers.Select(each => new Win(
                each.Player, each.Stake, each.Stake * race.Multiplier, Bank.RoundDown(Jackpot * each.Stake / staked))),
        ];
    }

    public Race Race { get; }

    public DateTimeOffset At { get; }

    /// <summary>0 in an ordinary race, and where nobody backed the winner.</summary>
    public decimal Jackpot { get; }

    public IReadOnlyList<Win> Wins { get; }

    public decimal PayoutOf(Player player) => Wins.Where(win => win.Player == player).Sum(win => win.Payout);

    /// <summary>One backer's stake, and what the odds and the jackpot bring them.</summary>
    public sealed record Win(Player Player, int Stake, decimal Winnings, decimal JackpotShare)
    {
        public decimal Payout => Winnings + JackpotShare;
    }
}
