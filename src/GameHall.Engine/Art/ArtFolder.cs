/*
 * Loads the SVG sheets of a directory into a table of markup by id, then assembles standalone SVG
 * documents from it. The constructor fills both tables once; Document scans the given markup for
 * references and copies in the parts they name, directly or through other parts. Parts missing
 * here are looked up in the common folder, if there is one.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace GameHall.Engine;

/// <summary>The SVG sheets of one content folder, read into their named parts.</summary>
/// <remarks>A part with a data-box attribute is a picture; the others only serve to build pictures from.</remarks>
public sealed partial class ArtFolder
{
    readonly Dictionary<string, string> parts = [];
    readonly Dictionary<string, SKRect> boxes = [];
    readonly ArtFolder? common;

    public ArtFolder(string directory, ArtFolder? common)
    {
        this.common = common;
        // A directory that does not exist gives an empty folder, not an error. Parts are the
        // elements two levels below each sheet's root, and each needs an id.
        var sheets = Directory.Exists(directory) ? Directory.GetFiles(directory, "*.svg").Order().ToArray() : [];
        foreach (var part in sheets.SelectMany(sheet => XElement.Load(sheet).Elements().Elements()))
        {
            var id = (string?)part.Attribute("id") ?? throw new InvalidDataException($"No id in {directory}.");
            if (!parts.TryAdd(id, part.ToString(SaveOptions.DisableFormatting)))
            {
                throw new InvalidDataException($"The id {id} is used twice in {directory}.");
            }

            if ((string?)part.Attribute("data-box") is { } box)
            {
                // Left, top, width and height, parted by single spaces: "0 0 100 50" is 100 wide
                // and 50 high.
                var numbers = Array.ConvertAll(box.Split(' '), n => float.Parse(n, CultureInfo.InvariantCulture));
                boxes[id] = SKRect.Create(numbers[0], numbers[1], numbers[2], numbers[3]);
            }
        }
    }

    public IReadOnlyDictionary<string, SKRect> Pictures => boxes;

    /// <summary>A whole SVG document that draws the markup and holds only the parts it needs.</summary>
    /// <exception cref="InvalidDataException">A part refers to one that does not exist.</exception>
    public string Document(SKRect box, string markup)
    {
        var definitions = new StringBuilder();
        AddNeededParts(markup, definitions, []);
        return string.Create(CultureInfo.InvariantCulture, $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="{box.Width}" height="{box.Height}"
              viewBox="{box.Left} {box.Top} {box.Width} {box.Height}" font-family="Noto Sans" font-weight="bold"
              text-anchor="middle" stroke-linejoin="round" stroke-linecap="round">
            <defs>{definitions}</defs>{markup}</svg>
            """);
    }

    /// <summary>
    /// An id enters the set before its part is searched, so parts that refer to each other in a
    /// circle do not recurse forever, and a shared part is written once.
    /// </summary>
    void AddNeededParts(string markup, StringBuilder definitions, HashSet<string> added)
    {
        foreach (Match reference in Reference().Matches(markup))
        {
            var id = reference.Groups[1].Value;
            // An id defined within the markup itself, such as a part's own gradient, needs no
            // lookup.
            if (!markup.Contains($" id=\"{id}\"", StringComparison.Ordinal) && added.Add(id))
            {
                // This folder wins over the common one, even for references made inside a common
                // part.
                var part = parts.GetValueOrDefault(id) ?? common?.parts.GetValueOrDefault(id)
                    ?? throw new InvalidDataException($"No art part is called {id}.");
                AddNeededParts(part, definitions, added);
                definitions.Append(part);
            }
        }
    }

    /// <summary>
    /// Captures "card" from both href="#card" and url(#card).
    /// </summary>
    [GeneratedRegex("""(?:href="|url\()#([\w.-]+)""")]
    private static partial Regex Reference();
}
