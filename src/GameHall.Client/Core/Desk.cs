namespace GameHall.Client.Core;

/// <summary>
/// Links and the clipboard as the screens use them: checked first, and with a notice where what the player asked
/// for fails.
/// </summary>
public sealed class Desk(IShell shell, AlertMessage alert)
{
    static readonly string[] Schemes = ["http", "https", "mailto", "tel", "whatsapp", "tg", "fb-messenger"];

    /// <summary>Opens nothing for a link that is unset, or that could start a program or open a file.</summary>
    /// <param name="failureNotice">What is told where the system cannot open the link; null tells nothing.</param>
    public void OpenLink(string? link, string? failureNotice = "No browser was found to open the link")
    {
        if (Uri.TryCreate(link, UriKind.Absolute, out var uri) && Schemes.Contains(uri.Scheme)
            && !shell.TryOpenLink(uri) && failureNotice is not null)
        {
            alert.Show(failureNotice);
        }
    }

    /// <summary>Writes the clipboard where the player asked for it, with a notice if it cannot be written.</summary>
    public bool Copy(string text)
    {
        var copied = shell.TryWrite(text);
        if (!copied)
        {
            alert.Show("The clipboard is not available");
        }

        return copied;
    }

    /// <summary>Writes the clipboard by the way, where the player asked for nothing: a failure is not told.</summary>
    public void CopyQuietly(string text) => _ = shell.TryWrite(text);
}
