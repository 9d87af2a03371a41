/*
 * Holds both sets of cells and the blurs on one strip, and only the strip moves. Each spin swaps
 * the sets: the one that was on show becomes the back set and rolls out below, while the other
 * takes the new symbols and lands in its place. Cells therefore returns a different set after each
 * spin and should be read anew.
 */
namespace GameHall.Client.Games.Instant.Slot;

/// <summary>
/// One reel: two sets of cells with a blurred band between. A spin rolls one set out and the other in.
/// </summary>
sealed class Reel : Node
{
    public const int Rows = 3;
    public const float Width = 140;
    public const float RowHeight = 126;

    const float Height = Rows * RowHeight;
    const int BlurredLengths = 4;
    const float Travel = (BlurredLengths + 1) * Height;
    const float Overshoot = 20;
    const float RollSeconds = 0.98f;
    const float SettleSeconds = 0.14f;

    static readonly Picture[] Blurs = ["slot/blur-1", "slot/blur-2", "slot/blur-3"];

    readonly Node strip;
    ReelCell[] front;
    ReelCell[] back;

    public Reel(int index)
    {
        strip = Add(new Node());
        for (var length = 1; length <= BlurredLengths; length++)
        {
            strip.Add(new Sprite(Blurs[(index + length) % Blurs.Length]), 0, length * Height);
        }

        (front, back) = (NewSet(), NewSet());
        Arrange();
        for (var row = 0; row < Rows; row++)
        {
            front[row].Show(Symbols.All[((index * Rows) + row) % Symbols.All.Count]);
        }
    }

    /// <summary>From the top.</summary>
    public IReadOnlyList<ReelCell> Cells => front;

    public void Spin(IEnumerable<string> symbols)
    {
        (front, back) = (back, front);
        foreach (var (row, cell) in front.Index())
        {
            cell.Rest();
            // Show ignores a name without a picture, so the symbol this row had before the spin
            // goes in first. Without it, an unknown name would leave whatever this set last held.
            cell.Show(back[row].Symbol);
            cell.Show(symbols.ElementAtOrDefault(row) ?? "");
        }

        Arrange();
        // Arrange has just put the outgoing set 5 × 378 = 1890 lower, so a strip that starts at
        // -1890 keeps it where it stood, and the roll begins without a jump.
        strip.Y = -Travel;
        strip.MoveTo(new(0, Overshoot), RollSeconds, Ease.InOutSine)
            .Then(() => strip.MoveTo(Vector2.Zero, SettleSeconds));
    }

    ReelCell[] NewSet() => [.. Enumerable.Range(0, Rows).Select(_ => strip.Add(new ReelCell()))];

    void Arrange()
    {
        for (var row = 0; row < Rows; row++)
        {
            front[row].Y = (row - 1) * RowHeight;
            back[row].Y = front[row].Y + Travel;
        }
    }
}
