using System.Globalization;

namespace GameHall.Client.Games.Instant.Mines;

/// <summary>What one box holds, sent as "7|bomb|false".</summary>
/// <param name="IsBright">True for a box that the player opened.</param>
readonly record struct CardDetail(int Box, string Card, bool IsBright)
{
    public const string Diamond = "daimond";
    public const string Bomb = "bomb";

    public static CardDetail Read(Message entry)
    {
        var parts = entry.Text().Split('|');
        return int.TryParse(parts[0], CultureInfo.InvariantCulture, out var box)
            ? new(box, parts.ElementAtOrDefault(1) ?? "", parts.ElementAtOrDefault(2) == "true")
            : throw entry.Unreadable();
    }
}
