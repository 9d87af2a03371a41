namespace GameHall.Engine;

/// <summary>Something that runs over several frames and ends with its owner: a tween, a timer or a routine.</summary>
public abstract class Activity
{
    /// <summary>Keeps a wait of exactly n frames from taking n + 1 through rounding.</summary>
    protected const double Tolerance = 1e-5;

    Action? completed;

    public bool IsRunning { get; private set; } = true;

    /// <summary>Ends the activity without its completion call.</summary>
    public void Cancel()
    {
        if (IsRunning)
        {
            IsRunning = false;
            OnEnded();
        }
    }

    /// <summary>Calls back when the activity runs to its end; not when it is cancelled.</summary>
    public Activity Then(Action action)
    {
        completed += action;
        return this;
    }

    internal void Step(GameClock clock)
    {
        if (IsRunning)
        {
            Advance(clock);
        }
    }

    protected abstract void Advance(GameClock clock);

    protected virtual void OnEnded()
    {
    }

    protected void Complete()
    {
        if (IsRunning)
        {
            Cancel();
            completed?.Invoke();
        }
    }
}
