namespace GameHall.Client.Games.Crash;

/// <summary>
/// The glow under the line flown so far, down to the time axis, with a haze along the line. It dies away under the
/// rocket's flame, so that it never ends in a wall.
/// </summary>
/// <remarks>
/// Painted into an image only now and then: each time the line has grown by a stretch since the last repaint, at
/// once when it is cleared or drawn anew, and once more when it has stood still for a moment, as it does when the
/// rocket reaches the end of its way or crashes. Between repaints the glow lags behind the line by less than a
/// stretch, under the flame, where it is faint anyway. A point is added to the line every few frames, so stillness is
/// judged by time and not by frames. The image always covers the whole way, so that the repaints of a flight have
/// one size: on a graphics card the texture that the last one leaves is then taken again for the next, where images
/// of growing sizes would each stay behind in the card's cache until it is full. Only the part under the line so far
/// is drawn of it.
/// </remarks>
sealed class FlightWash : CachedNode
{
    const float FadeLength = 110;
    const float RepaintStretch = 40;

    // Well above the time between two points of a flying rocket, about 0.07 s at the slowest.
    const float SettleSeconds = 0.25f;

    static readonly SKColor[] Colours = [new(0x9EFFB52C), new(0x52FF5A6C), new(0x24C03AD0)];
    static readonly float[] Stops = [0, 0.55f, 1];
    static readonly (float Width, SKColor Colour)[] Haze = [(18, new(0x29FF9D1C)), (10, new(0x66FF9D1C))];
    static readonly SKRect Way = Enclose([Vector2.Zero, .. FlightPath.Points]);

    readonly IReadOnlyList<Vector2> line;
    (int Count, Vector2 Last) painted;
    (int Count, Vector2 Last) seen;
    float stillSeconds;
    SKRect box = SKRect.Empty;
    SKRect shown = SKRect.Empty;

    /// <param name="line">The line's points, which the wash follows as they are added; the last is the highest.</param>
    public FlightWash(IReadOnlyList<Vector2> line)
    {
        this.line = line;
        this.EveryFrame(Follow);
    }

    protected override SKRect PaintedBox => box;

    protected override SKRect? ShownBox => shown;

    /// <summary>Half the window's pixels: the glow is soft, and a smaller image is quicker to paint and to move.</summary>
    protected override float Density(float pixelScale) => pixelScale / 2;

    protected override void Paint(SKCanvas canvas)
    {
        // The line may have been cleared since this frame's repaint was asked for; the next frame follows that.
        if (line.Count < 2)
        {
            return;
        }

        using var builder = new SKPathBuilder();
        builder.MoveTo(line[0].X, line[0].Y);
        for (var i = 1; i < line.Count; i++)
        {
            builder.LineTo(line[i].X, line[i].Y);
        }

        using var along = builder.Snapshot();
        builder.LineTo(line[^1].X, 0);
        builder.LineTo(line[0].X, 0);
        builder.Close();
        using var area = builder.Detach();

        // From the top of the line down to the axis, and along it into nothing under the flame.
        var end = line[^1];
        using var gradient = SKShader.CreateLinearGradient(
            new(0, Math.Min(end.Y, -1)), new(0, 0), Colours, Stops, SKShaderTileMode.Clamp);
        using var fade = SKShader.CreateLinearGradient(
            new(end.X - FadeLength, 0), new(end.X, 0), [SKColors.White, SKColors.Transparent], SKShaderTileMode.Clamp);
        using var fill = SKShader.CreateCompose(gradient, fade, SKBlendMode.DstIn);
        using var paint = new SKPaint { IsAntialias = true, Shader = fill };
        canvas.DrawPath(area, paint);

        (paint.Shader, paint.IsStroke, paint.StrokeCap) = (null, true, SKStrokeCap.Round);
        foreach (var (width, colour) in Haze)
        {
            (paint.StrokeWidth, paint.Color) = (width, colour);
            canvas.DrawPath(along, paint);
        }
    }

    /// <summary>Repaints when the line has moved on far enough, or has come to rest.</summary>
    void Follow(float seconds)
    {
        (int Count, Vector2 Last) now = line.Count < 2 ? default : (line.Count, line[^1]);
        (seen, stillSeconds) = (now, now == seen ? stillSeconds + seconds : 0);
        if (now == painted)
        {
            return;
        }

        var isDue = now.Count < 2 || painted.Count < 2 || now.Count < painted.Count
            || Vector2.Distance(now.Last, painted.Last) >= RepaintStretch || stillSeconds >= SettleSeconds;
        if (isDue)
        {
            shown = now.Count < 2 ? SKRect.Empty : Enclose(line);
            (painted, box) = (now, shown.IsEmpty ? shown : SKRect.Union(Way, shown));
            Repaint();
        }
    }

    /// <summary>A line and the area under it down to the axis, with room for the haze.</summary>
    static SKRect Enclose(IEnumerable<Vector2> line)
    {
        var (low, high) = (new Vector2(float.MaxValue, 0), new Vector2(float.MinValue, 0));
        foreach (var point in line)
        {
            (low, high) = (Vector2.Min(low, point), Vector2.Max(high, point));
        }

        var room = Haze.Max(haze => haze.Width) / 2;
        return new(low.X - room, low.Y - room, high.X + room, high.Y + room);
    }
}
