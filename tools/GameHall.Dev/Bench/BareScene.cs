/*
 * Draws a background, rotating chips, labels, a dimming rectangle and a clipped list straight onto
 * a Skia canvas, taking positions and texts from StressLayout. The pictures are rasterised once,
 * at construction, so a frame only copies images and draws text. Update advances the frame counter
 * from which Draw works out where chips and rows stand, so without it the picture stays still.
 */
using static GameHall.Dev.Bench.StressLayout;

namespace GameHall.Dev.Bench;

/// <summary>The stress scene's pictures drawn with plain Skia calls: the yardstick for the engine's overhead.</summary>
sealed class BareScene : IBenchScene
{
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly SKImage background = Rasterise(Background, 1);
    readonly SKImage chip = Rasterise(Chip, ChipZoom);
    readonly SKImage row = Rasterise(Row, 1);
    readonly SKFont font = new(SKTypeface.FromFamilyName("Noto Sans", SKFontStyle.Bold), Style.Size);
    readonly SKPaint ink = new() { Color = Style.Color, IsAntialias = true };
    readonly SKPaint dimmer = new() { Color = Dimmer };
    readonly string[] texts = [.. Enumerable.Range(0, Labels).Select(label => LabelText(label, 0))];
    int frame;

    public void Update()
    {
        frame++;
        // The labels after the first ChangingLabels keep their text for frame 0.
        for (var i = 0; i < ChangingLabels; i++)
        {
            texts[i] = LabelText(i, frame);
        }
    }

    public void Draw(SKCanvas canvas, Viewport viewport)
    {
        canvas.Clear(SKColors.Black);
        canvas.DrawImage(background, 0, 0, SKSamplingOptions.Default);
        for (var i = 0; i < Chips; i++)
        {
            var at = ChipPosition(i, frame);
            canvas.Save();
            // With the origin moved to the chip's position and the image drawn half its size back,
            // the chip turns about its own centre.
            canvas.Translate(at.X, at.Y);
            canvas.RotateDegrees(ChipRotation(i, frame));
            canvas.DrawImage(chip, -chip.Width / 2f, -chip.Height / 2f, Smooth);
            canvas.Restore();
        }

        for (var i = 0; i < Labels; i++)
        {
            canvas.DrawText(texts[i], LabelPosition(i).X, LabelPosition(i).Y + 6, SKTextAlign.Center, font, ink);
        }

        canvas.DrawRect(Screen.Bounds, dimmer);
        canvas.Save();
        canvas.ClipRect(List);
        for (var i = 0; i < Rows; i++)
        {
            // Width and Height are integers, so halving drops the fraction: a 101-pixel side gives
            // 50, not 50.5.
            canvas.DrawImage(
                row,
                List.MidX - (row.Width / 2),
                List.Top + RowY(i, frame) - (row.Height / 2),
                SKSamplingOptions.Default);
        }

        canvas.Restore();
    }

    public void Dispose()
    {
        foreach (var resource in (IDisposable[])[background, chip, row, font, ink, dimmer])
        {
            resource.Dispose();
        }
    }

    static SKImage Rasterise(Picture picture, float zoom)
    {
        // The library goes on return; the image stays with the scene until Dispose.
        using var art = new ArtLibrary(new(Repository.Content));
        return art.Render(picture, zoom);
    }
}
