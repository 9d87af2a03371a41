/*
 * Hosts the practice server in the terminal's process and lets typed lines change its state. Run
 * starts the host through Start, which turns a bad port or an I/O failure into a StartUpException,
 * and then reads a line at a time. Each line is split into words and given to Obey together with
 * the hall that the host lends out, and the answer is printed. The loop ends at "quit", after
 * which the host is disposed of.
 */
using System.Globalization;
using System.Net;
using GameHall.Desktop;
using GameHall.PracticeServer;

namespace GameHall.Dev;

/// <summary>The practice server on its own, with a few orders from the terminal.</summary>
static class ServerConsole
{
    /// <summary>
    /// Shown at the start and again for a line that Obey can't match, so it has to be kept in step
    /// with the cases there.
    /// </summary>
    const string Orders = "Orders: maintenance on|off, version N, players, block ID MESSAGE, unblock ID, quit";

    public static int Run(int port, string? dataDirectory, int? seed)
    {
        var host = Start(port, new()
        {
            DataDirectory = dataDirectory ?? Path.Combine(Repository.Artifacts, "server"),
            PackagesDirectory = BuildSettings.PackagesDirectory,
            Seed = seed,
        });
        // Handlers can be attached only once Start has returned the host, so events raised before
        // that are not printed.
        host.Failed += Console.Error.WriteLine;
        host.CodeSent += (_, code) => Console.WriteLine($"Practice text message: your one-time code is {code}");
        Console.WriteLine($"Practice server (play money only) at {host.BaseAddress}\n{Orders}");
        // The pattern "is var" matches null too, so the end of the input enters the loop instead
        // of ending it.
        while (Console.ReadLine() is var line && line?.Trim() != "quit")
        {
            if (line is null)
            {
                // Without a terminal it serves until it is stopped.
                Thread.Sleep(Timeout.Infinite);
            }

            // At most three parts, so that a message keeps its spaces: "block 12 Too many tries"
            // gives "block", "12" and "Too many tries". A blank line gives no words and is
            // answered with the orders.
            var words = line!.Split(' ', 3, StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
            host.With(hall => Console.WriteLine(Obey(hall, words)));
        }

        host.DisposeAsync().AsTask().GetAwaiter().GetResult();
        return 0;
    }

    static PracticeHost Start(int port, HallOptions options)
    {
        // 0 passes, and the address printed by Run then shows which port was taken.
        if (port is < IPEndPoint.MinPort or > IPEndPoint.MaxPort)
        {
            throw new StartUpException($"--port needs a number from 0 to {IPEndPoint.MaxPort}.");
        }

        try
        {
            // GetResult rethrows the IOException itself; Wait or Result would wrap it in an
            // AggregateException, which the catch below would miss.
            return PracticeHost.StartAsync(options, port).GetAwaiter().GetResult();
        }
        catch (IOException exception)
        {
            throw new StartUpException(exception.Message);
        }
    }

    static string Obey(Hall hall, string[] words)
    {
        // The ID is the number that the lobby shows.
        string? Find(string id) => hall.Accounts.All.FirstOrDefault(account => id == account.Number)?.Id;
        switch (words)
        {
            case ["maintenance", "on" or "off"]:
                hall.Maintenance = words[1] == "on";
                break;
            // Only digits and a decimal point are let through: "1.25" is taken, while "-1" and
            // "1,5" fall through to the list of orders.
            case ["version", var text] when decimal.TryParse(
                text, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var version):
                hall.NewestVersion = version;
                break;
            case ["players"]:
                return string.Join('\n', hall.Accounts.All
                    .Select(account => $"{account.Number} {account.Name} {account.Chips:N2}")
                    .DefaultIfEmpty("Nobody has logged in yet."));
            case ["block", var id, var message] when Find(id) is { } player:
                hall.Block(player, message);
                break;
            case ["unblock", var id] when Find(id) is { } player:
                hall.Unblock(player);
                break;
            // Reached when the cases above found no player. A known ID without a message, as in
            // "block 12", matches neither and gets the list of orders.
            case ["block" or "unblock", var id, ..] when Find(id) is null:
                return $"No player has the ID {id}.";
            default:
                return Orders;
        }

        return "Done.";
    }
}
