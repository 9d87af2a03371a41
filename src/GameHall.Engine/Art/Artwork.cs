using Svg.Skia;
using Svg.Skia.TypefaceProviders;

namespace GameHall.Engine;

/// <summary>One picture at one zoom, rasterised once for the window's pixel density.</summary>
sealed class Artwork(ArtLibrary library, Func<string> document, SKRect source, float zoom, Action<Exception> report)
{
    Raster? raster;
    float rasterScale;
    Task<Raster>? job;
    float jobScale;

    public SKRect Box { get; } = SKMatrix.CreateScale(zoom, zoom).MapRect(source);

    public int LastScene { get; private set; }

    /// <summary>Says that it will be drawn soon.</summary>
    public void Prepare()
    {
        LastScene = library.SceneNumber;
        if (library.WorksAhead)
        {
            Start(library.PixelScale);
        }
    }

    /// <summary>Waits for the first raster. After a resize the old one serves until the sharp one is ready.</summary>
    public Raster RasterAt(float scale)
    {
        LastScene = library.SceneNumber;
        Start(scale);
        if (job is not null && (raster is null || job.IsCompleted || !library.WorksAhead))
        {
            raster?.Dispose();
            (raster, rasterScale) = (Outcome(job), jobScale);
            job = null;
        }

        return raster!;
    }

    public Raster Rasterise(float scale) => Raster.Paint(Box, scale, canvas =>
    {
        using var svg = new SKSvg();
        svg.Settings.TypefaceProviders = [new BundledFonts()];
        canvas.Translate(Box.Left, Box.Top);
        canvas.Scale(zoom);
        canvas.DrawPicture(svg.FromSvg(document()));
    });

    public void Release()
    {
        raster?.Dispose();
        job?.ContinueWith(static unwanted => unwanted.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        (raster, job) = (null, null);
    }

    void Start(float scale)
    {
        if (job is null && (raster is null || rasterScale != scale))
        {
            jobScale = scale;
            job = StartJob(scale);
        }
    }

    // Apart from Start, so that only a frame which starts a job pays for the closure.
    Task<Raster> StartJob(float scale) => Task.Run(() => Rasterise(scale));

    Raster Outcome(Task<Raster> finishing)
    {
        try
        {
            return finishing.GetAwaiter().GetResult();
        }
        catch (Exception exception)
        {
            report(exception);
            return Raster.Paint(SKRect.Empty, 1, static _ => { });
        }
    }

    sealed class BundledFonts : ITypefaceProvider
    {
        public SKTypeface FromFamilyName(
            string family, SKFontStyleWeight weight, SKFontStyleWidth width, SKFontStyleSlant slant) =>
            Fonts.Face(family.Contains("Serif", StringComparison.Ordinal), weight >= SKFontStyleWeight.SemiBold);
    }
}
