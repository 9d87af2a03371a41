/*
 * Measures how long a frame of each bench scene takes and how much it allocates, and writes the
 * figures as JSON. Without a scene name, Run starts a child process per scene through
 * MeasureApart; the child runs the same command with a name, ends up in Measure and leaves its one
 * result in ResultFile, where the parent reads it. The children share that file and the log
 * folder, so they have to run one after another.
 */
using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Serialization;
using GameHall.Desktop;
using GameHall.Dev.Tours;

namespace GameHall.Dev.Bench;

/// <summary>Times frames in a real window, as fast as they come, on the virtual clock.</summary>
static class BenchRunner
{
    const int WarmUpFrames = 90;
    const int Frames = 600;

    static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        WriteIndented = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    static string ResultFile => Path.Combine(Repository.Artifacts, "bench.json");

    static string LogFolder => Path.Combine(Repository.Artifacts, "bench-log");

    /// <param name="fileLog">The played scenes log to files, as the app does, and not only to memory.</param>
    public static int Run(string? only, bool fileLog)
    {
        // Throws on a duplicate name, so a tour may not share its name with another scene here.
        var scenes = Scenes().ToDictionary();
        if (only is not null && !scenes.ContainsKey(only))
        {
            throw new StartUpException($"The scenes are: {string.Join(", ", scenes.Keys)}.");
        }

        List<BenchResult> results = only is null
            ? [.. scenes.Keys.Select(name => MeasureApart(name, fileLog))]
            : [Measure(only, scenes[only], fileLog)];
        // In the parent this replaces the last child's single result with the whole list.
        AtomicFile.Write(ResultFile, JsonSerializer.SerializeToUtf8Bytes(results, Json));
        return 0;
    }

    static IEnumerable<(string Name, Func<BenchSetting, IBenchScene> Prepare)> Scenes() =>
    [
        ("bare", _ => new BareScene()),
        ("stress", _ => new StressScene(changesLabels: true)),
        ("still", _ => new StressScene(changesLabels: false)),
        .. Tour.All.OfType<IHasBusiestMoment>().Select(tour => (tour.Name, Busiest(tour))),
        ("rules", setting => new RulesPageScene(setting)),
        ("rules-scrolled", setting => new RulesPageScene(setting, scrolls: true)),
        ("flood", setting => new FloodScene(setting)),
        ("round-trips", setting => new RoundTripsScene(setting)),
        ("list-50", setting => new LongListScene(setting, 50)),
        ("list-5000", setting => new LongListScene(setting, 5000)),
    ];

    static Func<BenchSetting, IBenchScene> Busiest(IHasBusiestMoment tour) =>
        setting => new BusiestScene(setting, tour);

    /// <summary>A process of its own keeps one scene's memory and warm caches out of the next one's figures.</summary>
    static BenchResult MeasureApart(string name, bool fileLog)
    {
        string[] options = fileLog ? ["--file-log"] : [];
        using var process = Process.Start("dotnet", [typeof(BenchRunner).Assembly.Location, "bench", name, .. options]);
        process.WaitForExit();
        // A child is given a name and so writes a list of one, hence the index. The exit code is
        // checked first because a failed child may leave the previous scene's result in the file.
        return process.ExitCode == 0
            ? JsonSerializer.Deserialize<BenchResult[]>(File.ReadAllBytes(ResultFile), Json)![0]
            : throw new StartUpException($"The scene {name} could not be measured.");
    }

    static BenchResult Measure(string name, Func<BenchSetting, IBenchScene> prepare, bool fileLog)
    {
        if (Directory.Exists(LogFolder))
        {
            Directory.Delete(LogFolder, recursive: true);
        }

        // The scene is disposed first, then the window, then the log files, so a scene can still
        // use both while it shuts down.
        using var files = fileLog ? new FileLog(LogFolder) : null;
        var log = files is null ? null : new TimedLog(files);
        using var window = new GameWindow("Game Hall bench", default, waitsForDisplay: false);
        using var scene = prepare(new(window, log));
        // Converted once, so that the loop does not allocate a delegate per frame and count it
        // among the scene's bytes.
        Action<SKCanvas, Viewport> draw = scene.Draw;
        var times = new double[scene.Frames ?? Frames];
        var logTimes = new double[times.Length];
        var (bytes, logged) = (0L, 0L);
        // Frames -90 to -1 run in full but are not recorded, and array indices start at 0 with the
        // first measured frame.
        for (var frame = -WarmUpFrames; frame < times.Length; frame++)
        {
            scene.Prepare();
            // Read after Prepare, which keeps its time and allocations out of the figures.
            // Allocations on other threads are not counted.
            var (allocated, started) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            var (logTicks, logCharacters) = (log?.Ticks ?? 0, log?.Characters ?? 0);
            scene.Update();
            window.Present(draw);
            if (frame >= 0)
            {
                // The time is taken before Timed is called, so the scene's own bookkeeping does
                // not lengthen the frame.
                times[frame] = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
                scene.Timed(times[frame]);
                bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
                // The log's tick count is a running total, so the frame's share is the difference;
                // without a log both ends are 0.
                logTimes[frame] = Stopwatch.GetElapsedTime(logTicks, log?.Ticks ?? 0).TotalMilliseconds;
                logged += (log?.Characters ?? 0) - logCharacters;
            }
        }

        var (median, p99) = (Percentile(times, 50), Percentile(times, 99));
        var result = scene.Complete(new(name, median, p99, bytes / times.Length, BenchResult.ResidentMb));
        if (log is not null)
        {
            // Virtual minutes, not real ones, so the log rate does not depend on how fast the
            // machine draws.
            var minutes = times.Length * World.FrameSeconds / 60;
            result = result with
            {
                LogMeanMs = Math.Round(logTimes.Average(), 3),
                LogP99Ms = Percentile(logTimes, 99, digits: 3),
                LogKbPerMinute = Math.Round(logged / 1024.0 / minutes),
            };
        }

        Console.WriteLine($"{JsonSerializer.Serialize(result, Json).ReplaceLineEndings("")} {window.Renderer}");
        return result;
    }

    /// <summary>
    /// Takes the value at a rank, without interpolating: of 600 sorted times, the median is index
    /// 300 and the 99th percentile index 594, which leaves five slower frames. The percentage must
    /// stay below 100, which would index past the end.
    /// </summary>
    static double Percentile(double[] times, int percent, int digits = 2) =>
        Math.Round(times.Order().ElementAt(times.Length * percent / 100), digits);
}
