namespace GameHall.Client.Wallet;

/// <summary>A picture of a payment, made ready for the upload in a file of the app's cache.</summary>
public static class Screenshot
{
    const int LongestSide = 512;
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
        var fileName = path[(path.LastIndexOf('/') + 1)..];
        var isPng = fileName.Contains(".png", StringComparison.Ordinal)
            || fileName.Contains(".PNG", StringComparison.Ordinal);
        using var data = isPng ? small.Encode() : small.Encode(SKEncodedImageFormat.Jpeg, JpegQuality);
        var filePath = cacheFolder + (isPng ? "/Pickedimage.png" : "/Pickedimage.jpg");
        return Keep(data?.ToArray(), filePath) ? filePath : null;

        int Scaled(int side) => Math.Max(1, (int)MathF.Round(side * scale));
    }

    /// <summary>
    /// Puts the bytes at a path in place of what was there, only once they are written whole: a write that fails
    /// leaves the screenshot kept before as it was.
    /// </summary>
    /// <returns>False where nothing was written, so the path holds what it held.</returns>
    public static bool Keep(byte[]? data, string filePath)
    {
        if (data is not { Length: > 0 })
        {
            return false;
        }

        var written = filePath + ".new";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(filePath)!);
            File.WriteAllBytes(written, data);
            File.Move(written, filePath, overwrite: true);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            try
            {
                File.Delete(written);
            }
            catch (Exception cleanup) when (cleanup is IOException or UnauthorizedAccessException)
            {
                // What is left beside the kept file is written over by the next pick.
            }

            return false;
        }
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
            return File.ReadAllBytes(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return [];
        }
    }
}
