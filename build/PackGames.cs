/*
 * Turns the listed files into one zip for each top-level folder under Root, then writes
 * manifest.json with every zip's key, length and lower-case SHA-256. The query is lazy: Pack runs
 * only while string.Join walks the groups, so a failure there ends the task before any manifest is
 * written.
 */
using System;
using System.IO;
using System.IO.Compression;
using System.Linq;
using System.Security.Cryptography;

/// <summary>A build task that packs each game's content folder and writes the manifest of sizes and sums.</summary>
public sealed class PackGames : Microsoft.Build.Utilities.Task
{
    // With one fixed time the same content always gives the same sum, so nobody downloads it twice.
    static readonly DateTimeOffset Stamp = new DateTimeOffset(2026, 1, 1, 0, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// Must end with a separator, as it is cut off by length and later put back in front: with
    /// "/c/", "/c/dragon-tiger/a.svg" becomes "dragon-tiger/a.svg".
    /// </summary>
    public string Root { get; set; }

    public string[] Files { get; set; }

    public string Destination { get; set; }

    public override bool Execute()
    {
        Directory.CreateDirectory(Destination);
        // ZipArchiveMode.Create fails on a zip that already exists.
        Array.ForEach(Directory.GetFiles(Destination), File.Delete);
        // Ordinal sorting fixes the order of entries in a zip, and so its sum, whatever order
        // Files has.
        var entries = Files
            .Select(file => file.Substring(Root.Length).Replace('\\', '/'))
            .OrderBy(file => file, StringComparer.Ordinal)
            .GroupBy(file => file.Split('/')[0])
            .Select(Pack);
        File.WriteAllText(
            Path.Combine(Destination, "manifest.json"), $"{{\"packages\":[{string.Join(",", entries)}]}}");
        return true;
    }

    string Pack(IGrouping<string, string> game)
    {
        var path = Path.Combine(Destination, game.Key + ".zip");
        using (var archive = ZipFile.Open(path, ZipArchiveMode.Create))
        {
            foreach (var file in game)
            {
                var entry = archive.CreateEntry(file.Substring(game.Key.Length + 1));
                entry.LastWriteTime = Stamp;
                using (var source = File.OpenRead(Root + file))
                using (var target = entry.Open())
                {
                    source.CopyTo(target);
                }
            }
        }

        // Disposing the archive writes its directory, so the zip is complete only from here on.
        var bytes = File.ReadAllBytes(path);
        using (var sha = SHA256.Create())
        {
            var sum = BitConverter.ToString(sha.ComputeHash(bytes)).Replace("-", "").ToLowerInvariant();
            return $"{{\"key\":\"{game.Key}\",\"size\":{bytes.Length},\"sha256\":\"{sum}\"}}";
        }
    }
}
