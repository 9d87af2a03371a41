namespace GameHall.Client.Core;

/// <summary>Headings and paragraphs that scroll in an inset.</summary>
public sealed class TextPage : Node
{
    const float Margin = 24;

    /// <summary>About a line and a half of prose.</summary>
    const float EdgeFade = 40;

    public TextPage(string name, float width, float height)
    {
        Add(new Sprite(Skins.Inset(width, height)));
        View = Add(new ScrollView(name, width - 8, height - 8) { FadeLength = EdgeFade });
    }

    public ScrollView View { get; }

    /// <summary>Puts a paragraph under what is there.</summary>
    public void Write(string text, TextStyle? style = null, params TextSpan[] spans)
    {
        var width = View.Size.X - (2 * Margin);
        var label =
            new Label("", style ?? Styles.Prose(19), width) { Align = Align.Left, Lines = 999, HangsFromTop = true };
        label.SetText(text, spans);
        View.Content.Add(label, -width / 2, Math.Max(View.ContentLength, 14));
        View.ContentLength = label.Y + label.TextHeight + 12;
    }

    public void Clear()
    {
        View.Content.DestroyChildren();
        View.ContentLength = 0;
    }
}
