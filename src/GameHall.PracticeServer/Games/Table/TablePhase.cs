namespace GameHall.PracticeServer;

/// <summary>Where a live table is in its round.</summary>
public enum TablePhase
{
    /// <summary>Nobody is here and nothing is at stake, so no round runs.</summary>
    Asleep,

    /// <summary>The free time before betting, from "INIT_GAME".</summary>
    Pause,

    /// <summary>Bets are taken, from "GAME_TIMER_START".</summary>
    Betting,

    /// <summary>The countdown has ended and the client shows its stop banner. Nothing is pushed.</summary>
    Closed,

    /// <summary>The result is drawn and being shown, from "START_SPIN".</summary>
    Reveal,

    /// <summary>The winning area is lit, from "WINNER_DECLARE".</summary>
    Winner,

    /// <summary>The stakes are settled and the chips fly, from "WINNERS_INFO".</summary>
    Payout,
}
