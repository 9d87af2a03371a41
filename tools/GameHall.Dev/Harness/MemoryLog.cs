using System.Runtime.ExceptionServices;

namespace GameHall.Dev.Harness;

/// <summary>A log in memory. A fault in it fails whatever is driving the client.</summary>
public sealed class MemoryLog : ILog
{
    const int MostLines = 4000;

    readonly Queue<Exception> faults = [];

    public List<string> Lines { get; } = [];

    public void Info(string line)
    {
        Lines.RemoveRange(0, Lines.Count < MostLines ? 0 : MostLines / 2);
        Lines.Add(line);
    }

    public void Fault(Exception exception) => faults.Enqueue(exception);

    public void ThrowFaults()
    {
        if (faults.TryDequeue(out var fault))
        {
            ExceptionDispatchInfo.Throw(fault);
        }
    }
}
