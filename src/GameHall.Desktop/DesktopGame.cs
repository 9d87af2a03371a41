/*
 * Opens the window and shows a first frame while the practice server, if one is needed, starts on
 * another thread. Play then waits for that server, builds the client on its address and hands over
 * to RunFrames until the window is to quit. One-time codes cross from the server's event to the
 * frame loop through a queue.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using GameHall.Client;
using GameHall.Client.Core;
using GameHall.PracticeServer;

namespace GameHall.Desktop;

/// <summary>Joins window, practice server and client, and runs them at 60 frames a second.</summary>
static class DesktopGame
{
    const double FrameSeconds = 1 / 60.0;

    public static void Play(Uri? server, string dataDirectory, SKSizeI size, ILog log)
    {
        // Without a given server there is always a practice task, which is why host can be relied
        // on below when server is null.
        var practice = server is null ? Task.Run(() => StartPractice(dataDirectory)) : null;
        using var window = new GameWindow(server is null ? "Game Hall (practice: play money only)" : "Game Hall", size);
        window.Present(static (canvas, _) => canvas.Clear(Palette.Ground));
        log.Info($"{window.Renderer}; first frame after {SinceProcessStart().TotalMilliseconds:F0} ms");

        // Waiting this way rethrows a StartUpException as itself, not wrapped in an
        // AggregateException.
        var host = practice?.GetAwaiter().GetResult();
        // The event may be raised off the frame thread, so the handler only queues the code.
        var codes = new ConcurrentQueue<string>();
        host?.Failed += log.Fault;
        host?.CodeSent += (_, code) => codes.Enqueue(code);
        using var http = new SystemHttp();
        var shell = new SdlShell(window);
        using var app = new HallApp(
            BuildSettings.OptionsFor(server ?? host!.BaseAddress, server is null, dataDirectory),
            new Outside(
                shell,
                http,
                new SystemWebSockets(),
                new UserSecretBox(dataDirectory),
                log,
                new Random(),
                TimeProvider.System));
        using var audio = new SdlAudio(app.Stage.Mixer);
        using var icon = app.Stage.Art.Render("common/chip-crown", zoom: 1.6f);
        window.SetIcon(icon);
        app.Stage.Art.WorksAhead = true;
        app.Stage.Art.PixelScale = window.Viewport.Scale;
        // At most one code is taken in each frame, so several are shown in the order they came.
        app.Stage.Kept.EveryFrame(_ =>
        {
            if (codes.TryDequeue(out var code))
            {
                Console.WriteLine($"Practice text message: your one-time code is {code}");
                app.ShowOneTimeCode(code);
            }
        });

        RunFrames(window, app, audio);
        // The server stops before the using declarations dispose of the client, audio and window.
        host?.DisposeAsync().AsTask().GetAwaiter().GetResult();
    }

    static void RunFrames(GameWindow window, HallApp app, SdlAudio audio)
    {
        // One delegate serves the whole loop, sparing an allocation in each frame.
        Action<SKCanvas, Viewport> draw = app.Stage.Draw;
        var clock = Stopwatch.StartNew();
        var last = 0.0;
        while (!window.ShouldQuit)
        {
            window.PumpEvents(app.Stage.Input);
            if (window.IsMinimised)
            {
                audio.Pause();
                window.SleepUntilRestored(app.Stage.Input);
                audio.Resume();
                app.Resume();
                // Time spent minimised must not count as part of the next frame.
                last = clock.Elapsed.TotalSeconds;
            }

            var now = clock.Elapsed.TotalSeconds;
            // After a stall the game moves on by no more than the longest frame and does not catch
            // up the rest.
            app.Stage.Update(Math.Min(now - last, Stage.LongestFrameSeconds));
            last = now;
            window.Present(draw);
            // A frame whose work took 6 ms leaves about 10.7 ms to rest; one that overran passes a
            // negative number.
            window.Rest(now + FrameSeconds - clock.Elapsed.TotalSeconds);
        }
    }

    static async Task<PracticeHost> StartPractice(string dataDirectory)
    {
        try
        {
            return await PracticeHost.StartAsync(new()
            {
                DataDirectory = dataDirectory,
                PackagesDirectory = BuildSettings.PackagesDirectory,
            });
        }
        catch (IOException exception)
        {
            // An IOException becomes the kind that CommandLine.Run tells in one line; other
            // exceptions go through unchanged.
            throw new StartUpException(exception.Message);
        }
    }

    static TimeSpan SinceProcessStart()
    {
        using var process = Process.GetCurrentProcess();
        return DateTime.Now - process.StartTime;
    }
}
