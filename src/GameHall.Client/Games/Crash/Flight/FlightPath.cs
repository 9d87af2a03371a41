namespace GameHall.Client.Games.Crash;

/// <summary>The rocket's fixed way over the graph, in pixels from the graph's origin.</summary>
static class FlightPath
{
    /// <summary>After this the rocket stands still and the axes move instead.</summary>
    public const int Seconds = 10;

    const int CurvePointCount = 100;

    // The share of the climb that is put off, which bends the line.
    const float Bend = 0.55f;

    /// <summary>One second on each axis: 87.3 and 24 units of the graph, stretched to fill its window.</summary>
    public static Vector2 OneSecond => new Vector2(87.3f, -24) * new Vector2(0.8f, 1.35f);

    /// <summary>One for each second.</summary>
    public static IReadOnlyList<Vector2> Points { get; } =
    [
        .. Enumerable.Range(0, Seconds + 1)
            .Select(second => OneSecond * second * new Vector2(1, 1 - Bend + (Bend * second / Seconds))),
    ];

    /// <summary>The line already flown when a flight is joined late: Bezier curves over the points passed.</summary>
    public static IEnumerable<Vector2> CreateCurve(int pointsPassed)
    {
        var passed = Points.Take(pointsPassed).ToList();
        List<Vector2> control = [.. passed, .. Enumerable.Repeat(passed.LastOrDefault(), passed.Count % 3)];
        for (var i = 0; i < control.Count - 3; i += 3)
        {
            var steps = CurvePointCount / (control.Count / 3);
            for (var step = 0; step < steps; step++)
            {
                yield return Bezier(control[i], control[i + 1], control[i + 2], control[i + 3], step / (float)steps);
            }
        }
    }

    static Vector2 Bezier(Vector2 a, Vector2 b, Vector2 c, Vector2 d, float t)
    {
        var u = 1 - t;
        return (u * u * u * a) + (3 * u * u * t * b) + (3 * u * t * t * c) + (t * t * t * d);
    }
}
