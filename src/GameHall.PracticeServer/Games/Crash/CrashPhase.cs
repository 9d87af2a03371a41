namespace GameHall.PracticeServer;

/// <summary>Where a round of Crash stands.</summary>
public enum CrashPhase
{
    /// <summary>Nobody is here, so no rounds run.</summary>
    Asleep,
    Pause,
    Betting,
    Flight,
    Crashed,
}
