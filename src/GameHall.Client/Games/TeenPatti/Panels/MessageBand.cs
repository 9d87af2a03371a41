namespace GameHall.Client.Games.TeenPatti;

/// <summary>One line of text across the felt.</summary>
public sealed class MessageBand : TableBox
{
    readonly Label label;
    Activity? closing;

    public MessageBand()
        : base(Skins.Band(560, 44)) => label = Add(new Label("", Styles.Body(21), 440));

    /// <param name="seconds">Null leaves it open.</param>
    public void Show(string text, float? seconds = null)
    {
        closing?.Cancel();
        closing = seconds is { } delay ? this.After(delay, Close) : null;
        label.Text = text;
        Open();
    }
}
