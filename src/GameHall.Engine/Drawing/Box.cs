/*
 * Fills the node's bounds with one colour, using the painter's shared shape paint and smoothing
 * edges only when the corners are round.
 */
namespace GameHall.Engine;

/// <summary>A rectangle in one colour.</summary>
public sealed class Box : Node
{
    public Box(float width, float height, SKColor color, float cornerRadius = 0)
    {
        Size = new(width, height);
        Color = color;
        CornerRadius = cornerRadius;
    }

    public SKColor Color { get; set; }

    public float CornerRadius { get; set; }

    protected internal override void Draw(Painter painter)
    {
        var paint = painter.ShapePaint(Color);
        paint.IsAntialias = CornerRadius > 0;
        painter.LocalCanvas().DrawRoundRect(Bounds, CornerRadius, CornerRadius, paint);
        // Later shapes use the same paint and expect smoothing to be on.
        paint.IsAntialias = true;
    }
}
