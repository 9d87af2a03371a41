namespace GameHall.Engine;

/// <summary>What a routine waits for before its next step. A tween or any other activity converts to one.</summary>
public readonly record struct Wait
{
    public static Wait NextFrame => default;

    internal float Duration { get; private init; }

    internal bool InRealTime { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, InRealTime = true };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait For(Task task) => Until(() => task.IsCompleted);

    public static implicit operator Wait(Activity activity) => Until(() => !activity.IsRunning);
}
