/*
 * Measures what card views allocate, one left as created and four told to turn up with different
 * timings, by reading the allocation counter around ten frames of update and draw.
 */
using GameHall.Client.Games.Shared;

namespace GameHall.Tests.Games.Shared;

public sealed class CardViewTests : StageTest
{
    [Fact]
    public void ACardLyingOrTurningAllocatesNothingInAFrame()
    {
        Root.Add(new CardView(), 100, 90);
        FaceTiming[] timings = [FaceTiming.AtEdge, FaceTiming.AtEnd, FaceTiming.After(0.3f), FaceTiming.AtOnce];
        foreach (var (index, timing) in timings.Index())
        {
            Root.Add(new CardView { Timing = timing }, 250 + (index * 150), 90).TurnUp(new Card("S-1"), 1);
        }

        using var surface = SKSurface.Create(new SKImageInfo(320, 180));
        // Run before the first reading, so one-time allocations of the early frames stay out of
        // the difference.
        Frames(45);
        // Counts this thread only, so allocations made on other threads would go unnoticed.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames(10);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Frames(int count)
        {
            for (var frame = 0; frame < count; frame++)
            {
                Stage.Update(World.FrameSeconds);
                Stage.Draw(surface.Canvas, Viewport.Fit(320, 180));
            }
        }
    }
}
