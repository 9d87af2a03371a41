using System.Globalization;
using Serilog;
using Serilog.Core;

namespace GameHall.Desktop;

/// <summary>
/// The log files in the data folder. A line is queued where it is logged and written on a thread of the log's own,
/// buffered; a file that has grown large is followed by a new one, and the oldest beyond the last few are deleted.
/// </summary>
/// <remarks>Disposing writes out what is still queued.</remarks>
public sealed class FileLog : ILog, IDisposable
{
    public const string FileName = "game-hall.log";

    /// <summary>The files of the log: <see cref="FileName"/> first, then the same name with a number.</summary>
    public const string Files = "game-hall*.log";

    // The busiest play, Fish Rush with a send and an answer for every hit of four cannons, writes about 40 MB an hour:
    // the files kept hold an afternoon of it.
    const long LargestFile = 16 << 20;
    const int FilesKept = 12;

    // What a crash that ends the process at once may lose.
    static readonly TimeSpan FlushSeconds = TimeSpan.FromSeconds(1);

    readonly Logger logger;

    /// <param name="largestFile">In bytes.</param>
    /// <param name="filesKept">The one being written included.</param>
    /// <exception cref="StartUpException">The folder cannot be written to.</exception>
    public FileLog(string dataDirectory, long largestFile = LargestFile, int filesKept = FilesKept)
    {
        Folder = dataDirectory;
        var path = Path.Combine(dataDirectory, FileName);
        try
        {
            Directory.CreateDirectory(dataDirectory);
            File.AppendAllText(path, "");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new StartUpException($"The data folder {dataDirectory} cannot be used: {exception.Message}");
        }

        // A full disk or a locked file is reported to the library's own diagnostics and never ends the game.
        logger = new LoggerConfiguration()
            .WriteTo.Async(queue => queue.File(
                path,
                outputTemplate: "{Timestamp:yyyy-MM-ddTHH:mm:ss} {Message:l}{NewLine}{Exception}",
                formatProvider: CultureInfo.InvariantCulture,
                fileSizeLimitBytes: largestFile,
                rollOnFileSizeLimit: true,
                retainedFileCountLimit: filesKept,
                buffered: true,
                flushToDiskInterval: FlushSeconds))
            .CreateLogger();
    }

    public string Folder { get; }

    // The line is a property, never a template: braces in an envelope are text.
    public void Info(string line) => logger.Information("{Line}", line);

    public void Fault(Exception exception) => logger.Error(exception, "Fault:");

    public void Dispose() => logger.Dispose();
}
