/*
 * Builds a new text style on each call, taking colours from the palette and the size from the
 * caller. Outlines grow with the text but keep a floor: a seventh of the size and at least 3, so
 * size 14 gets 3 and size 42 gets 6.
 */
namespace GameHall.Client.Core;

/// <summary>The hall's text styles.</summary>
public static class Styles
{
    /// <summary>
    /// Every gold style is given this one array, so its entries must not be changed.
    /// </summary>
    static readonly SKColor[] GoldLeaf = [new(0xFFFFFDF0), new(0xFFFFE27A), new(0xFFF0A21E)];

    public static TextStyle Body(float size) => new(size, Palette.Text);

    /// <summary>For paragraphs.</summary>
    public static TextStyle Prose(float size) => new(size, Palette.Text) { Bold = false };

    public static TextStyle Secondary(float size) => new(size, Palette.Secondary);

    public static TextStyle Money(float size) => new(size, Palette.Money);

    /// <summary>For texts that stand on art.</summary>
    public static TextStyle Outlined(float size) =>
        new(size, Palette.Text) { Outline = Palette.Outline, OutlineWidth = Math.Max(3, size / 7) };

    /// <summary>For titles.</summary>
    public static TextStyle Gold(float size, SKColor? outline = null) => new(size, Palette.Money)
    {
        Serif = true,
        Gradient = GoldLeaf,
        Outline = outline ?? new SKColor(0xFF2A0A14),
        OutlineWidth = Math.Max(3, size / 7),
        Shadow = Math.Max(2, size / 18),
    };
}
