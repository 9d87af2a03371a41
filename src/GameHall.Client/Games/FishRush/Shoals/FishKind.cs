namespace GameHall.Client.Games.FishRush;

/// <summary>One kind of fish: its worth, its pace, and how its parts hang together.</summary>
/// <param name="Id">The "fish_id" of a hit.</param>
/// <param name="Art">What the names of its pictures start with.</param>
/// <param name="Gold">How many times the bet it pays; an opponent is credited with just this.</param>
/// <param name="Speed">Sea units a second.</param>
/// <param name="Radius">Half the body's height in the art, as <paramref name="Nose"/> is half its length.</param>
/// <param name="Tail">Where on the body's axis the tail hangs.</param>
/// <param name="Fin">The joint of the side fin.</param>
public sealed record FishKind(
    int Id,
    string Name,
    string Art,
    int Gold,
    float Speed,
    float Zoom,
    float Radius,
    float Nose,
    float Tail,
    Vector2 Fin)
{
    public static readonly FishKind Sardine = new(1, "Sardine", "sardine", 2, 1.3f, 0.5f, 22, 54, -38, new(17, 5));
    public static readonly FishKind Clownfish =
        new(2, "Clownfish", "clownfish", 3, 1.15f, 0.54f, 32, 56, -36, new(14, 6));

    public static readonly FishKind Tang = new(3, "Blue Tang", "tang", 5, 1.1f, 0.62f, 36, 58, -40, new(19, 9));
    public static readonly FishKind Angelfish =
        new(4, "Angelfish", "angelfish", 8, 0.95f, 0.68f, 42, 50, -30, new(14, 8));

    public static readonly FishKind Goldfish = new(5, "Goldfish", "goldfish", 10, 1, 0.74f, 36, 60, -34, new(12, 6));
    public static readonly FishKind Puffer = new(6, "Puffer", "puffer", 15, 0.7f, 0.85f, 46, 52, -38, new(4, 4));
    public static readonly FishKind Lionfish =
        new(7, "Lionfish", "lionfish", 20, 0.75f, 0.92f, 40, 62, -44, new(20, 8));

    public static readonly FishKind Turtle =
        new(8, "Turtle", "turtle", 30, 0.65f, 1, 46, 70, -50, new(22, -28)) { SeenFromAbove = true };

    public static readonly FishKind Manta =
        new(9, "Manta Ray", "manta", 50, 0.8f, 1.15f, 54, 70, -46, new(14, -6)) { SeenFromAbove = true };

    public static readonly FishKind Shark = new(10, "Shark", "shark", 80, 0.9f, 1.45f, 30, 90, -66, new(14, 14));

    public static IReadOnlyList<FishKind> All { get; } =
        [Sardine, Clownfish, Tang, Angelfish, Goldfish, Puffer, Lionfish, Turtle, Manta, Shark];

    /// <summary>Such a kind has a fin on either side, and no back to keep upwards.</summary>
    public bool SeenFromAbove { get; private init; }

    /// <summary>The whole fish in one picture, of about the same size for every kind.</summary>
    public Picture Portrait { get; } = $"fish-rush/{Art}";
}
