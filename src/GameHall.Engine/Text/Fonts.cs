/*
 * Turns a family and weight into a typeface, loaded on first request and then kept in one
 * process-wide table. Face serves the main text; Covering tries the fallback families in order and
 * asks the system only when none has the glyph.
 */
using System.Collections.Concurrent;

namespace GameHall.Engine;

/// <summary>The typefaces: those shipped beside the app first, then the system's.</summary>
static class Fonts
{
    static readonly string[] Fallbacks =
        ["Noto Sans", "Noto Sans Devanagari", "Noto Sans Bengali", "Noto Sans Telugu", "Noto Naskh Arabic"];

    static readonly ConcurrentDictionary<(string Family, bool Bold), SKTypeface> Loaded = [];

    public static SKTypeface Face(bool serif, bool bold) => Load(serif ? "Noto Serif" : "Noto Sans", bold);

    /// <summary>A face for a character that the main faces lack.</summary>
    public static SKTypeface? Covering(int character, bool bold)
    {
        foreach (var family in Fallbacks)
        {
            var face = Load(family, bold);
            // Only the probing font is disposed; the face stays in Loaded for others, so callers
            // must not dispose it.
            using var font = new SKFont(face);
            if (font.ContainsGlyph(character))
            {
                return face;
            }
        }

        return SKFontManager.Default.MatchCharacter(null, Style(bold), null, character);
    }

    static SKFontStyle Style(bool bold) => bold ? SKFontStyle.Bold : SKFontStyle.Normal;

    static SKTypeface Load(string family, bool bold) => Loaded.GetOrAdd((family, bold), static key =>
    {
        // For example, bold "Noto Sans" becomes NotoSans-Bold.ttf; without that file the system is
        // asked for the family.
        var file = $"{key.Family.Replace(" ", "")}-{(key.Bold ? "Bold" : "Regular")}.ttf";
        var path = Path.Combine(AppContext.BaseDirectory, "fonts", file);
        return (File.Exists(path) ? SKTypeface.FromFile(path) : null)
            ?? SKTypeface.FromFamilyName(key.Family, Style(key.Bold));
    });
}
