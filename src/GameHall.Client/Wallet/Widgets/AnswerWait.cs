namespace GameHall.Client.Wallet;

/// <summary>
/// Greys out a button while the request that it sent waits for its answer, and says so on the button.
/// </summary>
sealed class AnswerWait : Node
{
    const string WaitingCaption = "Waiting…";

    readonly JewelButton button;
    readonly string caption;
    readonly Func<bool> isWaiting;
    bool usable = true;
    bool? shownWaiting;

    public AnswerWait(JewelButton button, Func<bool> isWaiting)
    {
        (this.button, caption, this.isWaiting) = (button, button.Caption.Text, isWaiting);
        this.EveryFrame(_ => Show());
    }

    /// <summary>Whether the button could be pressed if nothing were waiting.</summary>
    public bool Usable
    {
        get => usable;
        set
        {
            usable = value;
            shownWaiting = null;
            Show();
        }
    }

    void Show()
    {
        var waiting = isWaiting();
        if (waiting != shownWaiting)
        {
            shownWaiting = waiting;
            button.Enabled = usable && !waiting;
            button.Caption.Text = waiting ? WaitingCaption : caption;
        }
    }
}
