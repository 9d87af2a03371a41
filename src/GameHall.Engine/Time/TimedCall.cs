namespace GameHall.Engine;

/// <summary>Calls back after a delay on the game clock, once or again and again.</summary>
sealed class TimedCall(float delay, float? interval, Action action) : Activity
{
    double left = delay;

    protected override void Advance(GameClock clock)
    {
        left -= clock.Delta;
        while (IsRunning && left <= Tolerance)
        {
            if (interval is { } again)
            {
                left += again;
                action();
            }
            else
            {
                Then(action);
                Complete();
            }
        }
    }
}
