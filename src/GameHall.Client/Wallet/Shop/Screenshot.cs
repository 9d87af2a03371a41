namespace GameHall.Client.Wallet;

/// <summary>A picture of a payment, made ready for the upload. It is kept in memory only.</summary>
public sealed record Screenshot(string FileName, byte[] Png)
{
    const int LongestSide = 512;
    const long LargestFile = 50 << 20;

    /// <summary>Null where the file is not a picture that can be read.</summary>
    public static Screenshot? Load(string path)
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
        return new(Path.GetFileName(path), ImageCodec.EncodePng(small));

        int Scaled(int side) => Math.Max(1, (int)MathF.Round(side * scale));
    }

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
