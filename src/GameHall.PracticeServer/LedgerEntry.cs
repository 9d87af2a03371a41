namespace GameHall.PracticeServer;

/// <summary>One move of a player's chips: a positive amount came in, a negative one went out.</summary>
public sealed record LedgerEntry(DateTimeOffset At, string Kind, decimal Amount, decimal BalanceAfter, string Note);
