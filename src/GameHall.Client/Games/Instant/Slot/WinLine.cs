namespace GameHall.Client.Games.Instant.Slot;

/// <summary>A run of one symbol from the left along a pay line, and what it wins.</summary>
/// <param name="Line">From 1.</param>
sealed record WinLine(int Line, int Count, string Item, string Reward, decimal Amount)
{
    public static WinLine Read(Message entry) => new(
        entry.Int("line") is >= 1 and <= PayLines.Count and var line ? line : throw entry["line"].Unreadable(),
        entry.Int("count"),
        entry.Text("item"),
        entry.Text("reward"),
        entry.Money("win_amount"));
}
