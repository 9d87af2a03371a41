namespace GameHall.Client.Core;

/// <summary>The one-line notice. A later text replaces an earlier one but does not postpone its hiding.</summary>
public sealed class AlertMessage : Node
{
    public const float UsualY = 590;

    const float Width = 860;

    readonly Label label;
    readonly float seconds;

    public AlertMessage(float seconds = 1.5f)
    {
        (this.seconds, Visible) = (seconds, false);
        Add(new Sprite(Skins.Band(Width + 240, 56)));
        label = Add(new Label("", Styles.Body(22), Width));
    }

    public void Show(string text)
    {
        if (text.Length > 0)
        {
            (label.Text, Visible) = (text.ReplaceLineEndings(" "), true);
            this.After(seconds, () => Visible = false);
        }
    }
}
