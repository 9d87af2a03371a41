namespace GameHall.PracticeServer;

/// <summary>Car Roulette: eight makes of car, of which a player may back four in a round.</summary>
public sealed class CarRouletteTable(Hall hall) : RingTable<CarRouletteTable.Marque>(hall, GameRules, Marques)
{
    const double SpinSeconds = 9.5;

    static readonly Marque[] Marques =
    [
        new(1, 2, 48), new(2, 4, 24), new(3, 6, 16), new(4, 8, 12),
        new(5, 16, 6), new(6, 16, 6), new(7, 24, 4), new(8, 24, 4),
    ];

    static readonly TableRules GameRules =
        new("CAR_GAME_", "car_game", [.. AreasOf(Marques)]) { MaxAreas = 4, WinnerSeconds = 3 };

    /// <summary>This game's client shows an empty table for "winner_declare".</summary>
    protected override string GameState => Phase == TablePhase.Winner ? "winner_declare_done" : base.GameState;

    protected override double RevealSeconds(Marque result) => SpinSeconds;

    protected override string WinCard(Marque result) => result.Area;

    protected override void DescribePhase(Payload push)
    {
        base.DescribePhase(push);
        if (Phase == TablePhase.Pause)
        {
            push["game_start_time"] = (int)SecondsLeft;
        }
    }

    /// <summary>A make of car.</summary>
    public sealed record Marque(int Id, int Chance, int Multiplier) : RingSymbol(Id, Chance, Multiplier);
}
