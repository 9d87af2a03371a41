namespace GameHall.Engine;

/// <summary>The glyphs that all number labels of a stage share, made as they are first drawn.</summary>
sealed class GlyphCache
{
    readonly Dictionary<(char Character, TextStyle Style), Glyph> glyphs = [];
    float density;

    public Glyph Get(char character, TextStyle style, float pixelScale)
    {
        if (pixelScale != density)
        {
            Clear();
            density = pixelScale;
        }

        if (!glyphs.TryGetValue((character, style), out var glyph))
        {
            glyphs[(character, style)] = glyph = new(character, style, density);
        }

        return glyph;
    }

    public void Clear()
    {
        foreach (var glyph in glyphs.Values)
        {
            glyph.Dispose();
        }

        glyphs.Clear();
    }
}
