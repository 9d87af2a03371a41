namespace GameHall.Client.Games.Instant.Slot;

/// <summary>The great button, which tells a tap from a hold.</summary>
public sealed class SpinButton : Button
{
    internal const float Diameter = 150;

    const float HoldSeconds = 1;

    Vector2 pointer;

    /// <summary>How long the press has lasted; null once it can be neither a tap nor a hold.</summary>
    float? pressSeconds;

    internal SpinButton(Action tapped, Action held)
        : base("Spin", Diameter, Diameter)
    {
        Face.Add(new Sprite("slot/spin-button"));
        Face.Add(new Label("SPIN", Styles.Gold(38, Jewel.Emerald.Edge)), 0, -8);
        Face.Add(new Label("Hold for auto", Jewel.Emerald.Caption(13)), 0, 24);
        HeldChanged += down => pressSeconds = down ? 0 : pressSeconds;
        Tapped += () =>
        {
            if (pressSeconds <= HoldSeconds)
            {
                tapped();
            }
        };
        this.EveryFrame(delta =>
        {
            if (IsHeld && (pressSeconds += delta) > HoldSeconds && Contains(ToLocal(pointer)))
            {
                pressSeconds = null;
                held();
            }
        });
    }

    protected override void OnPress(Vector2 point)
    {
        pointer = point;
        base.OnPress(point);
    }

    protected override void OnDrag(Vector2 point) => pointer = point;

    protected override void OnEnabledChanged()
    {
        pressSeconds = null;
        base.OnEnabledChanged();
    }
}
