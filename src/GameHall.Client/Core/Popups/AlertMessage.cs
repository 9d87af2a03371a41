namespace GameHall.Client.Core;

/// <summary>The one-line notice. A later text replaces an earlier one but does not postpone its hiding.</summary>
public sealed class AlertMessage : Node
{
    public const float UsualY = 590;

    /// <summary>The height of the usual band.</summary>
    public const float Height = 56;

    const float Width = 860;

    readonly float seconds;
    readonly Func<NoticePlace>? place;
    Label label = null!;
    float? width = 0;

    /// <param name="place">Asked for the notice's place each time it shows; null leaves it where it was put.</param>
    public AlertMessage(float seconds = 1.5f, Func<NoticePlace>? place = null)
    {
        (this.seconds, this.place, Visible) = (seconds, place, false);
        Fit(null);
    }

    public void Show(string text)
    {
        if (place?.Invoke() is { } at)
        {
            Position = new(at.X, at.Y);
            Fit(at.Width);
        }

        (label.Text, Visible) = (text.ReplaceLineEndings(" "), true);
        this.After(seconds, () => Visible = false);
    }

    /// <summary>Builds the band for a width; a narrow one holds two lines.</summary>
    void Fit(float? wanted)
    {
        if (wanted == width)
        {
            return;
        }

        width = wanted;
        DestroyChildren();
        if (wanted is { } narrow)
        {
            Add(new Sprite(Skins.Band(narrow, 88)));
            label = Add(new Label("", Styles.Body(20), narrow * 0.76f) { Lines = 2 });
        }
        else
        {
            Add(new Sprite(Skins.Band(Width + 240, Height)));
            label = Add(new Label("", Styles.Body(22), Width));
        }
    }
}
