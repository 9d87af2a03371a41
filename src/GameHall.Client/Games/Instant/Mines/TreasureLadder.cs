namespace GameHall.Client.Games.Instant.Mines;

/// <summary>The sliding row of multipliers. Its index is the number of mines plus the diamonds found.</summary>
public sealed class TreasureLadder : Node
{
    const int Rungs = 25;
    const float RungPitch = 80;
    const float WindowWidth = 480;
    const float PixelsPerStripUnit = 1.1f;
    const float MoveSeconds = 0.5f;
    const float MoveRate = 7;

    readonly List<TreasureBox> boxes = [];
    readonly Node strip;
    readonly Sprite hoard;
    readonly Label treasure;
    float nextMove;
    float secondsMoving;

    /// <param name="treasure">Shows the multiplier that the ladder stands at.</param>
    internal TreasureLadder(Label treasure)
    {
        const float Pitch = RungPitch * PixelsPerStripUnit;
        this.treasure = treasure;
        (Size, Clips) = (new(WindowWidth * PixelsPerStripUnit, 76), true);

        // Half a rung in from the edge, which keeps the rung that was lit last in full view.
        strip = Add(new Node(), Bounds.Left + (Pitch / 2), 0).Add(new Node());
        strip.Add(new Sprite("mines/ladder-start"));
        boxes.AddRange(Enumerable.Range(0, Rungs).Select(at => strip.Add(new TreasureBox(), (at + 0.5f) * Pitch, 0)));
        hoard = strip.Add(new Sprite("mines/hoard"), Rungs * Pitch, 0);
        this.EveryFrame(Slide);
    }

    public IReadOnlyList<TreasureBox> Boxes => boxes;

    /// <summary>How far the strip has slid, in units of which a rung takes 80.</summary>
    public float Offset
    {
        get => strip.X / PixelsPerStripUnit;
        private set => strip.X = value * PixelsPerStripUnit;
    }

    internal bool IsMoving => secondsMoving > 0;

    /// <summary>The multipliers of entries such as "3|1.25". A bad entry is a rung that is off.</summary>
    internal static List<string> Read(Message entries) =>
        entries.Items().ConvertAll(entry => entry.TryText()?.Split('|').ElementAtOrDefault(1) ?? TreasureBox.Off);

    internal void Show(List<string> multipliers)
    {
        var available = 0;
        foreach (var (index, box) in boxes.Index())
        {
            var multiplier = multipliers.ElementAtOrDefault(index) ?? TreasureBox.Off;
            box.Show(multiplier == TreasureBox.Off ? 0 : ++available, multiplier);
            box.Visible = index < multipliers.Count;
        }

        hoard.X = Math.Min(multipliers.Count, Rungs) * RungPitch * PixelsPerStripUnit;

        // New multipliers leave the glow alone: it goes when the board is cleared or claimed.
        ShowTreasure(boxes.Find(box => box.IsAvailable));
    }

    internal void Glow(int diamonds)
    {
        foreach (var box in boxes.Where(box => box.IsAvailable).Take(diamonds))
        {
            box.IsLit = true;
            ShowTreasure(box);
        }
    }

    internal void ResetGlow() => boxes.ForEach(box => box.IsLit = false);

    /// <summary>Shows the multiplier of the first rung, whether or not it is on.</summary>
    internal void ShowFirstTreasure() => ShowTreasure(boxes[0]);

    internal void Place(int index) => Offset = nextMove = OffsetOf(index);

    internal void StepUp(int index) => Step(index <= 21 ? OffsetOf(index) : nextMove);

    internal void StepDown(int index) => Step(index <= 2 ? 0 : index <= 20 ? OffsetOf(index) : nextMove);

    static float OffsetOf(int index) => index is >= 3 and <= 27 ? -RungPitch * (index - 2.5f) : 1;

    void Step(float target) => (Offset, nextMove, secondsMoving) = (nextMove, target, MoveSeconds);

    void Slide(float delta)
    {
        if (IsMoving)
        {
            Offset += (nextMove - Offset) * Math.Min(1, MoveRate * delta);
            secondsMoving -= delta;
        }
    }

    void ShowTreasure(TreasureBox? rung)
    {
        if (rung is not null)
        {
            treasure.Text = rung.Value + "X Treasure";
        }
    }
}
