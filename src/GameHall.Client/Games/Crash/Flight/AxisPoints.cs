namespace GameHall.Client.Games.Crash;

/// <summary>
/// An axis that scrolls without end: its bar, and labels a step apart from the first value on, moving with it. A few
/// marks stand for them all: the one that leaves the window behind the origin comes round again at the far end.
/// </summary>
sealed class AxisPoints : Node
{
    // Behind the origin the axis reaches the window's edge within one step; the bar goes on past it from there.
    const int StepsBehind = 1;

    readonly List<(Node Mark, NumberLabel Label)> marks = [];
    readonly Node bar;
    readonly Vector2 step;
    readonly double startFrom;
    readonly double seed;
    readonly string format;

    /// <param name="step">From one mark to the next, rightwards or upwards.</param>
    /// <param name="reach">From the origin to the window's far edge, with the half of a label that may stand over it.</param>
    /// <param name="seed">What the value grows by from one mark to the next.</param>
    public AxisPoints(Vector2 step, float reach, double startFrom, double seed, string format)
    {
        (this.step, this.startFrom, this.seed, this.format) = (step, startFrom, seed, format);
        var isUpright = step.X == 0;
        bar = Add(new Sprite(isUpright ? "crash/level-axis" : "crash/time-axis"));
        var style = Styles.Outlined(15) with { Color = Palette.Secondary };
        var count = StepsBehind + (int)Math.Ceiling(reach / step.Length()) + 1;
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
        bar.Position = step * (float)-Math.Min(steps, StepsBehind + 1);
        var first = Math.Floor(steps) - StepsBehind;
        for (var i = 0; i < marks.Count; i++)
        {
            var (mark, label) = marks[i];
            var index = first + i;
            mark.Visible = index >= 0;
            mark.Position = step * (float)(index - steps);
            label.Show(startFrom + (seed * index), format);
        }
    }
}
