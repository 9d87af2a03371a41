/*
 * Reads a history entry in two ways: WinnerOf takes just the text before the bar, while Read needs
 * exactly three parts and throws on any other number.
 */
using GameHall.Client.Games.Shared;

namespace GameHall.Client.Games.DragonTiger;

/// <summary>A past round, which the server writes as "dragon|S-12&amp;H-3".</summary>
sealed record Fight(string Winner, Card DragonCard, Card TigerCard)
{
    public static string WinnerOf(Message entry) => entry.Text().Split('|')[0];

    public static Fight Read(Message entry) => entry.Text().Split('|', '&') is [var winner, var dragon, var tiger]
        ? new(winner, new(dragon), new(tiger))
        : throw entry.Unreadable();
}
