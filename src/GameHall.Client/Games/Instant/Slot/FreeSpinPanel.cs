namespace GameHall.Client.Games.Instant.Slot;

/// <summary>Counts the free spins that are left. It is only there while there are some.</summary>
public sealed class FreeSpinPanel : Sprite
{
    const float CloseSeconds = 0.2f;

    readonly Label count;

    internal FreeSpinPanel()
        : base("slot/free-spin-medal")
    {
        Add(new Label("FREE SPINS", Jewel.Sapphire.Caption(19)), 0, 52);
        count = Add(new Label("", Styles.Gold(64, Jewel.Sapphire.Edge), 100), 0, -10);
        Scale = Vector2.Zero;
    }

    /// <summary>The count on show, which is the last that the server has sent.</summary>
    public int Count { get; private set; }

    /// <summary>Until it has shrunk away, the machine's controls wait.</summary>
    public bool IsOpen => Scale.X > 0;

    /// <summary>Shows a count from the server, and closes where none are left.</summary>
    internal void Show(int left)
    {
        (Count, count.Text) = (left, $"{left}");
        if (left > 0)
        {
            this.ScaleTo(1, Popup.OpenSeconds, Ease.OutExpo);
        }
        else
        {
            Close();
        }
    }

    internal void Close() => this.ScaleTo(0, CloseSeconds, Ease.OutExpo);
}
