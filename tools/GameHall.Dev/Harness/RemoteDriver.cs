/*
 * Each Step sleeps out what is left of a frame since the last one, then updates the client by the
 * time that really passed.
 */
using System.Diagnostics;
using GameHall.Desktop;

namespace GameHall.Dev.Harness;

/// <summary>A windowless client on the real network, in real time.</summary>
public sealed class RemoteDriver(Uri server, string dataDirectory, Random random, bool isPractice = false)
    : Driver(
        BuildSettings.OptionsFor(server, isPractice, dataDirectory),
        new SystemHttp(),
        new SystemWebSockets(),
        random,
        TimeProvider.System)
{
    /// <summary>
    /// After a longer pause the client falls behind real time: 0.4 s counts as 0.25.
    /// </summary>
    const double LongestFrameSeconds = 0.25;

    readonly Stopwatch clock = Stopwatch.StartNew();

    protected override void Step()
    {
        var rest = TimeSpan.FromSeconds(World.FrameSeconds) - clock.Elapsed;
        Thread.Sleep(rest > TimeSpan.Zero ? rest : TimeSpan.Zero);
        var seconds = clock.Elapsed.TotalSeconds;
        // Restarted before the update, so that the update's own time counts towards the next
        // frame.
        clock.Restart();
        Update(Math.Min(seconds, LongestFrameSeconds));
    }
}
