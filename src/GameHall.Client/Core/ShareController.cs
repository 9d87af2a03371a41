namespace GameHall.Client.Core;

/// <summary>Passes a text on. A desktop has no share sheet, so apps are reached through their web addresses.</summary>
public sealed class ShareController(Desk desk, AlertMessage alert)
{
    public void WhatsAppShare(string text) => Open("https://api.whatsapp.com/send?text=", text);

    public void FacebookShare(string link) => Open("https://www.facebook.com/sharer/sharer.php?u=", link);

    public void TelegramAppShare(string text) => Open("https://t.me/share/url?url=", text);

    /// <summary>Only the installed app answers this link.</summary>
    public void MessengerShare(string text) => desk.OpenLink(
        "fb-messenger://share/?link=" + Uri.EscapeDataString(text),
        "Facebook Messenger is not install on Your Device!");

    /// <summary>The clipboard takes the place of the system's chooser.</summary>
    public void AllShare(string text)
    {
        if (desk.Copy(text))
        {
            alert.Show("Copied: paste it wherever you want to share it");
        }
    }

    void Open(string address, string text) => desk.OpenLink(address + Uri.EscapeDataString(text));
}
