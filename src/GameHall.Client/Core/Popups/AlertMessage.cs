namespace GameHall.Client.Core;

/// <summary>The one-line notice. A later text replaces an earlier one but does not postpone its hiding.</summary>
public sealed class AlertMessage : Node
{
    public const float UsualY = 590;

    const float Width = 860;

    readonly Label label;
    readonly float seconds;
    readonly Func<float>? place;

    /// <param name="place">Asked for the notice's height each time it shows; null leaves it where it was put.</param>
    public AlertMessage(float seconds = 1.5f, Func<float>? place = null)
    {
        (this.seconds, this.place, Visible) = (seconds, place, false);
        Add(new Sprite(Skins.Band(Width + 240, 56)));
        label = Add(new Label("", Styles.Body(22), Width));
    }

    public void Show(string text)
    {
        if (text.Length > 0)
        {
            (label.Text, Visible) = (text.ReplaceLineEndings(" "), true);
            Y = place?.Invoke() ?? Y;
            this.After(seconds, () => Visible = false);
        }
    }
}
