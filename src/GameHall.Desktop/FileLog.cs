using System.Globalization;
using Serilog;
using Serilog.Core;

namespace GameHall.Desktop;

/// <summary>
/// The log files in the data folder. A line is queued where it is logged and written on a thread of the log's own,
/// buffered; a file that has grown large is followed by a new one, and the oldest beyond the last few are deleted.
/// </summary>
/// <remarks>
/// Each running copy of the app holds a lock file beside its log for as long as the log is open. A second copy on the
/// same folder finds <see cref="FileName"/> taken and writes <c>game-hall-2.log</c> (then <c>-3</c> and on) by the same
/// rules, so neither writes over the other's lines. Disposing writes out what is still queued and lets the name go.
/// </remarks>
public sealed class FileLog : ILog, IDisposable
{
    public const string FileName = BaseName + Extension;

    /// <summary>The files of the log: <see cref="FileName"/> first, then the same name with a number.</summary>
    public const string Files = BaseName + "*" + Extension;

    const string BaseName = "game-hall";
    const string Extension = ".log";

    // Copies of the app running at once on one folder, beyond which the folder is not used.
    const int MostCopies = 16;

    // The busiest play, Fish Rush with a send and an answer for every hit of four cannons, writes about 40 MB an hour:
    // the files kept hold an afternoon of it.
    const long LargestFile = 16 << 20;
    const int FilesKept = 12;

    // What a crash that ends the process at once may lose.
    static readonly TimeSpan FlushSeconds = TimeSpan.FromSeconds(1);

    readonly FileStream held;
    readonly Logger logger;

    /// <param name="largestFile">In bytes.</param>
    /// <param name="filesKept">The one being written included.</param>
    /// <exception cref="StartUpException">The folder cannot be written to.</exception>
    public FileLog(string dataDirectory, long largestFile = LargestFile, int filesKept = FilesKept)
    {
        Folder = dataDirectory;
        (held, var name) = TakeName(dataDirectory);

        // A full disk or a file that cannot be opened is reported to the library's own diagnostics and never ends
        // the game.
        logger = new LoggerConfiguration()
            .WriteTo.Async(queue => queue.File(
                Path.Combine(dataDirectory, name + Extension),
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

    public void Dispose()
    {
        logger.Dispose();
        held.Dispose();
    }

    // The lock file is left in place when the log closes: deleting it could let two copies each hold a file of that
    // name, one of them already unlinked.
    static (FileStream Held, string Name) TakeName(string dataDirectory)
    {
        Exception? refused = null;
        try
        {
            Directory.CreateDirectory(dataDirectory);
            for (var copy = 1; copy <= MostCopies; copy++)
            {
                var name = copy == 1 ? BaseName : $"{BaseName}-{copy}";
                try
                {
                    var path = Path.Combine(dataDirectory, name + ".lock");
                    return (new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None), name);
                }
                catch (IOException exception)
                {
                    // Most likely held by another copy.
                    refused = exception;
                }
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            refused = exception;
        }

        throw new StartUpException($"The data folder {dataDirectory} cannot be used: {refused?.Message}");
    }
}
