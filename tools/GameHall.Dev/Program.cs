/*
 * Builds the command line of the developer tools and hands each subcommand to its own runner. Main
 * fixes the culture first, then creates the options and arguments, and last lists the commands,
 * each joined by Tool to a delegate that reads the parsed values and returns an exit code.
 * Building the list runs no tool: a delegate is called only once CommandLine.Run has been given
 * the finished tree and the arguments.
 */
using System.CommandLine;
using System.Globalization;
using GameHall.Desktop;
using GameHall.Dev.Bench;
using GameHall.Dev.Soak;
using GameHall.Dev.Sounds;
using GameHall.Dev.Tours;

namespace GameHall.Dev;

/// <summary>The developer tools' command line.</summary>
static class Program
{
    static int Main(string[] args)
    {
        // Scenarios and their pictures must not depend on the developer's number format.
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        // An option object is also the key by which GetValue finds its parsed value, so a delegate
        // has to ask with the same object that its command lists.
        var (server, data) = (CommandLine.Server(), CommandLine.DataDirectory());
        // Nullable, so that a missing seed differs from a given one: drive, tour and soak then
        // take 1, while server passes the null on.
        var seed = new Option<int?>("--seed") { Description = "Fixes every random draw.", HelpName = "N" };
        var port =
            new Option<int>("--port") { Description = "0 takes any free port.", DefaultValueFactory = _ => 3000 };
        var minutes = new Option<int>("--minutes") { Description = "Of virtual time.", DefaultValueFactory = _ => 60 };
        // Null when left out, which art turns into the common folder and the other tools receive
        // as it is.
        var name = new Argument<string?>("name") { Arity = ArgumentArity.ZeroOrOne };
        var fileLog = new Option<bool>("--file-log")
        {
            Description = "The played scenes also log to files as the app does, in artifacts/bench-log/.",
        };
        return CommandLine.Run(new RootCommand("Game Hall's developer tools. \"publish RID\" makes a release folder.")
        {
            Tool(
                new("drive", "Runs the client without a window, a step a line.") { server, data, seed },
                given => Drive.Run(
                    given.GetValue(server), given.GetValue(data), given.GetValue(seed) ?? 1, Console.In, Console.Out)),
            Tool(
                new("tour", "Plays one scenario, or all, and writes their pictures to artifacts/tour/.") { name, seed },
                given => TourRunner.Run(given.GetValue(name), given.GetValue(seed) ?? 1)),
            Tool(
                new("bench", "Measures one scene, or all, in a real window and writes artifacts/bench.json.")
                {
                    name, fileLog,
                },
                given => BenchRunner.Run(given.GetValue(name), given.GetValue(fileLog))),
            Tool(
                new("soak", "Plays the whole hall at random under faults and damaged messages.") { seed, minutes },
                given => SoakRun.Run(given.GetValue(seed) ?? 1, given.GetValue(minutes))),
            Tool(
                new("server", "Runs the practice server alone.") { port, data, seed },
                given => ServerConsole.Run(given.GetValue(port), given.GetValue(data), given.GetValue(seed))),
            Tool(
                new("art", "Draws every picture of a content folder onto sheets in artifacts/art/.") { name },
                given => ContactSheet.Run(given.GetValue(name) ?? ContentFolders.Common)),
            Tool(
                new("sounds", "Renders the sounds of one content folder, or of all.") { name },
                given =>
                {
                    // The generator's call gives no exit code here, so the block supplies 0
                    // itself; an exception skips that.
                    SoundGenerator.Run(Repository.Content, given.GetValue(name));
                    return 0;
                }),
        }, args);
    }

    /// <summary>
    /// Returns the command it was given, so that the call can stand as an entry in the root
    /// command's initializer.
    /// </summary>
    static Command Tool(Command command, Func<ParseResult, int> run)
    {
        command.SetAction(run);
        return command;
    }
}
