namespace GameHall.PracticeServer;

/// <summary>The packs that one payment channel offers.</summary>
sealed record Store(string Id, string Title, Store.Pack[] Packs)
{
    public static IReadOnlyList<Store> All { get; } =
    [
        new("everyday", "Free Everyday",
            [new(100, 0), new(250, 1), new(500, 2), new(1000, 3), new(2000, 4), new(5000, 5)]),
        new("festival", "Free Festival",
            [new(1100, 3), new(2100, 4), new(5100, 5), new(11_000, 6), new(21_000, 7), new(51_000, 8)]),
        new("royal", "Free Royal",
            [new(25_000, 7), new(50_000, 8), new(75_000, 9), new(100_000, 10), new(250_000, 12), new(500_000, 15)]),
    ];

    /// <summary>The pack that a purchase or a manual payment names.</summary>
    public static Pack PackOf(Request request) =>
        All.FirstOrDefault(store => store.Id == request.Text("deposit_id"))
            ?.Packs.FirstOrDefault(pack => pack.Name == request.Text("plan_id"))
        ?? throw new Refusal("This pack is not on offer.");

    /// <summary>An amount of chips, and the percentage of it that comes on top.</summary>
    public sealed record Pack(decimal Amount, int ExtraPercent)
    {
        public string Name => FormattableString.Invariant($"pack-{Amount}");

        public decimal Extra => Bank.RoundDown(Amount * ExtraPercent / 100);

        public object ToRecord() => new { pack_name = Name, amount = Amount, extra_per = ExtraPercent };
    }
}
