namespace GameHall.Client.Games.Crash;

/// <summary>How far the player's bet of this round has come.</summary>
enum BetStage
{
    None,
    Sent,

    /// <summary>Accepted by the server. Only such a bet can be cashed out or lost.</summary>
    Open,

    /// <summary>The cash-out is on its way.</summary>
    CashingOut,
    Settled,
}
