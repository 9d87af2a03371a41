/*
 * Builds a stage on a fake clock and shell for derived tests, which drive it by frames and taps;
 * an exception the stage reports to the shared list fails the test at disposal.
 */
using GameHall.Dev;
using Microsoft.Extensions.Time.Testing;

namespace GameHall.Tests;

/// <summary>A test of the engine alone.</summary>
public abstract class StageTest : IDisposable
{
    protected StageTest() => Stage = new(new(Repository.Content), Clipboard, new(1), Time, Faults.Add);

    protected Stage Stage { get; }

    protected FakeShell Clipboard { get; } = new();

    /// <summary>The device's clock, which moves with the frames that pass.</summary>
    protected FakeTimeProvider Time { get; } = new();

    protected List<Exception> Faults { get; } = [];

    protected Node Root => Stage.Kept;

    protected InputRouter Input => Stage.Input;

    public void Dispose()
    {
        // Disposed first, so that faults reported during disposal also reach the assertion.
        Stage.Dispose();
        Assert.Empty(Faults);
        GC.SuppressFinalize(this);
    }

    protected void Pass(double seconds)
    {
        // Rounds to whole frames at 60 a second: 0.5 gives 30, 0.008 gives none.
        for (var frame = 0; frame < Math.Round(seconds * 60); frame++)
        {
            Time.Advance(TimeSpan.FromSeconds(World.FrameSeconds));
            Stage.Update(World.FrameSeconds);
        }
    }

    protected void Tap(float x, float y)
    {
        Input.PointerPressed(new(x, y));
        Input.PointerReleased(new(x, y));
    }

    /// <summary>
    /// The caller owns the bitmap and must dispose it.
    /// </summary>
    protected SKBitmap Draw(int width = 1280, int height = 720)
    {
        var bitmap = new SKBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        Stage.Draw(canvas, Viewport.Fit(width, height));
        return bitmap;
    }
}
