namespace GameHall.Engine;

/// <summary>Starts timed calls and routines that belong to a node.</summary>
public static class Timing
{
    public static Activity After(this Node owner, float seconds, Action action) =>
        owner.Own(new TimedCall(seconds, null, action));

    /// <param name="first">The wait before the first call, where it differs from the interval.</param>
    public static Activity Every(this Node owner, float interval, Action action, float? first = null)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(interval);
        return owner.Own(new TimedCall(first ?? interval, interval, action));
    }

    public static Activity EveryFrame(this Node owner, Action<float> action) => owner.Own(new FrameCall(action));

    /// <summary>Runs a routine: up to its first wait at once, the rest in later frames.</summary>
    public static Activity Run(this Node owner, IEnumerable<Wait> steps)
    {
        var routine = owner.Own(new Routine(steps.GetEnumerator()));
        routine.NextStep();
        return routine;
    }
}
