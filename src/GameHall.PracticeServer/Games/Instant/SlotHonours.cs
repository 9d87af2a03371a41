namespace GameHall.PracticeServer;

/// <summary>What all slot machines share: the jackpot and the lists of lucky players.</summary>
sealed class SlotHonours(LocalCalendar calendar)
{
    const decimal LeastJackpot = 200_000;
    const decimal JackpotShare = 0.01m;
    const int ListLength = 20;

    List<Entry> newest = [];
    List<Entry> greatest = [];

    public decimal Jackpot { get; private set; } = LeastJackpot;

    public string LastName => newest.FirstOrDefault()?.Name ?? "";

    public object Newest => Describe(newest);

    public object Greatest => Describe(greatest);

    /// <summary>The highest bet wins it all, and a lower one its share.</summary>
    public decimal JackpotAt(int bet) => Bank.RoundDown(Jackpot * bet / SlotTables.Bets[^1]);

    public void Contribute(decimal stake) => Jackpot += stake * JackpotShare;

    /// <summary>Takes a won jackpot out of the pot.</summary>
    public void Withdraw(SlotSpin spin) => Jackpot = Math.Max(
        LeastJackpot, Jackpot - spin.Wins.Where(win => win.Item == SlotTables.Crown).Sum(win => win.Amount));

    /// <summary>Enters a spin in the lists if it is lucky enough, and tells whether it was.</summary>
    public bool Record(Player player, SlotSpin spin, DateTimeOffset at)
    {
        var card = spin.WinsWith(SlotTables.Crown) ? "jackpot"
            : spin.WinsWith(SlotTables.Seven) ? "777"
            : spin.WinsWith(SlotTables.Bar) ? "bar"
            : spin.IsBig ? "big_winner"
            : null;
        if (card is not null)
        {
            var entry = new Entry(player.Name, at, spin.Win, card);
            newest = [.. newest.Prepend(entry).Take(ListLength)];
            greatest = [.. greatest.Append(entry).OrderByDescending(each => each.Amount).Take(ListLength)];
        }

        return card is not null;
    }

    object Describe(List<Entry> entries) => new
    {
        user_list = entries.Select(entry => new
        {
            user_name = entry.Name,
            createdAt = calendar.Stamp(entry.At),
            amount = entry.Amount,
            result_card = entry.Card,
        }),
    };

    sealed record Entry(string Name, DateTimeOffset At, decimal Amount, string Card);
}
