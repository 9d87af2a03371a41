namespace GameHall.Client.Games.Shared;

/// <summary>The plate that asks the player to wait for the next round.</summary>
/// <remarks>Unlike a <see cref="Popup"/> it dims nothing and takes no taps, so the menu stays within reach.</remarks>
public sealed class WaitForNewRound : Node
{
    const float CloseSeconds = 0.2f;

    /// <param name="slim">One low line, for a board that has no room to spare.</param>
    public WaitForNewRound(bool slim = false)
    {
        Scale = Vector2.Zero;
        if (slim)
        {
            Add(new Sprite(Skins.Panel(400, 34, 17)));
            AddClock(0.85f, -176, 1);
            Add(new Label("Please wait for the next round", Styles.Gold(20), 330), 14, 0);
            return;
        }

        Add(new Sprite(Skins.Frame(540, 132)));
        AddClock(1.7f, -186, 2);
        Add(new Label("Please Wait", Styles.Gold(34)), 24, -18);
        Add(new Label("The next round starts soon", Styles.Body(20)), 24, 24);
    }

    /// <summary>True from the opening until the plate has shrunk away again.</summary>
    public bool IsOpen => Scale.X > 0;

    public void Open() => this.ScaleTo(1, Popup.OpenSeconds, Ease.OutExpo);

    public void Close() => this.ScaleTo(0, CloseSeconds, Ease.OutExpo);

    void AddClock(float zoom, float x, float y) =>
        Add(new Sprite("common/icon-clock", zoom) { Rotation = -10 }, x, y).TurnTo(10, 0.6f, Ease.InOutSine).YoYo();
}
