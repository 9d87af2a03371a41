namespace GameHall.Client.Games.FishRush;

/// <summary>Where a seat stands and who sits on it.</summary>
/// <param name="Colour">The tint of an opponent's aiming line.</param>
public sealed record SeatPlan(int Index, bool OnTop, bool OnLeft, SKColor Colour)
{
    public static IReadOnlyList<SeatPlan> All { get; } =
    [
        new(0, OnTop: false, OnLeft: true, SKColors.White),
        new(1, OnTop: false, OnLeft: false, new(0xFF9FE0FF)) { Name = "Meera", Face = 2, Credit = 8_420, Bet = 2 },
        new(2, OnTop: true, OnLeft: false, new(0xFFA8FFC0)) { Name = "Vikram", Face = 3, Credit = 15_260, Bet = 5 },
        new(3, OnTop: true, OnLeft: true, new(0xFFF0B8FF)) { Name = "Kabir", Face = 4, Credit = 4_975, Bet = 1 },
    ];

    public string Name { get; private init; } = "";

    /// <summary>The number of an opponent's avatar.</summary>
    public int Face { get; private init; }

    public decimal Credit { get; private init; }

    public int Bet { get; private init; } = 1;

    /// <summary>The point that the cannon turns about.</summary>
    public Vector2 Cannon => At(440, 62);

    /// <summary>A point measured from the seat's own corner of the screen.</summary>
    public Vector2 At(float x, float y) => new(OnLeft ? x : Screen.Width - x, OnTop ? y : Screen.Height - y);
}
