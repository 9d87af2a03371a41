namespace GameHall.Client.Games.Instant.Slot;

/// <summary>One spin as the server has decided it.</summary>
/// <param name="Cells">The symbols reel by reel, each from the top.</param>
/// <param name="FreeSpins">How many are left; null for a result that says nothing of them.</param>
/// <param name="Headline">Null for a plain result.</param>
sealed record SpinResult(List<string> Cells, List<WinLine> Wins, int? FreeSpins, Headline? Headline)
{
    public bool IsJackpot { get; private init; }

    public decimal TotalWin => Wins.Sum(win => win.Amount);

    public static SpinResult Read(Message data)
    {
        var best = data["best_reward"];
        var (free, jackpot) = (best.Flag("free_spin_winner"), best.Flag("jackpot_winner"));
        var headline = best.Flag("big_winner") ? Headline.BigWin
            : jackpot ? Headline.Jackpot
            : free ? (data.Flag("free_spin_animation") ? Headline.FreeSpins : null)
            : best.Flag("three_seven_winner") ? Headline.Sevens
            : null;
        return new(
            data.Items("win_line_data").ConvertAll(cell => cell.TryText() ?? ""),
            data.Items("win_lines_infos", WinLine.Read),
            free ? Math.Max(0, data["free_spin_data"].Int("free_spin_count")) : null,
            headline)
        {
            IsJackpot = jackpot,
        };
    }
}
