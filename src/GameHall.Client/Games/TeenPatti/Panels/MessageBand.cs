namespace GameHall.Client.Games.TeenPatti;

/// <summary>One line of text across the felt.</summary>
public sealed class MessageBand : TableBox
{
    readonly Label label;
    Activity? closing;

    public MessageBand()
        : base(Skins.Band(560, 44)) => label = Add(new Label("", Styles.Body(21), 440));

    /// <param name="seconds">A close after this time, in place of one pending. Null leaves a pending close as it is,
    /// and the band open if there is none.</param>
    public void Show(string text, float? seconds = null)
    {
        if (seconds is { } delay)
        {
            closing?.Cancel();
            closing = this.After(delay, Close);
        }

        label.Text = text;
        Open();
    }
}
