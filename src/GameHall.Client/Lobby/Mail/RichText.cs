using System.Text;
using System.Text.RegularExpressions;

namespace GameHall.Client.Lobby;

/// <summary>
/// Reads the tags that a mail may carry. Colour tags are honoured, bold ones shown in gold, the rest dropped.
/// </summary>
public static partial class RichText
{
    public static (string Text, TextSpan[] Coloured) Parse(string marked)
    {
        var (text, spans, colours, done) = (new StringBuilder(), new List<TextSpan>(), new Stack<SKColor>(), 0);
        foreach (Match tag in Tag().Matches(marked))
        {
            Append(marked[done..tag.Index]);
            done = tag.Index + tag.Length;
            if (tag.Groups["name"].Value is not ("b" or "color"))
            {
                continue;
            }

            if (tag.Groups["end"].Success)
            {
                colours.TryPop(out _);
            }
            else
            {
                colours.Push(SKColor.TryParse(tag.Groups["value"].Value, out var colour) ? colour : Palette.Money);
            }
        }

        Append(marked[done..]);
        return (text.ToString(), [.. spans]);

        void Append(string piece)
        {
            if (piece.Length > 0 && colours.TryPeek(out var colour))
            {
                spans.Add(new(text.Length, piece.Length, colour.WithAlpha(255)));
            }

            text.Append(piece);
        }
    }

    [GeneratedRegex("""<(?<end>/)?(?<name>b|i|u|size|color)(="?(?<value>[^<>"]*)"?)?>""")]
    private static partial Regex Tag();
}
