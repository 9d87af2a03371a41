namespace GameHall.Engine;

/// <summary>Shows a PNG or JPEG, fitted into the node's bounds.</summary>
public class Photo : CachedNode
{
    static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    SKImage? image;

    public Photo(float width, float height) => Size = new(width, height);

    /// <summary>Half the side makes a round portrait.</summary>
    public float CornerRadius { get; init; }

    /// <summary>Fills the bounds and crops what sticks out; otherwise the whole picture is shown.</summary>
    public bool Crops { get; init; }

    public bool HasImage => image is not null;

    /// <summary>The picture's height over its width.</summary>
    public float Aspect => image is null ? 0 : image.Height / (float)image.Width;

    protected override SKRect PaintedBox => image is null ? SKRect.Empty : Bounds;

    /// <summary>Takes the image over and disposes of it when it is replaced; null shows nothing.</summary>
    public void Show(SKImage? next)
    {
        image?.Dispose();
        image = next;
        Repaint();
    }

    protected override void Paint(SKCanvas canvas)
    {
        var size = new SKSize(image!.Width, image.Height);
        var target = Crops ? Bounds.AspectFill(size) : Bounds.AspectFit(size);
        using var outline = new SKRoundRect(Crops ? Bounds : target, CornerRadius);
        canvas.ClipRoundRect(outline, antialias: true);
        canvas.DrawImage(image, target, Sampling);
    }

    protected override void OnDestroyed() => Show(null);
}
