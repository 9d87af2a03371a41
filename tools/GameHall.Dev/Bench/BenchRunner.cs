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

    public static int Run(string? only)
    {
        var scenes = Scenes().ToDictionary();
        if (only is not null && !scenes.ContainsKey(only))
        {
            throw new StartUpException($"The scenes are: {string.Join(", ", scenes.Keys)}.");
        }

        List<BenchResult> results = only is null
            ? [.. scenes.Keys.Select(MeasureApart)]
            : [Measure(only, scenes[only])];
        AtomicFile.Write(ResultFile, JsonSerializer.SerializeToUtf8Bytes(results, Json));
        return 0;
    }

    static IEnumerable<(string Name, Func<GameWindow, IBenchScene> Prepare)> Scenes() =>
    [
        ("bare", _ => new BareScene()),
        ("stress", _ => new StressScene(changesLabels: true)),
        ("still", _ => new StressScene(changesLabels: false)),
        .. Tour.All.OfType<IHasBusiestMoment>().Select(tour => (tour.Name, Busiest(tour))),
        ("rules", window => new RulesPageScene(window)),
        ("rules-scrolled", window => new RulesPageScene(window, scrolls: true)),
        ("flood", window => new FloodScene(window)),
        ("round-trips", window => new RoundTripsScene(window)),
        ("list-50", window => new LongListScene(window, 50)),
        ("list-5000", window => new LongListScene(window, 5000)),
    ];

    static Func<GameWindow, IBenchScene> Busiest(IHasBusiestMoment tour) => window => new BusiestScene(window, tour);

    /// <summary>A process of its own keeps one scene's memory and warm caches out of the next one's figures.</summary>
    static BenchResult MeasureApart(string name)
    {
        using var process = Process.Start("dotnet", [typeof(BenchRunner).Assembly.Location, "bench", name]);
        process.WaitForExit();
        return process.ExitCode == 0
            ? JsonSerializer.Deserialize<BenchResult[]>(File.ReadAllBytes(ResultFile), Json)![0]
            : throw new StartUpException($"The scene {name} could not be measured.");
    }

    static BenchResult Measure(string name, Func<GameWindow, IBenchScene> prepare)
    {
        using var window = new GameWindow("Game Hall bench", default, waitsForDisplay: false);
        using var scene = prepare(window);
        Action<SKCanvas, Viewport> draw = scene.Draw;
        var times = new double[scene.Frames ?? Frames];
        var bytes = 0L;
        for (var frame = -WarmUpFrames; frame < times.Length; frame++)
        {
            scene.Prepare();
            var (allocated, started) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            scene.Update();
            window.Present(draw);
            if (frame >= 0)
            {
                times[frame] = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
                scene.Timed(times[frame]);
                bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
            }
        }

        Array.Sort(times);
        var (median, p99) = (Math.Round(times[times.Length / 2], 2), Math.Round(times[times.Length * 99 / 100], 2));
        var result = scene.Complete(new(name, median, p99, bytes / times.Length, BenchResult.ResidentMb));
        Console.WriteLine($"{JsonSerializer.Serialize(result, Json).ReplaceLineEndings("")} {window.Renderer}");
        return result;
    }
}
