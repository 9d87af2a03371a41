namespace GameHall.Client.Core;

/// <summary>
/// A button's colour: the gradient's id in the common art, its middle tone, and the ink that suits it.
/// </summary>
public sealed record Jewel(string Gradient, string Tone, SKColor Edge)
{
    /// <summary>The main action. It is light, so its captions are dark.</summary>
    public static readonly Jewel Amber = new("amber", "#f58a14", new(0xFF4A1A02));

    /// <summary>Add and confirm.</summary>
    public static readonly Jewel Emerald = new("emerald", "#14b45e", new(0xFF054A28));

    public static readonly Jewel Ruby = new("ruby", "#d01c40", new(0xFF5A0620));

    public static readonly Jewel Sapphire = new("sapphire", "#2468e0", new(0xFF10246E));

    /// <summary>Utility.</summary>
    public static readonly Jewel Amethyst = new("amethyst", "#6a1fb0", new(0xFF2C0A5C));

    public TextStyle Caption(float size) =>
        this == Amber ? new(size, Edge) : new(size, Palette.Text) { Outline = Edge, OutlineWidth = 3 };
}
