/*
 * Feeds a script of eight steps to Drive.Run through a reader and parses each line it writes as
 * one JSON answer, matched to its step by position.
 */
using System.Text.Json;
using GameHall.Dev;

namespace GameHall.Tests;

/// <summary>The line protocol of "./dev drive".</summary>
public sealed class DriveTests
{
    [Fact]
    public void EveryStepGetsOneLineAndAFailedStepEndsNothing()
    {
        using var folder = new TempFolder();
        var output = new StringWriter();
        var steps = $"look\nwait 3\ntap Terms\ndance\ntype x\ntap Play as Guest\nwait 1\nshot {folder.File("a.png")}\n";
        Drive.Run(null, folder.Path, 1, new StringReader(steps), output);

        var answers = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => JsonElement.Parse(line)).ToList();
        // Three steps fail: Terms is not among the controls that the second answer lists, "dance"
        // is no step, and "type x" comes before any field was tapped. The later steps still run.
        Assert.Equal(
            [true, true, false, false, false, true, true, true], answers.Select(a => a.GetProperty("ok").GetBoolean()));
        Assert.Contains("Terms", answers[2].GetProperty("error").GetString());
        Assert.Equal("""["Close","Guest","Mobile"]""", answers[1].GetProperty("controls").GetRawText());
        Assert.Equal("Dashboard", answers[^1].GetProperty("scene").GetString());
        Assert.Equal(1280, ImageCodec.Decode(File.ReadAllBytes(folder.File("a.png")))!.Width);
    }
}
