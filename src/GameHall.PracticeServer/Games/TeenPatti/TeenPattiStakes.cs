namespace GameHall.PracticeServer;

/// <summary>One line of the table list. Every limit follows from the boot.</summary>
public sealed record TeenPattiStakes(int Boot)
{
    public const int MaxBlinds = 4;

    public static IReadOnlyList<TeenPattiStakes> All { get; } = [new(1), new(5), new(10), new(50), new(100), new(500)];

    public string Id => FormattableString.Invariant($"boot-{Boot}");

    public decimal MinEntry => Boot * 50;

    /// <summary>The most that a seen player pays in one turn.</summary>
    public decimal ChaalLimit => Boot * 128;

    /// <summary>A pot that reaches this is decided by showing every hand.</summary>
    public decimal PotLimit => Boot * 1024;

    public IReadOnlyList<decimal> Tips => [Boot, Boot * 2, Boot * 5, Boot * 10];
}
