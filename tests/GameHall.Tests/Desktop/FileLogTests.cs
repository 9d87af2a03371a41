/*
 * Writes through real FileLog objects into a temporary folder, then reads the files back as plain
 * text. One test makes the files roll over under a small size limit, and the other keeps two logs
 * open on one folder at the same time. Both dispose their logs before reading, and compare the
 * exact lines and their order rather than their mere presence.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using GameHall.Desktop;

namespace GameHall.Tests.Desktop;

/// <summary>The log files of the app.</summary>
public sealed class FileLogTests
{
    [Fact]
    public void LinesReachTheFilesAsTheyCameAndOnlyTheNewestFilesAreKept()
    {
        const int Lines = 100;
        using var folder = new TempFolder();
        // With its time a line is about 210 characters, so a file of 4096 bytes takes about 19 of
        // them. The 100 lines need more than three files, and the oldest have to go.
        using (var log = new FileLog(folder.Path, largestFile: 4 << 10, filesKept: 3))
        {
            for (var line = 0; line < Lines; line++)
            {
                log.Info($"Received {{\"en\":\"{{Line}}\",\"data\":{{\"n\":{line}}}}} {new string('.', 150)}");
            }

            log.Fault(new InvalidOperationException("the last"));
        }

        // The first file has no number, and those that follow count up.
        var files = Directory.GetFiles(folder.Path, FileLog.Files)
            .OrderBy(file => file.Replace(FileLog.FileName, "game-hall_000.log"), StringComparer.Ordinal)
            .ToList();
        Assert.Equal(3, files.Count);
        var kept = files.SelectMany(File.ReadAllLines).ToList();
        var numbers = kept.Select(line => Regex.Match(line, @"""n"":(\d+)"))
            .Where(match => match.Success)
            .Select(match => int.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture))
            .ToList();
        Assert.InRange(numbers.Count, 20, Lines - 20);
        // The kept numbers must be one unbroken run up to 99: with 50 kept, 50 to 99. A gap or a
        // swapped pair fails.
        Assert.Equal(Enumerable.Range(Lines - numbers.Count, numbers.Count), numbers);
        // An exception that was never thrown has no stack trace, so it fills one line below its
        // heading. That leaves the last ordinary line third from the end.
        Assert.Matches(@"^\d{4}-\d\d-\d\dT\d\d:\d\d:\d\d Received \{""en"":""\{Line\}"",""data"":\{""n"":99\}\} \.", kept[^3]);
        Assert.EndsWith(" Fault:", kept[^2]);
        Assert.StartsWith("System.InvalidOperationException: the last", kept[^1]);
    }

    [Fact]
    public void TwoCopiesOnOneFolderEachKeepTheirOwnLinesWhole()
    {
        const int Lines = 50;
        using var folder = new TempFolder();
        var first = new FileLog(folder.Path);
        first.Info("A0");
        using (var second = new FileLog(folder.Path))
        {
            for (var line = 1; line < Lines; line++)
            {
                first.Info($"A{line} {new string('a', line * 7)}");
                second.Info($"B{line} {new string('b', line * 5)}");
            }
        }

        first.Info("A last");
        // The app disposes it twice on the way out.
        first.Dispose();
        first.Dispose();

        // Once both have closed, the next copy takes the first name again and adds to its file.
        using (var next = new FileLog(folder.Path))
        {
            next.Info("C0");
        }

        // A line that does not start with a whole time stamp becomes an empty string here, so torn
        // or mixed lines fail the comparisons below.
        string[] Lined(string name) => File.ReadAllLines(folder.File(name))
            .Select(line => Regex.Match(line, @"^\d{4}-\d\d-\d\dT\d\d:\d\d:\d\d (.*)$").Groups[1].Value)
            .ToArray();
        Assert.Equal(
            ["A0", .. Enumerable.Range(1, Lines - 1).Select(line => $"A{line} {new string('a', line * 7)}"), "A last", "C0"],
            Lined(FileLog.FileName));
        Assert.Equal(
            Enumerable.Range(1, Lines - 1).Select(line => $"B{line} {new string('b', line * 5)}"),
            Lined("game-hall-2.log"));
        Assert.Equal(
            ["game-hall-2.log", FileLog.FileName],
            Directory.GetFiles(folder.Path, FileLog.Files).Select(Path.GetFileName).Order(StringComparer.Ordinal));
    }
}
