namespace GameHall.PracticeServer;

/// <summary>One row of Fish Rush's table list.</summary>
/// <param name="BetSlots">What a hit may cost at this table, the least first.</param>
public sealed record FishRushStakes(string Id, string Name, int MinEntry, int[] BetSlots)
{
    public static IReadOnlyList<FishRushStakes> All { get; } =
    [
        new("f15400000000000000000001", "Lagoon", 10, [1, 2, 3, 5]),
        new("f15400000000000000000002", "Reef", 200, [5, 10, 15, 20]),
        new("f15400000000000000000003", "Wreck", 1_000, [10, 20, 30, 50]),
        new("f15400000000000000000004", "Palace", 5_000, [50, 100, 150, 200]),
        new("f15400000000000000000005", "Trench", 20_000, [100, 200, 300, 500]),
        new("f15400000000000000000006", "Abyss", 100_000, [500, 1_000, 2_000, 5_000]),
    ];
}
