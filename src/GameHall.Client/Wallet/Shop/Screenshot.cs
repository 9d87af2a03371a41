namespace GameHall.Client.Wallet;

/// <summary>A picture of a payment, made ready for the upload in a file of the app's cache.</summary>
public static class Screenshot
{
    const int LongestSide = 512;
    const long LargestFile = 50 << 20;
    const int JpegQuality = 75;

    /// <summary>
    /// Writes the picture at a path, scaled down to fit, over the one picked before; a PNG stays a PNG and anything
    /// else becomes a JPEG. Null where the file is not a picture that can be read.
    /// </summary>
    /// <returns>The path of the file written.</returns>
    public static string? Prepare(string path, string cacheFolder)
    {
        using var encoded = ImageCodec.Decode(ReadFile(path));
        using var picture = encoded?.ToRasterImage(ensurePixelData: true);
        if (picture is null)
        {
            return null;
        }

        var scale = Math.Min(1, LongestSide / (float)Math.Max(picture.Width, picture.Height));
        var size = new SKImageInfo(Scaled(picture.Width), Scaled(picture.Height));
        using var surface = SKSurface.Create(size);
        surface.Canvas.DrawImage(picture, size.Rect, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        using var small = surface.Snapshot();
        var isPng = path[(path.LastIndexOf('/') + 1)..].Contains(".png", StringComparison.OrdinalIgnoreCase);
        using var data = isPng ? small.Encode() : small.Encode(SKEncodedImageFormat.Jpeg, JpegQuality);
        try
        {
            Directory.CreateDirectory(cacheFolder);
            var filePath = cacheFolder + (isPng ? "/Pickedimage.png" : "/Pickedimage.jpg");
            File.WriteAllBytes(filePath, data?.ToArray() ?? []);
            return data is null ? null : filePath;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }

        int Scaled(int side) => Math.Max(1, (int)MathF.Round(side * scale));
    }

    /// <summary>The prepared file as a PNG, whatever it was written as; null where it can no longer be read.</summary>
    public static byte[]? Png(string filePath)
    {
        using var picture = Read(filePath);
        return picture is null ? null : ImageCodec.EncodePng(picture);
    }

    /// <summary>The prepared file's picture; null where it can no longer be read.</summary>
    public static SKImage? Read(string filePath) => ImageCodec.Decode(ReadFile(filePath));

    static byte[] ReadFile(string path)
    {
        try
        {
            return new FileInfo(path).Length is > 0 and <= LargestFile ? File.ReadAllBytes(path) : [];
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return [];
        }
    }
}
