namespace GameHall.Engine;

/// <summary>
/// The app's log. A line may hold what an event carries, but never a secret: whatever logs a message's text blots its
/// secrets out first. A line is logged from the frame, so logging must not wait on a disk.
/// </summary>
public interface ILog
{
    void Info(string line);

    /// <summary>Reports a bug: an exception that no input should be able to cause.</summary>
    void Fault(Exception exception);
}
