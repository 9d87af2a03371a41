namespace GameHall.Engine;

/// <summary>
/// How what a node and its children draw fades out towards some of its edges, in the node's local space: the
/// part between the fading strips is drawn as it is, and each strip as narrow bands, each more transparent than
/// the one inside it. Bands cost no layer.
/// </summary>
/// <remarks>Its owner fills it again in place as the fade moves, so that moving it allocates nothing.</remarks>
sealed class EdgeFade
{
    (SKRect Area, float Opacity)[] bands = [];
    int count;

    public SKRect Clear { get; private set; }

    public ReadOnlySpan<(SKRect Area, float Opacity)> Bands => bands.AsSpan(0, count);

    /// <summary>Starts again with a clear part and room for at most this many bands.</summary>
    public void Begin(SKRect clear, int room)
    {
        (Clear, count) = (clear, 0);
        if (bands.Length < room)
        {
            bands = new (SKRect, float)[room];
        }
    }

    public void Add(SKRect area, float opacity) => bands[count++] = (area, opacity);
}
