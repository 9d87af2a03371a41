using System.Globalization;

namespace GameHall.Desktop;

/// <summary>
/// The log file in the data folder. It starts afresh when it has grown large, keeping one older file.
/// </summary>
public sealed class FileLog : ILog
{
    const long LargestFile = 2 << 20;

    readonly Lock gate = new();

    /// <exception cref="StartUpException">The folder cannot be written to.</exception>
    public FileLog(string dataDirectory)
    {
        Path = System.IO.Path.Combine(dataDirectory, "game-hall.log");
        try
        {
            Directory.CreateDirectory(dataDirectory);
            File.AppendAllText(Path, "");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new StartUpException($"The data folder {dataDirectory} cannot be used: {exception.Message}");
        }
    }

    public string Path { get; }

    public void Info(string line)
    {
        lock (gate)
        {
            try
            {
                if (new FileInfo(Path) is { Exists: true, Length: > LargestFile })
                {
                    File.Move(Path, Path + ".old", overwrite: true);
                }

                File.AppendAllText(Path, string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:s} {line}\n"));
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                // A full disk must not end the game.
            }
        }
    }

    public void Fault(Exception exception) => Info($"Fault: {exception}");
}
