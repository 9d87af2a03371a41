namespace GameHall.PracticeServer.Core;

/// <summary>The ways in which live tables differ that are only data.</summary>
/// <param name="Prefix">What the game's event names start with, such as "SEVEN_UP_".</param>
public sealed record TableRules(string Prefix, string GameType, IReadOnlyList<AreaRule> Areas)
{
    public IReadOnlyList<int> Chips { get; init; } = [10, 50, 100, 500, 1000, 5000, 10_000, 25_000];

    /// <summary>The most that one player may have on one area in a round.</summary>
    public int AreaLimit { get; init; } = 50_000;

    /// <summary>On how many areas one player may bet in a round.</summary>
    public int MaxAreas { get; init; } = int.MaxValue;

    public int Seats { get; init; } = 6;

    public int HistoryLength { get; init; } = 60;

    public double PauseSeconds { get; init; } = 3;

    public double BettingSeconds { get; init; } = 15;

    public double ClosedSeconds { get; init; } = 1.5;

    public double WinnerSeconds { get; init; } = 2;

    public double PayoutSeconds { get; init; } = 4;

    public string BettingEvent { get; init; } = "GAME_TIMER_START";

    public string RevealEvent { get; init; } = "START_SPIN";

    /// <summary>Whether the client takes a join's "timer" for betting time, whatever the "game_state".</summary>
    public bool JoinTimerIsBettingTime { get; init; }
}
