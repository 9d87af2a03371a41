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
        var (big, jackpot) = (best.Flag("big_winner"), best.Flag("jackpot_winner"));
        var free = best.Flag("free_spin_winner");
        var headline = big ? Headline.BigWin
            : jackpot ? Headline.Jackpot
            : free ? (data.Flag("free_spin_animation") ? Headline.FreeSpins : null)
            : best.Flag("three_seven_winner") ? Headline.Sevens
            : null;

        // The count belongs to a free-spin award. A big win or a jackpot outranks one and need not carry it.
        var count = !free ? null
            : big || jackpot ? data.Find("free_spin_data")?.Find("free_spin_count")?.TryInt()
            : data["free_spin_data"].Int("free_spin_count");
        return new(
            data.Items("win_line_data").ConvertAll(cell => cell.TryText() ?? ""),
            data.Items("win_lines_infos", WinLine.Read),
            count is { } left ? Math.Max(0, left) : null,
            headline)
        {
            IsJackpot = jackpot,
        };
    }
}
