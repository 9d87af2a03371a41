/*
 * Stores a path as points with the distance travelled to each, so that equal shares cover equal
 * lengths however unevenly the points lie. Straight keeps the given points; Curved first samples a
 * spline into many short straight pieces. At and HeadingAt then treat both alike.
 */
namespace GameHall.Engine;

/// <summary>A way through points, straight or curved, addressed by the share of its length.</summary>
public sealed class Route
{
    const int StepsPerCurve = 16;

    readonly Vector2[] points;
    /// <summary>
    /// Running totals that start at 0 and never fall, which the binary search in At needs.
    /// </summary>
    readonly float[] distances;

    Route(Vector2[] points)
    {
        this.points = points;
        distances = new float[points.Length];
        for (var i = 1; i < points.Length; i++)
        {
            distances[i] = distances[i - 1] + Vector2.Distance(points[i - 1], points[i]);
        }
    }

    public float Length => distances[^1];

    public static Route Straight(params Vector2[] points) => new(points);

    /// <summary>A smooth curve that passes through every point.</summary>
    public static Route Curved(params Vector2[] points) =>
        new([.. Enumerable.Range(0, ((points.Length - 1) * StepsPerCurve) + 1).Select(step => Spline(points, step))]);

    public Vector2 At(float share)
    {
        var distance = Math.Clamp(share, 0, 1) * Length;
        var found = Array.BinarySearch(distances, distance);
        if (found >= 0)
        {
            return points[found];
        }

        // For points (0,0), (10,0), (10,30) the distances are 0, 10, 40. Share 0.5 is distance 20,
        // so next is 2, part is a third, and the result is (10,10).
        var next = ~found;
        var part = (distance - distances[next - 1]) / (distances[next] - distances[next - 1]);
        return Vector2.Lerp(points[next - 1], points[next], part);
    }

    /// <summary>The direction of travel, in degrees clockwise from the x axis.</summary>
    public float HeadingAt(float share) => Angles.Of(At(share + 0.01f) - At(share - 0.01f));

    static Vector2 Spline(Vector2[] points, int step)
    {
        // Clamping repeats the end points where a neighbour is missing. Step 40 lies halfway
        // (8/16) between points 2 and 3.
        Vector2 Near(int offset) => points[Math.Clamp((step / StepsPerCurve) + offset, 0, points.Length - 1)];
        var (a, b, c, d) = (Near(-1), Near(0), Near(1), Near(2));
        var t = step % StepsPerCurve / (float)StepsPerCurve;
        // A Catmull-Rom curve: it gives b at t = 0 and heads for c, with a and d shaping the bend.
        return b + (0.5f * t * (c - a + (t * ((2 * a) - (5 * b) + (4 * c) - d + (t * ((3 * (b - c)) + d - a))))));
    }
}
