namespace GameHall.Engine;

/// <summary>Reads and writes PNG and JPEG files.</summary>
public static class ImageCodec
{
    // A small file can claim a size that would take gigabytes to decode.
    const long MostPixels = 40_000_000;

    /// <summary>Null where the bytes are not a picture of a sensible size.</summary>
    public static SKImage? Decode(byte[] bytes)
    {
        var image = bytes.Length == 0 ? null : SKImage.FromEncodedData(bytes);
        if (image is null || (long)image.Width * image.Height <= MostPixels)
        {
            return image;
        }

        image.Dispose();
        return null;
    }

    public static byte[] EncodePng(SKImage image)
    {
        using var data = image.Encode() ?? throw new InvalidDataException("The picture is damaged.");
        return data.ToArray();
    }
}
