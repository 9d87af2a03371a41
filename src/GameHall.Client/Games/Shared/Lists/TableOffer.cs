namespace GameHall.Client.Games.Shared;

/// <summary>One row of a <see cref="TableListPopup"/>; its texts are shown as the server sent them.</summary>
/// <param name="BetId">What is sent back when the row is played.</param>
/// <param name="ActivePlayers">What the row adds to the players online.</param>
/// <param name="Players">The players column, where it shows more than the number counted.</param>
public sealed record TableOffer(
    string BetId, string MaxSeats, string PointValue, string MinEntry, int ActivePlayers, string? Players = null);
