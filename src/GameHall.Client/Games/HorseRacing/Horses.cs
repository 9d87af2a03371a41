using System.Globalization;

namespace GameHall.Client.Games.HorseRacing;

/// <summary>The field of six, numbered from 1, and the pictures that stand for each.</summary>
static class Horses
{
    public const int Count = 6;

    public static IEnumerable<int> Numbers => Enumerable.Range(1, Count);

    /// <summary>Null for a text that names no horse.</summary>
    public static int? Parse(string? text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var number) && number is >= 1 and <= Count ? number : null;

    public static Picture Badge(int horse) => $"horse-racing/number-{horse}";

    public static Picture Portrait(int horse) => $"horse-racing/portrait-{horse}";
}
