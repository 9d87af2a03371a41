using System.Globalization;

namespace GameHall.Engine;

/// <summary>A number that may change in every frame without allocating. It shrinks to fit its box.</summary>
/// <remarks>Its characters are cached images laid side by side, unshaped: words need a <see cref="Label"/>.</remarks>
public sealed class NumberLabel(TextStyle style, float maxWidth = float.PositiveInfinity) : Node, IShowsText
{
    const int LongestText = 48;

    readonly char[] characters = new char[LongestText];
    int length;

    public string Text => new(characters, 0, length);

    public Align Align { get; init; }

    public void Show(ReadOnlySpan<char> text)
    {
        length = Math.Min(text.Length, LongestText);
        text[..length].CopyTo(characters);
    }

    /// <summary>Writes a number in the device's format. A unit goes into the format: "0.00x".</summary>
    public void Show<T>(T number, string format) where T : ISpanFormattable =>
        number.TryFormat(characters, out length, format, CultureInfo.CurrentCulture);

    protected internal override void Draw(Painter painter)
    {
        var width = 0f;
        for (var i = 0; i < length; i++)
        {
            width += GlyphAt(i, painter).Advance;
        }

        var scale = width > maxWidth ? maxWidth / width : 1;
        var left = MathF.Round(-width * Align switch { Align.Left => 0, Align.Right => 1, _ => 0.5f });
        DrawLayer(painter, left, scale, static glyph => glyph.Outline);
        DrawLayer(painter, left, scale, static glyph => glyph.Face);
    }

    void DrawLayer(Painter painter, float x, float scale, Func<Glyph, Raster?> layer)
    {
        for (var i = 0; i < length; i++)
        {
            var glyph = GlyphAt(i, painter);
            if (layer(glyph) is { } raster)
            {
                painter.Draw(raster, new Matrix3x2(scale, 0, 0, scale, x * scale, 0), opacity: 1);
            }

            x += glyph.Advance;
        }
    }

    Glyph GlyphAt(int index, Painter painter) => Stage!.Glyphs.Get(characters[index], style, painter.PixelScale);
}
