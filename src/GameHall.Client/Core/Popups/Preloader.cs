namespace GameHall.Client.Core;

/// <summary>The spinner that covers the screen from a request until the next incoming event.</summary>
public sealed class Preloader : Node
{
    const float SafetyStopSeconds = 10;
    const float DegreesPerSecond = 300;

    Activity? safetyStop;

    public Preloader()
    {
        (Position, Visible) = (Screen.Centre, false);
        Add(new Box(Screen.Width, Screen.Height, new SKColor(0x8008020F)) { BlocksTaps = true });
        Add(new Sprite("common/spinner")).TurnBy(360, 360 / DegreesPerSecond).Loop();
        Add(new Sprite("common/crown", 0.7f));
    }

    /// <summary>Showing it again does not postpone the safety stop.</summary>
    public void Show()
    {
        Visible = true;
        safetyStop ??= this.After(SafetyStopSeconds, StopLoader);
    }

    public void StopLoader()
    {
        safetyStop?.Cancel();
        (Visible, safetyStop) = (false, null);
    }
}
