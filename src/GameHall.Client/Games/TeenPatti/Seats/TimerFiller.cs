namespace GameHall.Client.Games.TeenPatti;

/// <summary>The fill that sweeps over a player's picture while their turn runs.</summary>
public sealed class TimerFiller : Node
{
    public const float TurnSeconds = 15;

    const float WarningShare = 0.75f;

    static readonly (SKColor Fill, SKColor Rim) Green = (new(0, 255, 0, 103), new(0xFF63EB96));
    static readonly (SKColor Fill, SKColor Rim) Red = (new(255, 0, 14, 103), Palette.Alert);

    readonly float radius;
    readonly SKRect rim;
    Activity? running;
    float elapsed;

    public TimerFiller(float radius)
    {
        (this.radius, Visible) = (radius, false);
        rim = SKRect.Inflate(SKRect.Empty, radius + 3, radius + 3);
    }

    /// <summary>Raised once in a turn, as the fill turns red.</summary>
    public event Action? Warned;

    /// <summary>How much of the turn has gone, from 0 to 1.</summary>
    public float Share => elapsed / TurnSeconds;

    public void StartTimerAnimation(float secondsLeft = TurnSeconds)
    {
        ResetTurnTimer();
        (elapsed, Visible) = (TurnSeconds - Math.Clamp(secondsLeft, 0, TurnSeconds), true);
        var warned = false;
        running = this.EveryFrame(seconds =>
        {
            elapsed += seconds;
            if (Share > 1)
            {
                ResetTurnTimer();
            }
            else if (Share >= WarningShare && !warned)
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
        var (canvas, colour, sweep) = (painter.LocalCanvas(), Share < WarningShare ? Green : Red, 360 * Share);
        var disc = SKRect.Inflate(SKRect.Empty, radius, radius);
        canvas.DrawArc(disc, -90, sweep, useCenter: true, painter.ShapePaint(colour.Fill));

        // The time that is left runs round the rim, so that a turn shows from its first moment.
        canvas.DrawOval(rim, painter.ShapePaint(Palette.Outline, strokeWidth: 9));
        canvas.DrawArc(rim, sweep - 90, 360 - sweep, useCenter: false, painter.ShapePaint(colour.Rim, strokeWidth: 5));
    }
}
