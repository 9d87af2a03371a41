namespace GameHall.Client.Games.Instant.Slot;

/// <summary>The machine's window: five reels over the pay lines.</summary>
public sealed class SlotReels : Node
{
    const int ReelCount = 5;
    const float StaggerSeconds = 0.18f;
    const int PicturesPerReel = 4;

    readonly List<Reel> reels = [];
    internal SlotReels()
    {
        Lines = Add(new PayLines());
        var window = Add(new Node { Size = new(ReelCount * Reel.Width, Reel.Rows * Reel.RowHeight), Clips = true });
        reels.AddRange(Enumerable.Range(0, ReelCount).Select(reel => window.Add(new Reel(reel), CentreOf(reel, 1))));
    }

    public PayLines Lines { get; }

    /// <summary>Reel by reel, each from the top.</summary>
    public IEnumerable<ReelCell> Cells => reels.SelectMany(reel => reel.Cells);

    internal static Vector2 CentreOf(int reel, int row) => new((reel - 2) * Reel.Width, (row - 1) * Reel.RowHeight);

    /// <summary>Sets the reels going one after another. The last is still turning when this ends.</summary>
    internal IEnumerable<Wait> Spin(List<string> symbols)
    {
        Lines.HideAll();
        RestCells(dimmed: false);
        foreach (var (index, reel) in reels.Index())
        {
            reel.Spin(symbols.Skip(index * Reel.Rows));
            yield return Wait.Seconds(StaggerSeconds);
        }
    }

    internal void ShowWinLines(List<WinLine> wins)
    {
        RestCells(dimmed: wins.Count > 0);
        foreach (var win in wins)
        {
            Lines.ShowWinner(win.Line);
            for (var reel = 0; reel < LitReels(win.Count); reel++)
            {
                reels[reel].Cells[PayLines.RowOf(win.Line, reel)].Light(win.Item);
            }
        }
    }

    /// <summary>
    /// A count of 1 to 5 lights so many reels. Any other count is taken as a number of pictures along the line,
    /// four to a reel, where the reel's own picture is the first of its four.
    /// </summary>
    internal static int LitReels(int count) => count is >= 1 and <= ReelCount
        ? count
        : Math.Clamp((count + PicturesPerReel - 1) / PicturesPerReel, 0, ReelCount);

    void RestCells(bool dimmed)
    {
        foreach (var cell in Cells)
        {
            cell.Rest(dimmed);
        }
    }
}
