/*
 * Shapes one string in the constructor, then only measures or paints the result. The constructor
 * sets wrapping and direction on the block, appends the text as plain and styled pieces, lays it
 * out under a process-wide lock and derives Left and Width from the runs. Paint turns those runs
 * into glyph blobs and draws outlines first, faces second. The nested Faces sends the shaper's
 * font lookups to Fonts.
 */
using Topten.RichTextKit;

namespace GameHall.Engine;

/// <summary>A shaped text with its top left corner at the origin. The only class that knows the shaper.</summary>
sealed class TextLayout
{
    /// <summary>The height of a capital over the font size.</summary>
    public const float CapHeight = 0.72f;

    // At one font size, Urdu looks smaller than the other scripts.
    const float UrduZoom = 1.15f;

    // How far a slanted letter leans, over its height.
    const float Slant = -0.22f;

    // The shaper shares its buffers and faces across the process.
    static readonly Lock Gate = new();

    readonly TextBlock block = new();
    readonly string text;
    readonly TextStyle style;

    /// <summary>
    /// Both hooks are process-wide settings of the shaper, so they are set here, before the first
    /// instance can shape anything.
    /// </summary>
    static TextLayout()
    {
        var faces = new Faces();
        FontMapper.Default = faces;
        FontFallback.CharacterMatcher = faces;
    }

    /// <param name="width">Where lines wrap; null for no limit.</param>
    /// <param name="lines">After how many lines the text is cut off with an ellipsis.</param>
    public TextLayout(
        string text, TextStyle style, TextSpan[] spans,
        float? width = null, int? lines = null, Align align = Align.Left)
    {
        (this.text, this.style) = (text, style);
        block.MaxWidth = width;
        block.MaxLines = lines;
        block.Alignment = align switch
        {
            Align.Left => TextAlignment.Left,
            Align.Right => TextAlignment.Right,
            _ => TextAlignment.Center,
        };
        // The first letter decides, so digits ahead of an Arabic word do not make the text left to
        // right. Without a letter the default '\0' gives left to right. This must precede Append,
        // which reads the direction to choose the font size.
        block.BaseDirection = text.FirstOrDefault(char.IsLetter) is >= '\u0590' and <= '\u08FF'
            ? TextDirection.RTL
            : TextDirection.LTR;
        lock (Gate)
        {
            var done = 0;
            // For "abcdef" with a span at 2 of length 3 the pieces are "ab", "cde" and "f". A span
            // that starts before done makes the range throw.
            foreach (var span in spans)
            {
                Append(text[done..span.Start], default);
                Append(text.Substring(span.Start, span.Length), span);
                done = span.Start + span.Length;
            }

            Append(text[done..], default);
            block.Layout();
        }

        // Trailing spaces are left out so that they do not widen the text or shift its centre.
        // Aligned lines may start away from zero: runs from 40 to 100 give Left 40 and Width 60.
        // Without runs both are 0.
        var runs = block.Lines.SelectMany(line => line.Runs)
            .Where(run => run.RunKind != FontRunKind.TrailingWhitespace);
        Left = runs.Select(run => run.XCoord).DefaultIfEmpty().Min();
        Width = runs.Select(run => run.XCoord + run.Width).DefaultIfEmpty().Max() - Left;
    }

    public float Left { get; }

    public float Width { get; }

    public float Height => block.MeasuredHeight;

    public int LineCount => block.Lines.Count;

    /// <summary>The top and bottom of each line, from the top of the text.</summary>
    public IEnumerable<(float Top, float Bottom)> LineSpans =>
        block.Lines.Select(line => (line.YCoord, line.YCoord + line.Height));

    /// <summary>Halfway between the top of the first line's capitals and the last baseline, in any script.</summary>
    public float Middle => LineCount == 0
        ? 0
        : (Baseline(block.Lines[0]) - (style.Size * CapHeight) + Baseline(block.Lines[^1])) / 2;

    /// <summary>Where the caret stands before a UTF-16 index.</summary>
    public float CaretX(int index)
    {
        // The shaper counts code points, not UTF-16 units: after one emoji the index is 2 but the
        // caret position is 1.
        var codePoints = text[..index].EnumerateRunes().Count();
        lock (Gate)
        {
            return text.Length == 0 ? 0 : block.GetCaretInfo(new CaretPosition(codePoints)).CaretXCoord;
        }
    }

