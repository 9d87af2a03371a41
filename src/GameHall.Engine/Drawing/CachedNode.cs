namespace GameHall.Engine;

/// <summary>A node that paints itself into an image once and shows that until it changes.</summary>
public abstract class CachedNode : Node
{
    Raster? raster;
    float rasterScale;

    /// <summary>The local rectangle that <see cref="Paint"/> covers; empty where there is nothing to show.</summary>
    protected abstract SKRect PaintedBox { get; }

    /// <summary>Where less of <see cref="PaintedBox"/> has anything in it now, that part, and only it is drawn.</summary>
    protected virtual SKRect? ShownBox => null;

    /// <summary>Image pixels to one local unit; fewer than the window's suit a soft picture that is repainted often.</summary>
    protected virtual float Density(float pixelScale) => pixelScale;

    protected abstract void Paint(SKCanvas canvas);

    protected void Repaint()
    {
        raster?.Dispose();
        raster = null;
    }

    protected internal sealed override void Draw(Painter painter)
    {
        var box = PaintedBox;
        if (box.IsEmpty || !painter.Sees(box))
        {
            return;
        }

        if (raster is null || rasterScale != painter.PixelScale)
        {
            Repaint();
            rasterScale = painter.PixelScale;
            raster = Raster.Paint(box, Density(rasterScale), Paint);
        }

        if (ShownBox is not { } shown)
        {
            painter.Draw(raster);
            return;
        }

        // Cut along the image's own pixel grid, so that what is shown is just what a smaller image would show.
        var canvas = painter.LocalCanvas();
        canvas.Save();
        canvas.ClipRect(raster.Enclose(shown));
        painter.Draw(raster);
        canvas.Restore();
    }

    protected override void OnDestroyed() => Repaint();
}
