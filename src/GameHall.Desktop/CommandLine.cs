/*
 * Defines options that check their own values, and runs a parsed command with its failures turned
 * into exit codes. A custom parser reports a bad value through Refuse, which records an error; Run
 * sees that error and stops before the command is invoked.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace GameHall.Desktop;

/// <summary>The options that the game and the developer tools share.</summary>
public static class CommandLine
{
    /// <summary>
    /// The address gets exactly one closing slash, so later relative addresses resolve beneath it.
    /// A relative address or another scheme, such as ftp, is refused.
    /// </summary>
    public static Option<Uri?> Server() => new("--server")
    {
        Description = "The base address of a game server; no practice server is started.",
        HelpName = "URL",
        CustomParser = result =>
            Uri.TryCreate(result.Tokens[0].Value.TrimEnd('/') + "/", UriKind.Absolute, out var address)
            && address.Scheme is "http" or "https"
                ? address
                : Refuse<Uri>(result, "--server needs an http or https address."),
    };

    /// <summary>
    /// A relative path is resolved at once against the current directory.
    /// </summary>
    public static Option<string?> DataDirectory() => new("--data-dir")
    {
        Description = "Where settings, packages, the log and the practice accounts are kept.",
        HelpName = "DIR",
        CustomParser = result => result.Tokens[0].Value is { Length: > 0 } path
            ? Path.GetFullPath(path)
            : Refuse<string>(result, "--data-dir needs a folder."),
    };

    /// <summary>
    /// Exactly two parts around a small "x" are accepted, so "1280" and "1280x720x2" are both
    /// refused, as is a side above 16384.
    /// </summary>
    public static Option<SKSizeI> Size() => new("--size")
    {
        Description = "The window's size, such as 1920x1080.",
        HelpName = "WxH",
        CustomParser = result => result.Tokens[0].Value.Split('x') is [var w, var h]
            && int.TryParse(w, out var width) && width is >= GameWindow.SmallestWidth and <= 16384
            && int.TryParse(h, out var height) && height is >= GameWindow.SmallestHeight and <= 16384
                ? new(width, height)
                : Refuse<SKSizeI>(result, "--size needs a width and a height from 320x180 up, such as 1280x720."),
    };

    /// <summary>Runs a command. A bad option or something missing on the machine is told in one line.</summary>
    public static int Run(RootCommand command, string[] args)
    {
        var parsed = command.Parse(args);
        // Only the first error is told, on one line, and the exit code 2 sets a bad command line
        // apart from a failed start, which gives 1.
        if (parsed.Errors is [var error, ..])
        {
            Console.Error.WriteLine($"{error.Message.ReplaceLineEndings(" ")} Try --help.");
            return 2;
        }

        try
        {
            // The library's own exception handler is off so that a StartUpException reaches the
            // catch below; other exceptions pass on to the caller.
            return parsed.Invoke(new() { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
        }
        catch (StartUpException exception)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }

    /// <summary>
    /// The default value is only a filler, since the added error keeps the command from running.
    /// </summary>
    static T? Refuse<T>(ArgumentResult result, string reason)
    {
        result.AddError(reason);
        return default;
    }
}
