/*
 * Run reads one step per line, carries it out on a Driver and answers with one line of JSON that
 * tells what is on screen afterwards. Without a server address it plays in a World of its own,
 * where time passes only as steps ask for it; with one, frames go on while it waits for input. A
 * failed step becomes an answer with an error, and the end of the input ends the run.
 */
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using GameHall.Desktop;

namespace GameHall.Dev;

/// <summary>Lets a person or a program play the client through lines of text.</summary>
public static class Drive
{
    const double LongestWait = 24 * 3600;

    static readonly JsonSerializerOptions Json = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    public static int Run(Uri? server, string? dataDirectory, int seed, TextReader steps, TextWriter answers)
    {
        // Only a directory made here is deleted at the end, after the client and world that use it
        // are disposed.
        var scratch = dataDirectory is null ? Directory.CreateTempSubdirectory("game-hall-") : null;
        dataDirectory ??= scratch!.FullName;
        Directory.CreateDirectory(dataDirectory);
        using (var world = server is null ? StartWorld(seed, dataDirectory) : null)
        using (var driver = (Driver?)world?.Launch(dataDirectory)
            ?? new RemoteDriver(server!, dataDirectory, new(seed)))
        {
            // A code that the practice hall sends is shown in the app at once.
            world?.Hall.CodeSent += (_, code) => driver.App.ShowOneTimeCode(code);
            driver.Wait(World.FrameSeconds);
            while ((world is null ? PlayUntilNextLine(driver, steps) : steps.ReadLine()) is { } line)
            {
                // Only the first space splits, so "type a b" keeps "a b" whole.
                var words = line.TrimStart().Split(' ', 2);
                var error = Attempt(() => Take(driver, words[0], words.ElementAtOrDefault(1) ?? ""));
                var (scene, texts, controls) = (driver.Scene, driver.Texts, driver.Controls);
                var answer = new { ok = error is null, error, scene, texts, controls };
                answers.WriteLine(JsonSerializer.Serialize(answer, Json));
                answers.Flush();
            }
        }

        scratch?.Delete(recursive: true);
        return 0;
    }

    /// <summary>
    /// An IOException here is turned into a StartUpException that keeps just its message.
    /// </summary>
    static World StartWorld(int seed, string dataDirectory)
    {
        try
        {
            return new(seed, dataDirectory, DateTimeOffset.UtcNow);
        }
        catch (IOException exception)
        {
            throw new StartUpException(exception.Message);
        }
    }

    /// <summary>A real server does not wait for the next step, so the client must not stand still either.</summary>
    static string? PlayUntilNextLine(Driver driver, TextReader steps)
    {
        // ReadLine blocks, so it waits on another thread while this one alone touches the driver.
        var reading = Task.Run(steps.ReadLine);
        while (!reading.IsCompleted)
        {
            // A fault in these frames does not end the session, and no answer line reports it.
            Attempt(() => driver.Wait(World.FrameSeconds));
        }

        return reading.GetAwaiter().GetResult();
    }

    /// <summary>
    /// Returns null on success, otherwise the message. Exceptions beyond the expected three kinds
    /// also go to the error output in full, with their stack.
    /// </summary>
    static string? Attempt(Action step)
    {
        try
        {
            step();
            return null;
        }
        catch (Exception exception)
        {
            if (exception is not (ScenarioException or IOException or UnauthorizedAccessException))
            {
                Console.Error.WriteLine(exception);
            }

            return exception.Message;
        }
    }

    /// <summary>
    /// An argument that fails its case's condition falls through to the default, which lists the
    /// valid steps. "type" takes the argument untrimmed, so that spaces can be typed.
    /// </summary>
    static void Take(Driver driver, string step, string argument)
    {
        var name = argument.Trim();
        switch (step)
        {
            case "look":
                break;
            case "wait" when double.TryParse(name, CultureInfo.InvariantCulture, out var seconds)
                && seconds is >= 0 and <= LongestWait:
                driver.Wait(seconds);
                break;
            case "tap":
                driver.TapAt(driver.Locate(name) ?? throw new ScenarioException($"No tap reaches \"{name}\" now."));
                break;
            case "type":
                driver.Type(argument);
                break;
            // Enum.TryParse would also accept numbers and comma-separated lists; the letters check
            // keeps these out.
            case "key" when name.All(char.IsLetter) && Enum.TryParse<Key>(name, ignoreCase: true, out var key):
                driver.Press(key);
                break;
            case "shot" when name != "":
                driver.SavePicture(name);
                break;
            default:
                throw new ScenarioException(
                    "The steps are: wait SECONDS, tap NAME, type TEXT, key NAME, look, shot FILE. "
                    + $"The keys are: {string.Join(", ", Enum.GetNames<Key>())}.");
        }
    }
}
