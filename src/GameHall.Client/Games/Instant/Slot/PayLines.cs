namespace GameHall.Client.Games.Instant.Slot;

/// <summary>The nine lines across the reels, each with its number at both ends.</summary>
public sealed class PayLines : Node
{
    public const int Count = 9;

    const float MarkerX = 373;
    const float LaneHeight = 34;

    // Lines that start in the same row keep apart by running in different lanes of it.
    static readonly (int[] Rows, int Lane, SKColor Color)[] Paths =
    [
        ([1, 1, 1, 1, 1], 0, new(0xFFFFD23E)),
        ([0, 0, 0, 0, 0], 0, new(0xFFFF5A6E)),
        ([2, 2, 2, 2, 2], 0, new(0xFF4FB4FF)),
        ([0, 1, 2, 1, 0], -1, new(0xFF4FE38A)),
        ([2, 1, 0, 1, 2], 1, new(0xFFFF9A2E)),
        ([0, 0, 1, 0, 0], 1, new(0xFFC98CFF)),
        ([2, 2, 1, 2, 2], -1, new(0xFFFF7AD0)),
        ([1, 2, 2, 2, 1], 1, new(0xFF46E6DC)),
        ([1, 0, 0, 0, 1], -1, new(0xFFC4EC4A)),
    ];

    readonly List<Node> lines = [];
    readonly List<Node> markers = [];

    internal PayLines()
    {
        foreach (var (rows, lane, color) in Paths)
        {
            var shift = new Vector2(0, lane * LaneHeight);
            var centres = rows.Select((row, reel) => SlotReels.CentreOf(reel, row) + shift).ToList();
            Vector2[] ends = [centres[0] with { X = -MarkerX }, centres[^1] with { X = MarkerX }];
            var line = Add(new Polyline(color, 4));
            line.Points.AddRange([ends[0], .. centres, ends[1]]);
            lines.Add(line);

            var pair = new Node();
            foreach (var end in ends)
            {
                pair.Add(new Sprite("slot/line-marker") { Tint = color }, end);
                pair.Add(new Label($"{lines.Count}", new(17, Palette.Outline)), end);
            }

            markers.Add(pair);
        }

        markers.ForEach(pair => Add(pair));
    }

    /// <summary>The numbers of the lines that are drawn.</summary>
    public IEnumerable<int> Shown => Enumerable.Range(1, Count).Where(line => lines[line - 1].Visible);

    internal static int RowOf(int line, int reel) => Paths[line - 1].Rows[reel];

    /// <summary>Draws the lines that are played, and dims the numbers of the others.</summary>
    internal void ShowPlayed(int count)
    {
        for (var index = 0; index < Count; index++)
        {
            (lines[index].Visible, lines[index].Opacity) = (index < count, 0.6f);
            markers[index].Tint = index < count ? SKColors.White : new(0xFF504858);
        }
    }

    internal void HideAll() => lines.ForEach(line => line.Visible = false);

    internal void ShowWinner(int line) => (lines[line - 1].Visible, lines[line - 1].Opacity) = (true, 1);
}
