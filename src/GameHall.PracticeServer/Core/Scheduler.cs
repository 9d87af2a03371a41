namespace GameHall.PracticeServer.Core;

/// <summary>Timers on the injected clock. Disposing what a call returns cancels it.</summary>
public sealed class Scheduler(TimeProvider clock)
{
    readonly PriorityQueue<Job, (DateTimeOffset Due, long Order)> jobs = new();
    DateTimeOffset? runningAt;
    long order;

    /// <summary>Inside a timer, the moment at which it was due, so that a late tick shifts nothing.</summary>
    public DateTimeOffset Now => runningAt ?? clock.GetUtcNow();

    public IDisposable After(double seconds, Action action) => Enqueue(new Job(action, period: null), seconds);

    public IDisposable Every(double seconds, Action action)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        return Enqueue(new Job(action, seconds), seconds);
    }

    internal void RunDue()
    {
        if (runningAt is not null)
        {
            return;
        }

        var now = clock.GetUtcNow();
        while (jobs.TryPeek(out var job, out var slot) && slot.Due <= now)
        {
            jobs.Dequeue();
            runningAt = slot.Due;
            try
            {
                if (job is { Action: not null, Period: { } period })
                {
                    Enqueue(job, period);
                }

                job.Action?.Invoke();
            }
            finally
            {
                runningAt = null;
            }
        }
    }

    internal void Clear() => jobs.Clear();

    Job Enqueue(Job job, double seconds)
    {
        jobs.Enqueue(job, (Now.AddSeconds(seconds), order++));
        return job;
    }

    /// <summary>One timer; it has no action once it is cancelled.</summary>
    sealed class Job(Action action, double? period) : IDisposable
    {
        public Action? Action { get; private set; } = action;

        public double? Period => period;

        public void Dispose() => Action = null;
    }
}
