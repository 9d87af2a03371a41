namespace GameHall.Engine;

/// <summary>A text that fits its box: it shrinks first and is cut with an ellipsis only as a last resort.</summary>
/// <remarks>It is centred on its position vertically, unless it hangs from its top.</remarks>
public sealed class Label(string text, TextStyle style, float maxWidth = float.PositiveInfinity)
    : CachedNode, IShowsText
{
    const float SmallestSize = 12;

    // Far more than fits on a screen; spares the shaper whatever a message may carry.
    const int LongestText = 8000;

    string text = text;
    TextSpan[] spans = [];
    TextLayout? layout;
    (float Top, float Bottom)[]? lineSpans;

    public string Text { get => text; set => SetText(value); }

    public TextStyle Style
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    } = style;

    public SKColor Color { get => Style.Color; set => Style = Style with { Color = value, Gradient = null }; }

    public Align Align { get; init; }

    /// <summary>How many lines the text may wrap onto.</summary>
    public int Lines { get; init; } = 1;

    /// <summary>Puts the top of the text at the label's position, for paragraphs.</summary>
    public bool HangsFromTop { get; init; }

    public float TextWidth => Layout.Width;

    public float TextHeight => Layout.Height;

    internal TextLayout Layout => layout ??= Fit();

    /// <summary>The top and bottom of each line, from the label's position; kept until the text changes.</summary>
    internal (float Top, float Bottom)[] LineSpans =>
        lineSpans ??= [.. Layout.LineSpans.Select(line => (line.Top + Corner.Y, line.Bottom + Corner.Y))];

    protected override SKRect PaintedBox
    {
        get
        {
            if (text.Length == 0)
            {
                return SKRect.Empty;
            }

            var margin = Style.OutlineWidth + Style.Shadow + (Style.Size / 5);
            var box = SKRect.Create(Corner.X + Layout.Left, Corner.Y, Layout.Width, Layout.Height);
            return SKRect.Inflate(box, margin, margin);
        }
    }

    Vector2 Corner => new(
        -Layout.Left - (Layout.Width * Align switch { Align.Left => 0, Align.Right => 1, _ => 0.5f }),
        HangsFromTop ? 0 : -Layout.Middle);

    /// <summary>Sets a text with stretches of a look of their own; they must be in order and not overlap.</summary>
    public void SetText(string value, params TextSpan[] coloured)
    {
        if (value != text || !coloured.SequenceEqual(spans))
        {
            (text, spans) = (value, coloured);
            Reshape();
        }
    }

    protected override void Paint(SKCanvas canvas)
    {
        canvas.Translate(Corner.X, Corner.Y);
        Layout.Paint(canvas);
    }

    void Reshape()
    {
        (layout, lineSpans) = (null, null);
        Repaint();
    }

    TextLayout Fit()
    {
        var (shown, coloured) = text.Length > LongestText ? (text[..LongestText], []) : (text, spans);
        var width = float.IsFinite(maxWidth) ? maxWidth : (float?)null;
        var smallest = Math.Min(SmallestSize, Style.Size);
        for (var size = Style.Size; ;)
        {
            var sized = Style with { Size = size };
            var tried = new TextLayout(shown, sized, coloured, Lines > 1 ? width : null, align: Align);
            if (tried.Width <= maxWidth + 0.5f && tried.LineCount <= Lines)
            {
                return tried;
            }

            if (size <= smallest)
            {
                return new TextLayout(shown, sized, coloured, width, Lines, Align);
            }

            size = Math.Max(smallest, size * Math.Min(0.95f, maxWidth / tried.Width));
        }
    }
}
