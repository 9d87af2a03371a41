namespace GameHall.Client.Games.TeenPatti;

/// <summary>The fill that sweeps over a player's picture while their turn runs.</summary>
public sealed class TimerFiller : Node
{
    public const float TurnSeconds = 15;

    const float WarningShare = 0.75f;

    static readonly SKColor Green = new(0, 255, 0, 103);
    static readonly SKColor Red = new(255, 0, 14, 103);

    readonly float radius;
    Activity? running;
    float elapsed;

    public TimerFiller(float radius) => (this.radius, Visible) = (radius, false);

    /// <summary>Raised once in a turn, as the fill turns red.</summary>
    public event Action? Warned;

    /// <summary>How much of the turn has gone: below 0 while a rejoined turn waits for its time to come round.</summary>
    public float Share => elapsed / TurnSeconds;

    /// <param name="secondsLeft">What a rejoined turn has left. More than the whole time keeps the fill empty
    /// until the rest comes within it.</param>
    public void StartTimerAnimation(float secondsLeft = TurnSeconds)
    {
        ResetTurnTimer();
        (elapsed, Visible) = (TurnSeconds - secondsLeft, true);
        var warned = false;
        running = this.EveryFrame(seconds =>
        {
            // A turn shows full for one frame before the fill goes.
            if (Share > 1)
            {
                ResetTurnTimer();
                return;
            }

            elapsed += seconds;
            if (Share >= WarningShare && !warned)
            {
                warned = true;
                Warned?.Invoke();
            }
        });
    }

    public void ResetTurnTimer()
    {
        running?.Cancel();
        (elapsed, Visible) = (0, false);
    }

    protected override void Draw(Painter painter)
    {
        var share = Math.Clamp(Share, 0, 1);
        var disc = SKRect.Inflate(SKRect.Empty, radius, radius);
        painter.LocalCanvas().DrawArc(
            disc, -90, 360 * share, useCenter: true, painter.ShapePaint(share < WarningShare ? Green : Red));
    }
}
