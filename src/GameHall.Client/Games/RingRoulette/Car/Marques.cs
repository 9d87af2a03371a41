namespace GameHall.Client.Games.RingRoulette;

/// <summary>Car Roulette's symbols: eight makes of car, the rarest first.</summary>
static class Marques
{
    public static readonly IReadOnlyList<RingSymbol> All =
    [
        new(1, "Maharaja", 48, "car-roulette/emblem-1"),
        new(2, "Vajra", 24, "car-roulette/emblem-2"),
        new(3, "Heera", 16, "car-roulette/emblem-3"),
        new(4, "Jwala", 12, "car-roulette/emblem-4"),
        new(5, "Chandra", 6, "car-roulette/emblem-5"),
        new(6, "Titli", 6, "car-roulette/emblem-6"),
        new(7, "Lehar", 4, "car-roulette/emblem-7"),
        new(8, "Shikhar", 4, "car-roulette/emblem-8"),
    ];

    /// <summary>The ring's slots, clockwise from the middle of the top.</summary>
    public static readonly IReadOnlyList<int> RingOrder =
    [
        1, 7, 5, 8, 4, 6, 7, 3, 8, 5, 2, 7, 6, 8, 4, 5,
        1, 7, 6, 8, 3, 5, 7, 4, 8, 6, 2, 7, 5, 3, 8, 6,
    ];
}
