using System.Diagnostics;
using System.Text.Json;
using GameHall.Desktop;
using GameHall.Dev.Tours;

namespace GameHall.Dev.Bench;

/// <summary>Times frames in a real window, as fast as they come, on the virtual clock.</summary>
static class BenchRunner
{
    const int WarmUpFrames = 90;
    const int Frames = 600;

    public static int Run(string? only)
    {
        using var window = new GameWindow("Game Hall bench", default, waitsForDisplay: false);
        Console.WriteLine(window.Renderer);
        var results = new List<Result>();
        foreach (var (name, prepare) in Scenes().Where(scene => only is null || scene.Name == only))
        {
            using var scene = prepare();
            results.Add(Measure(name, scene, window));
            Console.WriteLine(results[^1]);
        }

        if (results.Count == 0)
        {
            throw new StartUpException($"The scenes are: {string.Join(", ", Scenes().Select(scene => scene.Name))}.");
        }

        var json = new JsonSerializerOptions(JsonSerializerDefaults.Web) { WriteIndented = true };
        AtomicFile.Write(
            Path.Combine(Repository.Artifacts, "bench.json"), JsonSerializer.SerializeToUtf8Bytes(results, json));
        return 0;
    }

    static IEnumerable<(string Name, Func<IBenchScene> Prepare)> Scenes() =>
    [
        ("bare", () => new BareScene()),
        ("stress", () => new StressScene(changesLabels: true)),
        ("still", () => new StressScene(changesLabels: false)),
        .. Tour.All.OfType<IHasBusiestMoment>().Select(tour => (tour.Name, Played(tour))),
    ];

    static Func<IBenchScene> Played(IHasBusiestMoment tour) => () => new PlayedScene(tour);

    static Result Measure(string name, IBenchScene scene, GameWindow window)
    {
        Action<SKCanvas, Viewport> draw = scene.Draw;
        var times = new double[Frames];
        var bytes = 0L;
        for (var frame = -WarmUpFrames; frame < Frames; frame++)
        {
            scene.Prepare();
            var (allocated, started) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            scene.Update();
            window.Present(draw);
            if (frame >= 0)
            {
                times[frame] = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
                bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
            }
        }

        Array.Sort(times);
        return new(
            name, Math.Round(times[Frames / 2], 2), Math.Round(times[Frames * 99 / 100], 2), bytes / Frames,
            Environment.WorkingSet >> 20);
    }

    sealed record Result(string Name, double MedianMs, double P99Ms, long BytesPerFrame, long RssMb);
}
