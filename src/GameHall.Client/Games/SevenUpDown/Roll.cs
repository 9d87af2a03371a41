/*
 * Parses one history entry strictly: three parts, the last two whole numbers, or the exception
 * from Unreadable.
 */
using System.Globalization;

namespace GameHall.Client.Games.SevenUpDown;

/// <summary>A past round, which the server writes as "seven|3&amp;4".</summary>
sealed record Roll(string Winner, int First, int Second)
{
    /// <summary>
    /// Widened before adding, since Read accepts any int and two large ones would overflow.
    /// </summary>
    public long Total => (long)First + Second;

    public static Roll Read(Message entry) =>
        entry.Text().Split('|', '&') is [var winner, var first, var second]
        && int.TryParse(first, CultureInfo.InvariantCulture, out var one)
        && int.TryParse(second, CultureInfo.InvariantCulture, out var other)
            ? new(winner, one, other)
            : throw entry.Unreadable();
}
