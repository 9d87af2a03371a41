using System.CommandLine;

namespace GameHall.Desktop;

/// <summary>Reads the options, starts the game, and turns every way of failing into one clear line.</summary>
static class Program
{
    static int Main(string[] args)
    {
        var (server, dataDirectory, size) = (CommandLine.Server(), CommandLine.DataDirectory(), CommandLine.Size());
        var command = new RootCommand("Game Hall: twelve games, played with play money unless a server is given.")
        {
            server, dataDirectory, size,
        };
        command.SetAction(options => Play(
            options.GetValue(server) ?? BuildSettings.DeploymentAddress,
            options.GetValue(dataDirectory) ?? BuildSettings.UserDataDirectory,
            options.GetValue(size)));
        return CommandLine.Run(command, args);
    }

    static int Play(Uri? server, string dataDirectory, SKSizeI size)
    {
        // Disposing writes out what the log still holds: on the way out, when the system ends the app, on a crash.
        using var log = new FileLog(dataDirectory);
        AppDomain.CurrentDomain.ProcessExit += (_, _) => log.Dispose();
        AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
        {
            log.Fault((Exception)crash.ExceptionObject);
            log.Dispose();
            Console.Error.WriteLine($"Game Hall has crashed. The log is in {log.Folder}, the newest {FileLog.Files}");
            Environment.Exit(1);
        };
        DesktopGame.Play(server, dataDirectory, size, log);
        return 0;
    }
}
