/*
 * Draws straight segments between neighbouring points, or evenly spaced dots whose spacing runs on
 * around the corners.
 */
namespace GameHall.Engine;

/// <summary>A line through a list of local points, solid or dotted.</summary>
public sealed class Polyline(SKColor color, float width) : Node
{
    public List<Vector2> Points { get; } = [];

    public SKColor Color { get; set; } = color;

    /// <summary>The distance from dot to dot; 0 draws a solid line.</summary>
    public float DotSpacing { get; set; }

    protected internal override void Draw(Painter painter)
    {
        var canvas = painter.LocalCanvas();
        // Dots are filled circles, so they ask for no stroke.
        var paint = painter.ShapePaint(Color, DotSpacing > 0 ? 0 : width);
        var nextDot = 0f;
        for (var i = 1; i < Points.Count; i++)
        {
            var (from, to) = (Points[i - 1], Points[i]);
            if (DotSpacing <= 0)
            {
                canvas.DrawLine(from.X, from.Y, to.X, to.Y, paint);
                continue;
            }

            var length = Vector2.Distance(from, to);
            for (; nextDot < length; nextDot += DotSpacing)
            {
                var dot = Vector2.Lerp(from, to, nextDot / length);
                canvas.DrawCircle(dot.X, dot.Y, width / 2, paint);
            }

            // Carries the remainder over: with spacing 10 and length 25, dots fall at 0, 10 and
            // 20, and the next comes 5 into the following segment.
            nextDot -= length;
        }
    }
}
