using System.Runtime.InteropServices;

namespace GameHall.Desktop;

/// <summary>Keeps the memory that rasterising needs for a moment from staying with the process.</summary>
sealed partial class NativeHeap : IDisposable
{
    const int TrimThreshold = -1;
    const int MapThreshold = -3;
    const int MostArenas = -8;
    const int LargeBlock = 128 << 10;

    static readonly TimeSpan TrimInterval = TimeSpan.FromSeconds(3);

    readonly Timer? trimmer;

    public NativeHeap()
    {
        // Art is rasterised once, so what Skia caches along the way is never asked for again.
        SKGraphics.SetResourceCacheTotalByteLimit(2 << 20);

        // Left alone, glibc raises both thresholds with every large block freed, and each thread keeps its peak.
        if (OperatingSystem.IsLinux() && !RuntimeInformation.RuntimeIdentifier.Contains("musl"))
        {
            _ = SetOption(MapThreshold, LargeBlock);
            _ = SetOption(TrimThreshold, 8 * LargeBlock);
            _ = SetOption(MostArenas, 4);

            // Freed pages between blocks that are still in use go back only on request.
            trimmer = new(static _ => Trim(0), null, TrimInterval, TrimInterval);
        }
    }

    public void Dispose() => trimmer?.Dispose();

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial void Trim(nuint bytesToKeep);
}
