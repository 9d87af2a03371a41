namespace GameHall.Client.Games.Crash;

/// <summary>The marks of an axis that scrolls without end: a few labels are moved along and rewritten.</summary>
sealed class AxisPoints : Node
{
    // How far a mark slides while it fades, past the origin or towards the window's edge.
    const float FadeDistance = 16;

    readonly List<(Node Mark, NumberLabel Label)> marks = [];
    readonly Vector2 step;
    readonly float reach;
    readonly double startFrom;
    readonly double seed;
    readonly string format;

    /// <param name="step">From one mark to the next, rightwards or upwards.</param>
    /// <param name="reach">
    /// How far from the origin a mark may show: it fades out over the last stretch before this, and is gone at it.
    /// </param>
    /// <param name="seed">What the value grows by from one mark to the next.</param>
    public AxisPoints(Vector2 step, float reach, int count, double startFrom, double seed, string format)
    {
        (this.step, this.reach, this.startFrom, this.seed, this.format) = (step, reach, startFrom, seed, format);
        var isUpright = step.X == 0;
        var style = Styles.Outlined(15) with { Color = Palette.Secondary };
        for (var i = 0; i < count; i++)
        {
            var mark = Add(new Sprite(isUpright ? "crash/level-line" : "crash/second-mark"));
            var label = mark.Add(new NumberLabel(style, 46), isUpright ? new Vector2(-34, 0) : new(0, 24));
            marks.Add((mark, label));
        }

        Scroll(0);
    }

    /// <param name="steps">How many marks have gone past the origin.</param>
    public void Scroll(double steps)
    {
        var first = Math.Floor(steps);
        for (var i = 0; i < marks.Count; i++)
        {
            var (mark, label) = marks[i];
            var place = (float)(first - steps) + i;
            var distance = place * step.Length();
            mark.Position = step * place;
            mark.Opacity = Math.Clamp(Math.Min(1 + (distance / FadeDistance), (reach - distance) / FadeDistance), 0, 1);
            label.Show(startFrom + (seed * (first + i)), format);
        }
    }
}
