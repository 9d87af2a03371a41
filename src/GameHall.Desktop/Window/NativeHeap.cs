using System.Runtime.InteropServices;

namespace GameHall.Desktop;

/// <summary>Keeps the memory that rasterising needs for a moment from staying with the process.</summary>
static partial class NativeHeap
{
    const int TrimThreshold = -1;
    const int MapThreshold = -3;
    const int LargeBlock = 128 << 10;

    public static void KeepSmall()
    {
        // Art is rasterised once, so what Skia caches along the way is never asked for again.
        SKGraphics.SetResourceCacheTotalByteLimit(2 << 20);

        // Left alone, glibc raises both thresholds with every large block freed, and each thread keeps its peak.
        if (OperatingSystem.IsLinux() && !RuntimeInformation.RuntimeIdentifier.Contains("musl"))
        {
            _ = SetOption(MapThreshold, LargeBlock);
            _ = SetOption(TrimThreshold, 8 * LargeBlock);
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
