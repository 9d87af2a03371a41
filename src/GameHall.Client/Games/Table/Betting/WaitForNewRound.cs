namespace GameHall.Client.Games.Table;

/// <summary>The plate that asks the player to wait for the next round.</summary>
/// <remarks>Unlike a <see cref="Popup"/> it dims nothing and takes no taps, so the menu stays within reach.</remarks>
public sealed class WaitForNewRound : Node
{
    const float CloseSeconds = 0.2f;

    public WaitForNewRound()
    {
        Scale = Vector2.Zero;
        Add(new Sprite(Skins.Frame(540, 132)));
        var clock = Add(new Sprite("common/icon-clock", 1.7f) { Rotation = -10 }, -186, 2);
        clock.TurnTo(10, 0.6f, Ease.InOutSine).YoYo();
        Add(new Label("Please Wait", Styles.Gold(34)), 24, -18);
        Add(new Label("The next round starts soon", Styles.Body(20)), 24, 24);
    }

    /// <summary>True from the opening until the plate has shrunk away again.</summary>
    public bool IsOpen => Scale.X > 0;

    public void Open() => this.ScaleTo(1, Popup.OpenSeconds, Ease.OutExpo);

    public void Close() => this.ScaleTo(0, CloseSeconds, Ease.OutExpo);
}
