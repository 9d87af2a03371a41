namespace GameHall.Client.Games.Crash;

/// <summary>The panel that counts down to the launch, and says when the bet is to be confirmed and sent.</summary>
sealed class CrashTimer : Node
{
    const int ConfirmSecond = 2;
    const int CashInSecond = 1;

    readonly NumberLabel time;
    readonly ProgressBar progress;
    Activity? counting;
    double timeRemaining;
    bool hasEnded = true;

    public CrashTimer()
    {
        Visible = false;
        Add(new Sprite(Skins.Frame(470, 176)));
        Add(new Sprite("common/glow", 1.5f), -146, 0);
        var rocket = Add(new Node { Rotation = -70 }, -160, 38);
        rocket.Add(new Sprite("crash/exhaust", 0.4f));
        rocket.Add(new Sprite("crash/rocket", 0.98f));
        rocket.ScaleTo(0.9f, 0.5f, Ease.InOutSine).YoYo();
        time = Add(new NumberLabel(Styles.Outlined(44)), 60, 2);
        progress = Add(new ProgressBar(Skins.Well(266, 20), Skins.Bar(260, 14, Jewel.Amber)), 60, 50);
        ResetTurnTimer();
    }

    public event Action? ConfirmDue;

    public event Action? CashInDue;

    public event Action? Ended;

    /// <summary>No countdown is running: none began, or the last has reached its end.</summary>
    public bool HasEnded => hasEnded;

    /// <summary>Replaces a countdown that is running.</summary>
    public void StartTimerAnimation(float seconds)
    {
        counting?.Cancel();
        (timeRemaining, hasEnded, Visible) = (seconds, false, true);
        counting = this.Run(Count());
    }

    /// <summary>Skips to the end, without the steps that were still to come.</summary>
    public void Finish()
    {
        counting?.Cancel();
        ResetTurnTimer();
        End();
    }

    IEnumerable<Wait> Count()
    {
        // The bar runs, and the flight is armed, by whole seconds; the figures run on through the fraction.
        var wholeSeconds = Math.Floor(timeRemaining);
        var fraction = timeRemaining - wholeSeconds;
        var isCashInDue = timeRemaining >= CashInSecond;
        var clock = Stage!.Clock;
        var lastFrame = clock.DeviceTime;
        while (timeRemaining > 0)
        {
            time.Show((int)(timeRemaining * 100 % 6000), @"00\:00s");
            progress.Value = (float)((timeRemaining - fraction) / Math.Max(1, wholeSeconds));
            yield return Wait.NextFrame;

            // On the flight's clock, which a stalled frame does not hold back: the server's countdown runs on.
            (timeRemaining, lastFrame) = (timeRemaining - (clock.DeviceTime - lastFrame), clock.DeviceTime);

            // By the seconds left, and not by the label, which reads them modulo a minute. The confirmation is
            // asked in every frame of its second, so that a chip added in it still goes out.
            if (isCashInDue && timeRemaining is >= ConfirmSecond and < ConfirmSecond + 1)
            {
                ConfirmDue?.Invoke();
            }

            if (isCashInDue && timeRemaining < CashInSecond + 1)
            {
                isCashInDue = false;
                CashInDue?.Invoke();
            }

            if (timeRemaining <= fraction)
            {
                End();
            }
        }

        Finish();
    }

    void End()
    {
        if (!hasEnded)
        {
            hasEnded = true;
            Ended?.Invoke();
        }
    }

    void ResetTurnTimer()
    {
        progress.Value = 0;
        time.Show("0s");
    }
}
