using System.Diagnostics;

namespace GameHall.Dev.Bench;

/// <summary>A log that counts the time its callers spend in it, and how much they hand it.</summary>
sealed class TimedLog(ILog log) : ILog
{
    /// <summary>In the units of <see cref="Stopwatch"/>.</summary>
    public long Ticks { get; private set; }

    public long Characters { get; private set; }

    public void Info(string line)
    {
        var started = Stopwatch.GetTimestamp();
        log.Info(line);
        Count(started, line.Length);
    }

    public void Fault(Exception exception)
    {
        var started = Stopwatch.GetTimestamp();
        log.Fault(exception);
        Count(started, exception.ToString().Length);
    }

    void Count(long started, int characters) =>
        (Ticks, Characters) = (Ticks + Stopwatch.GetTimestamp() - started, Characters + characters + 1);
}
