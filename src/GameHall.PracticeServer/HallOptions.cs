namespace GameHall.PracticeServer;

/// <summary>What a <see cref="Hall"/> takes from the outside.</summary>
public sealed record HallOptions
{
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Fixes every draw. Null gives a different run each time.</summary>
    public int? Seed { get; init; }

    /// <summary>Where accounts and the ledger are kept. Null keeps them in memory.</summary>
    public string? DataDirectory { get; init; }

    /// <summary>The folder with the game packages and their manifest. Null serves none.</summary>
    public string? PackagesDirectory { get; init; }
}
