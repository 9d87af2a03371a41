using System.Diagnostics.CodeAnalysis;

namespace GameHall.Client.Games.Crash;

/// <summary>
/// The glow under the line flown so far, down to the time axis, with a haze along the line. It dies away under the
/// rocket's flame, so that it never ends in a wall.
/// </summary>
sealed class FlightWash : Node
{
    const float FadeLength = 110;

    static readonly SKColor[] Colours = [new(0x9EFFB52C), new(0x52FF5A6C), new(0x24C03AD0)];
    static readonly float[] Stops = [0, 0.55f, 1];
    static readonly (float Width, SKColor Colour)[] Haze = [(18, new(0x29FF9D1C)), (10, new(0x66FF9D1C))];

    readonly IReadOnlyList<Vector2> line;
    SKShader? fill;
    SKPath? area;
    SKPath? along;
    (int Count, Vector2 Last) drawn;

    /// <param name="line">The line's points, which the wash follows as they are added; the last is the highest.</param>
    public FlightWash(IReadOnlyList<Vector2> line) => this.line = line;

    protected override void Draw(Painter painter)
    {
        if (line.Count < 2)
        {
            return;
        }

        if (area is null || along is null || fill is null || drawn != (line.Count, line[^1]))
        {
            Trace();
        }

        var canvas = painter.LocalCanvas();
        var paint = painter.ShapePaint(SKColors.White);
        paint.Shader = fill;
        canvas.DrawPath(area, paint);
        paint.Shader = null;
        foreach (var (width, colour) in Haze)
        {
            canvas.DrawPath(along, painter.ShapePaint(colour, width));
        }
    }

    protected override void OnDestroyed()
    {
        fill?.Dispose();
        area?.Dispose();
        along?.Dispose();
    }

    /// <summary>Only when the line has grown, which is not in every frame.</summary>
    [MemberNotNull(nameof(area), nameof(along), nameof(fill))]
    void Trace()
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(line[0].X, line[0].Y);
        for (var i = 1; i < line.Count; i++)
        {
            builder.LineTo(line[i].X, line[i].Y);
        }

        along?.Dispose();
        along = builder.Snapshot();
        builder.LineTo(line[^1].X, 0);
        builder.LineTo(line[0].X, 0);
        builder.Close();
        area?.Dispose();
        area = builder.Detach();
        drawn = (line.Count, line[^1]);

        // From the top of the line down to the axis, and along it into nothing under the flame.
        var end = line[^1];
        using var gradient = SKShader.CreateLinearGradient(
            new(0, Math.Min(end.Y, -1)), new(0, 0), Colours, Stops, SKShaderTileMode.Clamp);
        using var fade = SKShader.CreateLinearGradient(
            new(end.X - FadeLength, 0), new(end.X, 0), [SKColors.White, SKColors.Transparent], SKShaderTileMode.Clamp);
        fill?.Dispose();
        fill = SKShader.CreateCompose(gradient, fade, SKBlendMode.DstIn);
    }
}
