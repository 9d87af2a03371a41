namespace GameHall.Client.Games.Table;

/// <summary>How a game shows a payout's result on the seats and on the player's panel.</summary>
public sealed record SeatLook(SKColor WinColor, SKColor LossColor)
{
    /// <summary>Puts the result on a plate, blue for a loss and yellow otherwise, and writes it in plain ink.</summary>
    public bool HasPlates { get; init; }

    public WinEffect WinEffect { get; init; } = WinEffect.Ring;

    public float SeatLabelSeconds { get; init; } = 2.5f;

    public float OwnLabelSeconds { get; init; } = 2.5f;

    /// <summary>
    /// The player's own result rises again with every chip of the payout, and not only with the first.
    /// </summary>
    public bool OwnResultReplays { get; init; }

    /// <summary>The result stays on show after it has risen, until the next payout writes another.</summary>
    public bool KeepsResult { get; init; }
}

/// <summary>What plays around the picture of a player who has not lost.</summary>
public enum WinEffect
{
    None,

    /// <summary>A ring that turns for 3 s.</summary>
    Ring,

    /// <summary>A starburst that pulses for 2.3 s.</summary>
    Halo,
}
