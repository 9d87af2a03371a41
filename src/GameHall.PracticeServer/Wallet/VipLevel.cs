/*
 * Holds the table of levels and derives the bonuses from a level's number or threshold.
 */
namespace GameHall.PracticeServer;

/// <summary>What one VIP level asks for in packs, and the four bonuses that it grants.</summary>
sealed record VipLevel(int Number, decimal Upgrade)
{
    /// <summary>
    /// Must rise and start at 0: a level's number is its index, which Of relies on, and VipModule
    /// searches for the last threshold reached.
    /// </summary>
    public static IReadOnlyList<VipLevel> All { get; } =
    [
        .. new decimal[]
        {
            0, 1_000, 3_000, 6_000, 10_000, 20_000, 35_000, 50_000, 75_000, 100_000, 150_000, 200_000, 300_000,
            400_000, 500_000, 750_000, 1_000_000, 1_500_000, 2_000_000, 3_000_000, 4_000_000, 5_000_000,
        }.Select((upgrade, number) => new VipLevel(number, upgrade)),
    ];

    public decimal Daily => 50 + (25 * Number);

    /// <summary>
    /// Level 3 gives 50 × 3 × 6 = 900, and level 0 gives nothing.
    /// </summary>
    public decimal Weekly => 50 * Number * (Number + 3);

    public decimal Monthly => 3 * Weekly;

    public decimal Once => Upgrade / 10;

    public static VipLevel Of(Account account) => All[account.VipLevel];
}
