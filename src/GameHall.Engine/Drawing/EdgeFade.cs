namespace GameHall.Engine;

/// <summary>
/// How what a node and its children draw fades out towards some of its edges, in the node's local space: the
/// part between the strips is drawn as it is, and each strip under its own alpha mask.
/// </summary>
/// <remarks>Made and disposed by the node that sets it: the masks are its own.</remarks>
sealed class EdgeFade(SKRect clear, (SKRect Area, SKShader Mask)[] strips) : IDisposable
{
    public SKRect Clear { get; } = clear;

    public (SKRect Area, SKShader Mask)[] Strips { get; } = strips;

    public void Dispose()
    {
        foreach (var (_, mask) in Strips)
        {
            mask.Dispose();
        }
    }
}
