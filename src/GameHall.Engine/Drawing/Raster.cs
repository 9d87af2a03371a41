namespace GameHall.Engine;

/// <summary>An image made for one pixel density, and where its top left corner lies in its node.</summary>
public sealed class Raster(SKImage image, Vector2 corner, float density) : IDisposable
{
    const int LongestSide = 8192;

    bool uploaded;

    public Vector2 Corner => corner;

    /// <summary>Image pixels to one local unit.</summary>
    public float Density => density;

    /// <summary>Paints a local rectangle into a new image whose pixel grid passes through the origin.</summary>
    public static Raster Paint(SKRect box, float density, Action<SKCanvas> paint)
    {
        density = Math.Min(density, LongestSide / Math.Max(1, Math.Max(box.Width, box.Height)));
        var pixels = SKRectI.Ceiling(SKMatrix.CreateScale(density, density).MapRect(box), outwards: true);
        using var bitmap = new SKBitmap(
            Math.Max(1, pixels.Width), Math.Max(1, pixels.Height), SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Translate(-pixels.Left, -pixels.Top);
            canvas.Scale(density);
            paint(canvas);
        }

        bitmap.SetImmutable();
        return new(SKImage.FromBitmap(bitmap), new Vector2(pixels.Left, pixels.Top) / density, density);
    }

    public void Dispose() => image.Dispose();

    /// <summary>The local rectangle of this image's whole pixels that covers a local rectangle.</summary>
    public SKRect Enclose(SKRect box)
    {
        var pixels = SKRectI.Ceiling(SKMatrix.CreateScale(density, density).MapRect(box), outwards: true);
        return new(pixels.Left / density, pixels.Top / density, pixels.Right / density, pixels.Bottom / density);
    }

    /// <summary>On a graphics card the pixels move there when first drawn, so that they are not held twice.</summary>
    internal SKImage ImageFor(GRContext? gpu)
    {
        if (gpu is not null && !uploaded)
        {
            uploaded = true;
            if (image.ToTextureImage(gpu, mipmapped: false, budgeted: false) is { } texture)
            {
                image.Dispose();
                image = texture;
            }
        }

        return image;
    }
}
