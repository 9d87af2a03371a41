namespace GameHall.Client.Games.RingRoulette;

/// <summary>The phase of a ring game's round, as the client sees it.</summary>
public enum TimerStatus
{
    Start,
    Idle,
    Betting,
    Drawing,
}
