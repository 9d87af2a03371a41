namespace GameHall.PracticeServer.Core;

/// <summary>A place to bet on: its key on the wire, and how much the practice players favour it.</summary>
public sealed record AreaRule(string Id, int Popularity = 1);
