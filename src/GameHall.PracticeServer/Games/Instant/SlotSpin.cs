namespace GameHall.PracticeServer;

/// <summary>Where the reels have stopped, and what that wins.</summary>
public sealed class SlotSpin
{
    const int Reels = 5;
    const int BigWinStakes = 10;

    /// <param name="jackpot">What a run of crowns pays at this bet.</param>
    public SlotSpin(Random random, int bet, int lines, decimal jackpot)
    {
        var band = SlotTables.Band;
        Stake = bet * lines;
        Cells =
        [
            .. from reel in Enumerable.Range(0, Reels)
               let stop = random.Next(band.Count)
               from row in Enumerable.Range(0, SlotTables.Rows)
               select band[(stop + row) % band.Count],
        ];
        Wins = [.. SlotTables.Lines.Take(lines).Select(Judge).Where(win => win.Amount > 0)];

        LineWin Judge(int[] rows, int index)
        {
            var item = Cells[rows[0]];
            var run = rows.TakeWhile((row, reel) => Cells[(reel * SlotTables.Rows) + row] == item).Count();
            var reward = SlotTables.Reward(item, run);
            return item == SlotTables.Crown && run >= SlotTables.JackpotRun
                ? new(index + 1, item, run, jackpot, jackpot)
                : new(index + 1, item, run, reward, reward * bet);
        }
    }

    /// <summary>Reel by reel, each from the top.</summary>
    public IReadOnlyList<string> Cells { get; }

    public IReadOnlyList<LineWin> Wins { get; }

    public int Stake { get; }

    public decimal Win => Wins.Sum(win => win.Amount);

    public int FreeSpins => Wins.Sum(win => SlotTables.FreeSpins(win.Item, win.Count));

    public bool IsBig => Win >= BigWinStakes * Stake;

    public bool WinsWith(string item) => Wins.Any(win => win.Item == item);

    /// <param name="Reward">Times the line's bet; for the jackpot, the amount itself.</param>
    public sealed record LineWin(int Line, string Item, int Count, decimal Reward, decimal Amount);
}
