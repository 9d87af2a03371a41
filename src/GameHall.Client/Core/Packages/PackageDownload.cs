namespace GameHall.Client.Core;

/// <summary>A package on its way. It goes on when the scene that asked for it ends.</summary>
public sealed class PackageDownload
{
    /// <summary>From 0 to 1; it never moves back.</summary>
    public float Progress { get; internal set => field = Math.Clamp(value, field, 1); }

    public bool IsDone { get; internal set; }

    public bool Succeeded { get; internal set; }
}
