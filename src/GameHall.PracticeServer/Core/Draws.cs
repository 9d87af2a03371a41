namespace GameHall.PracticeServer.Core;

/// <summary>The kinds of draw that modules share.</summary>
public static class Draws
{
    /// <summary>An id of 24 hexadecimal digits.</summary>
    public static string NextId(this Random random) => random.GetHexString(24, lowercase: true);

    public static double Between(this Random random, double least, double most) =>
        least + (random.NextDouble() * (most - least));

    public static T Pick<T>(this Random random, IReadOnlyList<T> items) => items[random.Next(items.Count)];

    /// <summary>Picks an item with a chance in proportion to its weight.</summary>
    public static T Pick<T>(this Random random, IReadOnlyList<T> items, Func<T, int> weight)
    {
        var left = random.Next(items.Sum(weight));
        return items.First(item => (left -= weight(item)) < 0);
    }
}
