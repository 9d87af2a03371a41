/*
 * Shows a private table's code and stakes, with five buttons that pass an invitation on.
 * SetRoomCode stores the values and writes the labels; the share texts are then put together from
 * the stored values when a button is tapped. It must therefore run before the popup is of use,
 * since the values start empty.
 */
namespace GameHall.Client.Games.TeenPatti;

/// <summary>A private table's room code, and the ways to pass it on. Its controls play no click.</summary>
sealed class RoomCodeShare : FramedPopup
{
    const float CopyNoticeSeconds = 0.3f;

    readonly ClientCore core;
    readonly Label codeLabel;
    readonly Label stakesLabel;
    readonly CopyNotice copyNotice;
    (string Code, string PointValue, string MinEntry) table = ("", "", "");

    public RoomCodeShare(ClientCore core)
        : base("RoomCodeShare", "Invite Friends", 760, 470)
    {
        this.core = core;
        AddCloseButton(() => ClosePanel());
        var inset = Body.Add(new Sprite(Skins.Inset(660, 170)), 0, -96);
        inset.Add(new Label("Room Code", Styles.Secondary(19)), 0, -60);
        codeLabel = inset.Add(new Label("", Styles.Gold(60), 600), 0, -4);
        stakesLabel = inset.Add(new Label("", Styles.Body(18), 620), 0, 58);
        const string Invitation = "Your friends enter this code under Private Table";
        Body.Add(new Label(Invitation, Styles.Secondary(18), 660), 0, 22);

        var sharing = new ShareController(core.Desk, core.Alert);
        // The lambda reads the text on the tap, not now, so the invitation carries the values of
        // the latest SetRoomCode.
        AddWay("WhatsApp", Jewel.Emerald, "chat", new(-224, 88), () => sharing.WhatsAppShare(ShortText));
        AddWay("Messenger", Jewel.Sapphire, "players", new(0, 88), () => sharing.MessengerShare(LongText));
        AddWay("Telegram", Jewel.Sapphire, "mail", new(224, 88), () => sharing.TelegramAppShare(ShortText));
        AddWay("Share", Jewel.Amethyst, "link", new(-112, 164), () => sharing.AllShare(LongText));
        AddWay("Copy", Jewel.Amber, "copy", new(112, 164), Copy);
        copyNotice = Body.Add(new CopyNotice(core.Desk, "Copied", 110, 36, CopyNoticeSeconds), 284, 164);
    }

    /// <summary>
    /// Goes to WhatsApp, Telegram and the Copy button; Messenger and the general share get the long
    /// text, which adds the download address.
    /// </summary>
    string ShortText => $"You are invited to play Teen Patti game [Point Value: {table.PointValue}] | "
        + $"[Minimum Entry: {table.MinEntry}] Room Code: {table.Code}";

    string LongText => "I want to play TeenPatti game with you! Please install from Android: "
        + $"{core.GlobalState.GameDownloadUrl} Point Value:{table.PointValue} Minimum Entry:{table.MinEntry} "
        + $"Start game and go to Private Table and enter Room code {table.Code}";

    /// <summary>
    /// Sets the stored values and the labels together, so that what is shown and what is sent
    /// agree. It does not open the popup.
    /// </summary>
    public void SetRoomCode(string code, string pointValue, string minEntry)
    {
        table = (code, pointValue, minEntry);
        (codeLabel.Text, stakesLabel.Text) = (code, $"Point Value: {pointValue}      Minimum Entry: {minEntry}");
    }

    /// <summary>A game is about to start, so the wait is over.</summary>
    public void CloseRoomCodeScreen() => ClosePanel();

    /// <summary>
    /// The name serves as control name and caption alike, and the icon is only the end of a picture
    /// name: "chat" gives common/icon-chat.
    /// </summary>
    void AddWay(string name, Jewel jewel, string icon, Vector2 position, Action share) =>
        Body.Add(new JewelButton(name, name, jewel, 208, 56, share, $"common/icon-{icon}"), position);

    void Copy() => copyNotice.Copy(ShortText);
}
