namespace GameHall.Client.Games.Instant.Slot;

/// <summary>The great button, which tells a tap from a hold.</summary>
/// <remarks>
/// It times every press of the pointer, wherever it begins: a press that comes up over the button within a second
/// is a tap, and one that is over it once a second has passed is a hold. Only the presses that go down while the
/// button is live are timed.
/// </remarks>
public sealed class SpinButton : Button
{
    internal const float Diameter = 150;

    const float HoldSeconds = 1;

    (int Downs, int Ups) seen;

    // Whether the button was live in the last frame, when any press seen since then went down.
    bool wasLive;

    /// <summary>How long the press has lasted; null once it can be neither a tap nor a hold.</summary>
    float? pressSeconds;

    internal SpinButton(Action tapped, Action held)
        : base("Spin", Diameter, Diameter)
    {
        Face.Add(new Sprite("slot/spin-button"));
        Face.Add(new Label("SPIN", Styles.Gold(38, Jewel.Emerald.Edge)), 0, -8);
        Face.Add(new Label("Hold for auto", Jewel.Emerald.Caption(13)), 0, 24);
        this.EveryFrame(delta =>
        {
            var input = Stage!.Input;
            var (was, now) = (seen, input.PointerPresses);
            seen = now;
            var isLive = Enabled && IsShown;

            // A press that went down while the button was hidden or dead, such as the tap on STOP that brings it
            // back, is not timed even when it comes up over the button within the same frame.
            if (now.Downs != was.Downs)
            {
                pressSeconds = isLive && wasLive ? 0 : null;
            }

            wasLive = isLive;

            if (now.Ups != was.Ups)
            {
                if (pressSeconds <= HoldSeconds && isLive && IsOver(input.ReleasedAt))
                {
                    tapped();
                }

                pressSeconds = null;
            }
            else if (!input.IsPointerDown)
            {
                // A press cancelled without coming up, as when the window goes, is neither a tap nor a hold.
                pressSeconds = null;
            }
            else if ((pressSeconds += delta) > HoldSeconds && isLive && IsOver(input.Pointer))
            {
                pressSeconds = null;
                held();
            }
        });

        bool IsOver(Vector2 point) => Stage!.Input.ControlAt(point) == this;
    }

    protected override void OnEnabledChanged()
    {
        pressSeconds = null;
        base.OnEnabledChanged();
    }
}
