using System.Runtime.ExceptionServices;

namespace GameHall.Dev.Harness;

/// <summary>A log in memory. A fault in it fails whatever is driving the client.</summary>
/// <param name="alsoLog">Where every line and fault goes as well.</param>
public sealed class MemoryLog(ILog? alsoLog = null) : ILog
{
    const int MostLines = 4000;

    readonly Queue<Exception> faults = [];

    public List<string> Lines { get; } = [];

    public void Info(string line)
    {
        Lines.RemoveRange(0, Lines.Count < MostLines ? 0 : MostLines / 2);
        Lines.Add(line);
        alsoLog?.Info(line);
    }

    public void Fault(Exception exception)
    {
        faults.Enqueue(exception);
        alsoLog?.Fault(exception);
    }

    public void ThrowFaults()
    {
        if (faults.TryDequeue(out var fault))
        {
            ExceptionDispatchInfo.Throw(fault);
        }
    }
}
