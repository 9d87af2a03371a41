namespace GameHall.Engine;

/// <summary>What the app asks of the system around it.</summary>
public interface IShell : IClipboard
{
    /// <summary>The device's model and class, as the login reports them.</summary>
    string DeviceDescription { get; }

    /// <summary>Whether the device has any network; no server is asked.</summary>
    bool HasNetwork { get; }

    bool TryOpenLink(Uri link);

    /// <summary>Lets the player choose a picture file.</summary>
    Task<FileChoice> PickPictureAsync();

    void Quit();
}

/// <summary>The outcome of a file dialog: a path, none where it was cancelled, or no dialog to be had.</summary>
public sealed record FileChoice(string? Path, bool DialogFailed = false);
