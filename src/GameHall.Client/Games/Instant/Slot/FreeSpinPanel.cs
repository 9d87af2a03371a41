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

    public int Count { get; private set; }

    internal void Show(int left)
    {
        (Count, count.Text) = (left, $"{left}");
        this.ScaleTo(left > 0 ? 1 : 0, left > 0 ? Popup.OpenSeconds : CloseSeconds, Ease.OutExpo);
    }
}
