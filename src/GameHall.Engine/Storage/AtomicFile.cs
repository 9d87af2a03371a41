namespace GameHall.Engine;

/// <summary>Writes a file so that a kill at any moment leaves either the old or the new one.</summary>
public static class AtomicFile
{
    /// <param name="durable">Also waits for the disk, for what must survive a power cut.</param>
    public static void Write(string path, ReadOnlySpan<byte> bytes, bool durable = false)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var draft = $"{path}.{Environment.ProcessId}.new";
        using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: durable);
        }

        File.Move(draft, path, overwrite: true);
    }
}
