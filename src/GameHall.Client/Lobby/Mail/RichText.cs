/*
 * Turns a marked letter into plain text and the spans that style it. Parse walks the matched tags,
 * with a counter each for bold, italic and underline and a stack each for size and colour. Append
 * adds the piece before each tag under the style then in force, and the tag changes the style only
 * afterwards. Span positions count in the text without its tags.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace GameHall.Client.Lobby;

/// <summary>Reads the tags that a mail may carry: bold, italic, underline, size and colour, nested as they come.</summary>
public static partial class RichText
{
    // A size tag outside these bounds is held to them: a letter is read, not a poster.
    const float SmallestSize = 10;
    const float LargestSize = 48;

    /// <summary>
    /// An unstyled "a" followed by a bold "bc" gives the text "abc" and one span, with start 1 and
    /// length 2.
    /// </summary>
    public static (string Text, TextSpan[] Spans) Parse(string marked)
    {
        var (text, spans, done) = (new StringBuilder(), new List<TextSpan>(), 0);
        var (bold, italic, underline) = (0, 0, 0);
        var (sizes, colours) = (new Stack<float>(), new Stack<SKColor>());
        foreach (Match tag in Tag().Matches(marked))
        {
            Append(marked[done..tag.Index]);
            done = tag.Index + tag.Length;
            var (closes, value) = (tag.Groups["end"].Success, tag.Groups["value"].Value);
            var step = closes ? -1 : 1;
            switch (tag.Groups["name"].Value)
            {
                case "b":
                    // Held at zero, so that a stray closing tag does not cancel the next opening
                    // one.
                    bold = Math.Max(0, bold + step);
                    break;
                case "i":
                    italic = Math.Max(0, italic + step);
                    break;
                case "u":
                    underline = Math.Max(0, underline + step);
                    break;
                case "size" when closes:
                    // TryPop lets a closing tag without an opening one pass quietly.
                    sizes.TryPop(out _);
                    break;
                case "size":
                    // A size too large for any number reads as infinite, and is held to the bounds as well.
                    var known = double.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var size);
                    // 200 becomes 48 and 4 becomes 10. An unreadable size still pushes a 0, the
                    // same as no size set, so that its closing tag removes this entry and not the
                    // size around it.
                    sizes.Push(known && !double.IsNaN(size) ? (float)Math.Clamp(size, SmallestSize, LargestSize) : 0);
                    break;
                case "color" when closes:
                    colours.TryPop(out _);
                    break;
                // Only an opening colour tag gets here, as the pattern admits no other names.
                // Transparency is dropped, and an unreadable colour falls back to Palette.Money.
                default:
                    colours.Push(SKColor.TryParse(value, out var colour) ? colour.WithAlpha(255) : Palette.Money);
                    break;
            }
        }

        // The text after the last tag, or the whole letter where there is none.
        Append(marked[done..]);
        return (text.ToString(), [.. spans]);

        void Append(string piece)
        {
            // The start is the length so far, so the span must be made before the piece is
            // appended.
            var look = new TextSpan(text.Length, piece.Length, colours.TryPeek(out var colour) ? colour : default)
            {
                Bold = bold > 0,
                Italic = italic > 0,
                Underline = underline > 0,
                Size = sizes.TryPeek(out var size) ? size : 0,
            };
            // Compared with a bare span over the same range: a piece without any style needs no
            // entry.
            if (piece.Length > 0 && look != new TextSpan(look.Start, look.Length, default))
            {
                spans.Add(look);
            }

            text.Append(piece);
        }
    }

    /// <summary>
    /// Matches lower-case names only, with or without quotes round the value. Anything else stays
    /// in the text as written.
    /// </summary>
    [GeneratedRegex("""<(?<end>/)?(?<name>b|i|u|size|color)(="?(?<value>[^<>"]*)"?)?>""")]
    private static partial Regex Tag();
}
