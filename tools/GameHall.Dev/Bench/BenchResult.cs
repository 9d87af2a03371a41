namespace GameHall.Dev.Bench;

/// <summary>One scene's figures. Resident memory includes the practice server, as it does under "./run".</summary>
sealed record BenchResult(string Name, double MedianMs, double P99Ms, long BytesPerFrame, long RssMb)
{
    public static long ResidentMb => Environment.WorkingSet >> 20;

    /// <summary>From asking for a downloaded game to its first frame.</summary>
    public long? OpenMs { get; init; }

    public long? ReopenMs { get; init; }

    /// <summary>For a list: from its answer to the end of the first second of frames after it.</summary>
    public long? FirstSecondMs { get; init; }

    public long? RssAfterTwentyMb { get; init; }

    /// <summary>
    /// For a scene that measures one cost: the median of the frames drawn without it, taken in turn with the
    /// frames drawn with it.
    /// </summary>
    public double? BaselineMs { get; init; }

    /// <summary>With the file log: the time that a frame spent handing lines to the log.</summary>
    public double? LogMeanMs { get; init; }

    public double? LogP99Ms { get; init; }

    /// <summary>Of the virtual time measured, in characters, much as they reach the files.</summary>
    public double? LogKbPerMinute { get; init; }
}
