namespace GameHall.Engine;

/// <summary>The system's clipboard.</summary>
public interface IClipboard
{
    /// <summary>Empty where it holds no text.</summary>
    string Read();

    bool TryWrite(string text);
}
