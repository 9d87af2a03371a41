namespace GameHall.PracticeServer;

/// <summary>One lucky wheel: the points that a spin costs, and its twelve equally likely prizes.</summary>
sealed record Wheel(string Type, int Cost, decimal[] Prizes)
{
    public static IReadOnlyList<Wheel> All { get; } =
    [
        new("silver", 10, [500, 10, 100, 20, 50, 30, 250, 15, 80, 25, 150, 40]),
        new("gold", 30, [2000, 50, 300, 75, 200, 100, 800, 60, 250, 120, 500, 150]),
        new("diamond", 60, [5000, 100, 750, 200, 500, 250, 2000, 150, 600, 300, 1000, 400]),
    ];

    public static Wheel Named(string type) =>
        All.FirstOrDefault(wheel => wheel.Type == type) ?? throw new Refusal("There is no such wheel.");
}
