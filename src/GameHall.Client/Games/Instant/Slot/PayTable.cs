namespace GameHall.Client.Games.Instant.Slot;

/// <summary>What the symbols pay, for the rules and the board to tell. The server alone works out a win.</summary>
public static class PayTable
{
    /// <summary>The run that the first of a row's rewards is for; each further one is for a symbol more.</summary>
    public const int ShortestRun = 3;

    /// <summary>Rewards are times the line's bet.</summary>
    public static IReadOnlyList<(string Symbol, string Name, int[] Rewards)> Rows { get; } =
    [
        ("seven", "Seven", [100, 500, 2500]),
        ("bar", "BAR", [60, 250, 1000]),
        ("diya", "Lamp", [35, 150, 600]),
        ("lotus", "Lotus", [20, 80, 300]),
        ("bell", "Bell", [15, 50, 200]),
        ("mango", "Mango", [10, 30, 100]),
        ("free_spin", "Free Spin", [10, 25, 100]),
    ];

    internal static string Text =>
        string.Join('\n', Rows.Select(row => $"{row.Name}: {string.Join(", ", row.Rewards)}"));
}
