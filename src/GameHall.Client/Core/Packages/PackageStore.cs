/*
 * Keeps each package as a zip named after its key, beside a folder of that name for the unpacked
 * content. TryKeep writes only bytes that match the manifest; TryUnpack reads and checks them
 * again before extracting. File work runs through Attempt, which logs the expected failures and
 * returns false.
 */
using System.IO.Compression;

namespace GameHall.Client.Core;

/// <summary>
/// The downloaded packages on disk. A package is checked against the manifest before every unpacking.
/// </summary>
public sealed class PackageStore(string directory, ILog log)
{
    /// <summary>
    /// 256 &lt;&lt; 20 is 268,435,456 bytes, counted over all entries together.
    /// </summary>
    const long LargestUnpacked = 256 << 20;

    /// <summary>
    /// Reads and hashes the whole file at each call, so GamePackages remembers the keys that
    /// passed.
    /// </summary>
    public bool Has(PackageInfo package) => Read(package) is not null;

    public bool TryKeep(PackageInfo package, byte[] bytes) =>
        package.Matches(bytes) && Attempt(package, () => AtomicFile.Write(FileOf(package), bytes));

    /// <summary>
    /// The folder with the package's content; null where it is missing or broken, and then it is removed.
    /// </summary>
    public string? TryUnpack(PackageInfo package)
    {
        var folder = Path.GetFullPath(Path.Combine(directory, package.Key));
        if (Read(package) is { } bytes && Attempt(package, () => Unpack(bytes, folder)))
        {
            return folder;
        }

        // With the zip gone, Has returns false and the package can be downloaded again.
        if (File.Exists(FileOf(package)))
        {
            Attempt(package, () => File.Delete(FileOf(package)));
        }

        return null;
    }

    static void Unpack(byte[] bytes, string folder)
    {
        using var archive = new ZipArchive(new MemoryStream(bytes));
        // Entries with an empty Name are folders; those needed are created from the files' paths.
        var files = archive.Entries.Where(entry => entry.Name.Length > 0)
            .Select(entry => (Entry: entry, Path: Path.GetFullPath(Path.Combine(folder, entry.FullName))))
            .ToList();
        // Without the separator, a path in "dragon-tiger" would pass as inside "dragon".
        var inside = folder + Path.DirectorySeparatorChar;
        // Summed as double because a sum of longs throws on overflow, and Attempt does not catch
        // that exception.
        if (files.Sum(file => (double)file.Entry.Length) > LargestUnpacked || files.Any(file =>
            !file.Path.StartsWith(inside, StringComparison.Ordinal)
            || Path.GetExtension(file.Path) is not (".svg" or ".wav")))
        {
            throw new InvalidDataException("It holds more than its own art and sound.");
        }

        // Only after the checks, so a refused archive leaves the old folder alone. ExtractToFile
        // does not overwrite, so old files must go first.
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }

        foreach (var (entry, path) in files)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            entry.ExtractToFile(path);
        }
    }

    string FileOf(PackageInfo package) => Path.Combine(directory, package.Key + ".zip");

    byte[]? Read(PackageInfo package)
    {
        byte[] bytes = [];
        return File.Exists(FileOf(package)) && Attempt(package, () => bytes = File.ReadAllBytes(FileOf(package)))
            && package.Matches(bytes) ? bytes : null;
    }

    bool Attempt(PackageInfo package, Action step)
    {
        try
        {
            step();
            return true;
        }
        catch (Exception exception) when (exception
            is IOException or InvalidDataException or UnauthorizedAccessException or ArgumentException)
        {
            log.Info($"The package {package.Key} cannot be used: {exception.Message}");
            return false;
        }
    }
}