    public void Paint(SKCanvas canvas)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = style.Outline,
            Style = SKPaintStyle.StrokeAndFill,
            StrokeWidth = style.OutlineWidth,
            StrokeJoin = SKStrokeJoin.Round,
        };
        // The list builds each blob once for both passes below; the second pass disposes them.
        var runs = block.Lines.SelectMany(line => line.Runs)
            .Where(run => run.Glyphs.Length > 0 && run.RunKind != FontRunKind.TrailingWhitespace)
            .Select(run => (Run: run, Glyphs: Glyphs(run)))
            .ToList();
        // Every outline goes down before any face, so no run's outline covers its neighbour's
        // letters. The shadow is the outline shape again, moved down, so a style without an
        // outline has none.
        foreach (var (_, glyphs) in style.Outline.Alpha > 0 ? runs : [])
        {
            canvas.DrawText(glyphs, 0, 0, paint);
            if (style.Shadow != 0)
            {
                canvas.DrawText(glyphs, 0, style.Shadow, paint);
            }
        }

        paint.Style = SKPaintStyle.Fill;
        foreach (var (run, glyphs) in runs)
        {
            // Pieces outside the spans carry the empty colour, which selects the style's gradient
            // or, without one, its plain colour.
            var ownColour = run.Style.TextColor != SKColor.Empty;
            using var gradient = ownColour ? null : Gradient(Baseline(run.Line));
            paint.Color = ownColour ? run.Style.TextColor : style.Color;
            paint.Shader = gradient;
            canvas.DrawText(glyphs, 0, 0, paint);
            glyphs.Dispose();
            if (run.Style.Underline != UnderlineStyle.None)
            {
                var (size, baseline) = (run.Style.FontSize, Baseline(run.Line));
                // At size 50 the line starts 5 below the baseline and is 3 thick, in the paint the
                // run has just used.
                canvas.DrawRect(run.XCoord, baseline + (size * 0.1f), run.Width, Math.Max(1, size * 0.06f), paint);
            }
        }
    }

    static float Baseline(TextLine line) => line.YCoord + line.BaseLine;

    /// <summary>
    /// Runs from capital height to baseline, 72 units at size 100; clamping gives descenders the
    /// last colour.
    /// </summary>
    SKShader? Gradient(float baseline) => style.Gradient is null
        ? null
        : SKShader.CreateLinearGradient(
            new(0, baseline - (style.Size * CapHeight)), new(0, baseline), style.Gradient, SKShaderTileMode.Clamp);

    SKTextBlob Glyphs(FontRun run)
    {
        using var font = new SKFont(run.Typeface, run.Style.FontSize);
        (font.Subpixel, font.Hinting) = (true, SKFontHinting.None);
        font.SkewX = run.Style.FontItalic ? Slant : 0;
        using var builder = new SKTextBlobBuilder();
        // The positions already hold each glyph's place in the whole block, which is why Paint
        // draws the blobs at 0, 0.
        builder.AddPositionedRun(run.Glyphs.AsSpan(), font, run.GlyphPositions.AsSpan());
        return builder.Build()!;
    }

    void Append(string piece, TextSpan look)
    {
        // A span at the very start or end, or two that touch, leaves an empty piece between.
        if (piece.Length > 0)
        {
            var size = look.Size > 0 ? look.Size : style.Size;
            block.AddText(piece, new Style
            {
                FontFamily = style.Serif ? Faces.Serif : "",
                FontSize = block.BaseDirection == TextDirection.RTL ? size * UrduZoom : size,
                FontWeight = style.Bold || look.Bold ? Faces.Bold : Faces.Regular,
                FontItalic = look.Italic,
                Underline = look.Underline ? UnderlineStyle.Solid : UnderlineStyle.None,
                TextColor = look.Color,
            });
        }
    }

    sealed class Faces : FontMapper, ICharacterMatcher
    {
        public const string Serif = "serif";
        public const int Regular = 400;
        public const int Bold = 700;

        public override SKTypeface TypefaceFromStyle(IStyle style, bool ignoreFontVariants) =>
            Fonts.Face(style.FontFamily == Serif, style.FontWeight >= Bold);

        public SKTypeface? MatchCharacter(
            string familyName, int weight, int width, SKFontStyleSlant slant, string[] bcp47, int character) =>
            Fonts.Covering(character, weight >= Bold);
    }
}
