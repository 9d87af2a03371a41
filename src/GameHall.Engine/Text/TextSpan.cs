namespace GameHall.Engine;

/// <summary>
/// A stretch of a text, in UTF-16 units, with a look of its own. An empty colour keeps the text's colour.
/// </summary>
public readonly record struct TextSpan(int Start, int Length, SKColor Color)
{
    public bool Bold { get; init; }

    /// <summary>Slanted, as no italic face ships.</summary>
    public bool Italic { get; init; }

    public bool Underline { get; init; }

    /// <summary>The font size; zero keeps the text's size.</summary>
    public float Size { get; init; }
}
