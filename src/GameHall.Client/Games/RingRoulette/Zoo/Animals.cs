namespace GameHall.Client.Games.RingRoulette;

/// <summary>Zoo Roulette's symbols: four beasts, four birds, their two groups and the crocodile.</summary>
static class Animals
{
    public static readonly IReadOnlyList<RingSymbol> Beasts =
    [
        new(1, "Lion", 24, "zoo-roulette/animal-lion"),
        new(2, "Elephant", 12, "zoo-roulette/animal-elephant"),
        new(3, "Panda", 8, "zoo-roulette/animal-panda"),
        new(4, "Monkey", 4, "zoo-roulette/animal-monkey"),
    ];

    public static readonly IReadOnlyList<RingSymbol> Birds =
    [
        new(5, "Eagle", 24, "zoo-roulette/animal-eagle"),
        new(6, "Peacock", 12, "zoo-roulette/animal-peacock"),
        new(7, "Owl", 8, "zoo-roulette/animal-owl"),
        new(8, "Parrot", 4, "zoo-roulette/animal-parrot"),
    ];

    public static readonly RingSymbol AnyBeast = new(9, "Beasts", 2, "zoo-roulette/paw");
    public static readonly RingSymbol AnyBird = new(10, "Birds", 2, "zoo-roulette/plumes");

    /// <summary>Has no area, and takes every chip off the table.</summary>
    public static readonly RingSymbol Crocodile = new(14, "Crocodile", 0, "zoo-roulette/animal-crocodile");

    public static readonly IReadOnlyList<RingSymbol> All = [.. Beasts, .. Birds, AnyBeast, AnyBird, Crocodile];

    /// <summary>The ring's slots, clockwise from the top left.</summary>
    public static readonly IReadOnlyList<int> RingOrder =
    [
        1, 8, 3, 6, 4, 7, 14, 4, 8, 2, 7, 4, 5, 3, 8, 2, 7, 4,
        1, 8, 3, 6, 4, 8, 14, 3, 7, 2, 8, 4, 5, 3, 6, 4, 7, 8,
    ];

    public static RingSymbol? GroupOf(RingSymbol animal) =>
        Beasts.Contains(animal) ? AnyBeast : Birds.Contains(animal) ? AnyBird : null;
}
