using System.Collections.Concurrent;
using System.Collections.Frozen;
using SkiaSharp;
using Svg.Skia;
using Svg.Skia.TypefaceProviders;

namespace GameHall.PracticeServer;

/// <summary>Serves every SVG under Pictures/ at its own path as .png or .jpg, drawn once a process.</summary>
/// <remarks>It touches no hall, so any thread may call it.</remarks>
static class PictureLibrary
{
    const int JpegQuality = 93;

    static readonly FrozenDictionary<string, string> Resources = typeof(PictureLibrary).Assembly
        .GetManifestResourceNames()
        .ToFrozenDictionary(name => name.Replace('\\', '/'));

    static readonly ConcurrentDictionary<string, Lazy<byte[]>> Drawn = new();

    public static IReadOnlyList<string> Avatars { get; } =
        [.. Enumerable.Range(1, 12).Select(number => $"avatars/{number}.png")];

    /// <summary>The picture that a call asks for, or null if it asks for something else.</summary>
    public static HttpReply? Serve(HttpCall call)
    {
        var (format, type) = Path.GetExtension(call.Path) switch
        {
            ".png" => (SKEncodedImageFormat.Png, "image/png"),
            ".jpg" => (SKEncodedImageFormat.Jpeg, "image/jpeg"),
            _ => default,
        };
        if (call.Method != "GET" || type is null
            || !Resources.TryGetValue(Path.ChangeExtension(call.Path, null), out var resource))
        {
            return null;
        }

        return new HttpReply(200, type, Drawn.GetOrAdd(call.Path, _ => new(() => Draw(resource, format))).Value);
    }

    static byte[] Draw(string resource, SKEncodedImageFormat format)
    {
        using var source = typeof(PictureLibrary).Assembly.GetManifestResourceStream(resource)!;
        using var svg = new SKSvg();
        svg.Settings.TypefaceProviders?.Insert(0, new BundledFonts());
        var picture = svg.Load(source) ?? throw new InvalidDataException($"The picture {resource} cannot be read.");
        var size = picture.CullRect.Size.ToSizeI();
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        surface.Canvas.DrawPicture(picture);
        using var image = surface.Snapshot();
        using var encoded = image.Encode(format, JpegQuality);
        return encoded.ToArray();
    }

    /// <summary>The bold faces in fonts/ beside the app. Where one is missing, the system's fonts serve.</summary>
    sealed class BundledFonts : ITypefaceProvider
    {
        static readonly ConcurrentDictionary<string, SKTypeface?> Faces = new();

        public SKTypeface? FromFamilyName(
            string family, SKFontStyleWeight weight, SKFontStyleWidth width, SKFontStyleSlant slant) =>
            Faces.GetOrAdd(family, name =>
            {
                var file = Path.Combine(AppContext.BaseDirectory, "fonts", $"{name.Replace(" ", "")}-Bold.ttf");
                return File.Exists(file) ? SKTypeface.FromFile(file) : null;
            });
    }
}
