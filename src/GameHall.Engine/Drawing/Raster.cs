namespace GameHall.Engine;

/// <summary>An image made for one pixel density, and where its top left corner lies in its node.</summary>
/// <param name="Density">Image pixels to one local unit.</param>
public sealed record Raster(SKImage Image, Vector2 Corner, float Density) : IDisposable
{
    const int LongestSide = 8192;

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

    public void Dispose() => Image.Dispose();
}
