namespace GameHall.Dev.Harness;

/// <summary>A desktop that only remembers what it was asked to do.</summary>
public sealed class FakeShell : IShell
{
    public string Clipboard { get; set; } = "";

    public List<string> OpenedLinks { get; } = [];

    /// <summary>What the next file dialog answers.</summary>
    public FileChoice NextFile { get; set; } = new(null);

    /// <summary>False makes the clipboard and links fail.</summary>
    public bool IsAvailable { get; set; } = true;

    public bool HasQuit { get; private set; }

    public string DeviceDescription => "Headless Desktop";

    public bool HasNetwork { get; set; } = true;

    public string Read() => Clipboard;

    public bool TryWrite(string text)
    {
        Clipboard = IsAvailable ? text : Clipboard;
        return IsAvailable;
    }

    public bool TryOpenLink(Uri link)
    {
        OpenedLinks.Add(link.AbsoluteUri);
        return IsAvailable;
    }

    public Task<FileChoice> PickPictureAsync() => Task.FromResult(NextFile);

    public void Quit() => HasQuit = true;
}
