namespace GameHall.Engine;

/// <summary>The app's log. It names events and never holds what they carry.</summary>
public interface ILog
{
    void Info(string line);

    /// <summary>Reports a bug: an exception that no input should be able to cause.</summary>
    void Fault(Exception exception);
}
