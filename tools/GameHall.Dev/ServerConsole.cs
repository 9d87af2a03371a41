using System.Globalization;
using GameHall.Desktop;
using GameHall.PracticeServer;

namespace GameHall.Dev;

/// <summary>The practice server on its own, with a few orders from the terminal.</summary>
static class ServerConsole
{
    const string Orders = "Orders: maintenance on|off, version N, players, block ID MESSAGE, unblock ID, quit";

    public static int Run(int port, string? dataDirectory, int? seed)
    {
        var host = Start(port, new()
        {
            DataDirectory = dataDirectory ?? Path.Combine(Repository.Artifacts, "server"),
            PackagesDirectory = BuildSettings.PackagesDirectory,
            Seed = seed,
        });
        host.Failed += Console.Error.WriteLine;
        host.CodeSent += (_, code) => Console.WriteLine($"Practice text message: your one-time code is {code}");
        Console.WriteLine($"Practice server (play money only) at {host.BaseAddress}\n{Orders}");
        while (Console.ReadLine() is var line && line != "quit")
        {
            if (line is null)
            {
                // Without a terminal it serves until it is stopped.
                Thread.Sleep(Timeout.Infinite);
            }

            host.With(hall => Console.WriteLine(Obey(hall, line!.Split(' ', 3))));
        }

        host.DisposeAsync().AsTask().GetAwaiter().GetResult();
        return 0;
    }

    static PracticeHost Start(int port, HallOptions options)
    {
        try
        {
            return PracticeHost.StartAsync(options, port).GetAwaiter().GetResult();
        }
        catch (IOException exception)
        {
            throw new StartUpException(exception.Message);
        }
    }

    static string Obey(Hall hall, string[] words)
    {
        bool Known(string id) => hall.Accounts.All.Any(account => account.Id == id);
        switch (words)
        {
            case ["maintenance", "on" or "off"]:
                hall.Maintenance = words[1] == "on";
                break;
            case ["version", var text] when decimal.TryParse(text, CultureInfo.InvariantCulture, out var version):
                hall.NewestVersion = version;
                break;
            case ["players"]:
                return string.Join(
                    '\n', hall.Accounts.All.Select(account => $"{account.Id} {account.Name} {account.Chips}"));
            case ["block", var id, var message] when Known(id):
                hall.Block(id, message);
                break;
            case ["unblock", var id] when Known(id):
                hall.Unblock(id);
                break;
            default:
                return Orders;
        }

        return "Done.";
    }
}
