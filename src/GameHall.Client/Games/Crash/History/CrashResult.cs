using System.Globalization;

namespace GameHall.Client.Games.Crash;

/// <summary>Reads a past flight, which the server writes as its crash point, a bar and more.</summary>
static class CrashResult
{
    /// <summary>From here on a flight counts as a high one.</summary>
    public const decimal High = 2;

    public static decimal Read(Message entry) =>
        decimal.TryParse(entry.Text().Split('|')[0], NumberStyles.Float, CultureInfo.InvariantCulture, out var point)
            ? point
            : throw entry.Unreadable();
}
