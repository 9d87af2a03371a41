namespace GameHall.Engine;

/// <summary>The draws that games make most.</summary>
public static class RandomExtensions
{
    public static float Range(this Random random, float least, float most) =>
        least + ((most - least) * random.NextSingle());

    /// <summary>An offset of at most <paramref name="reach"/> either way on each axis.</summary>
    public static Vector2 Offset(this Random random, Vector2 reach) =>
        new(random.Range(-reach.X, reach.X), random.Range(-reach.Y, reach.Y));

    public static T Pick<T>(this Random random, IReadOnlyList<T> items) => items[random.Next(items.Count)];
}
