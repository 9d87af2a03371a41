/*
 * Shows mail under three tabs and keeps the lobby's unread dot current. Choosing a tab sends
 * MAIL_LISTS, and SetMailList rebuilds the rows from the answer. Tapping a row opens the one
 * shared letter popup and asks for its content, while deleting hides the row at once. Closing the
 * panel sends NEW_MAILS, whose answer reaches the dot through MailDotAction.
 */
namespace GameHall.Client.Lobby;

/// <summary>The mailbox, with a tab for each kind of mail, and the lobby's dot for unread mail.</summary>
sealed class Mail : HallPanel
{
    static readonly Translated Header =
        new("Mail", "मेल", "میل", "মেইল", "मेल", "మెయిల్");
    static readonly Translated SystemLabel =
        new("System mail", "प्रणाली मेल", "سسٹم میل", "সিস্টেম মেল", "सिस्टम मेल", "సిస్టమ్ మెయిల్");
    static readonly Translated PersonalLabel =
        new("Personal mail", "व्यक्तिगत मेल", "ذاتی میل", "ব্যক্তিগত মেইল", "वैयक्तिक मेल", "వ్యక్తిగత మెయిల్");
    static readonly Translated ChannelLabel =
        new("Channel mail", "च्यानल मेल", "چینل میل", "চ্যানেল মেইল", "चॅनल मेल", "ఛానెల్ మెయిల్");

    /// <summary>
    /// The order here is the order of the tabs: the same index selects the tab and picks the type
    /// to request.
    /// </summary>
    static readonly (string Name, string Type, Translated Caption)[] Kinds =
    [
        ("SystemMail", "system", SystemLabel),
        ("PersonalMail", "personal", PersonalLabel),
        ("ChannelMail", "Channel", ChannelLabel),
    ];

    /// <summary>
    /// Handed in by the creator; this panel only switches its visibility.
    /// </summary>
    readonly Node dot;
    readonly Tabs tabs;
    readonly RowList list;

    public Mail(ClientCore core, Scene lobby, Node dot)
        : base(core, "MailPanel", Header, 1000, 560)
    {
        NoticeY = BelowFrame;
        Labels.KeepForOtherLanguages = true;
        this.dot = dot;
        Letter = lobby.Add(new MailPopup(core));
        tabs = Body.Add(new Tabs(220, 58, new(0, 74)), -360, -190);
        foreach (var (index, kind) in Kinds.Index())
        {
            Labels.Add(tabs.AddTab(kind.Name, "", () => TapTab(index)).Caption, kind.Caption);
        }

        Body.Add(new Sprite("common/glow", 1.8f) { Opacity = 0.5f }, -360, 150);
        Body.Add(new Sprite("lobby/mail-open", 2.4f), -360, 150);
        list = Body.Add(new RowList("MailList", 700, 474, 86), 120, 14);
    }

    public MailPopup Letter { get; }

    public override void Open()
    {
        base.Open();
        // Goes past TapTab, so that opening makes no tab click. Each opening starts at system
        // mail.
        ShowTab(0);
    }

    public override void Close()
    {
        base.Close();
        // Letters may have been read or deleted meanwhile, so the server is asked again whether
        // the dot is still due.
        Core.Send(LobbyRequests.NewMails());
    }

    public void MailDotAction(bool unread) => dot.Visible = unread;

    /// <summary>The old rows go before the list is read: an answer that cannot be read leaves the list empty.</summary>
    public void SetMailList(Message data)
    {
        list.Clear();
        list.Show(
            data.Items("mail_lists", entry => new MailLine(MailEntry.Read(entry))),
            line => new MailRow(line, list.RowWidth, OpenMail, DeleteMail),
            line => !line.Deleted);
    }

    void TapTab(int index)
    {
        Core.Sound.Click();
        ShowTab(index);
    }

    void ShowTab(int index)
    {
        Core.Send(LobbyRequests.MailLists(Kinds[index].Type));
        tabs.Select(index);
    }

    void OpenMail(MailRow row)
    {
        Core.Loader.Show();
        // Must come before the request: it empties the popup and counts one more awaited answer.
        // Opened is then kept on the line for rows built later, while MarkRead changes the row now
        // on screen.
        Letter.OpenFor(row.MailId);
        row.Line.Opened = true;
        row.MarkRead();
        Core.Send(LobbyRequests.MailInfo(row.MailId));
    }

    void DeleteMail(MailRow row)
    {
        Core.Loader.Show();
        Core.Send(LobbyRequests.MailRemove(row.MailId));
        // Marked before Arrange, so that the list is laid out with the deletion known. It does not
        // wait for the answer, which only raises an alert.
        row.Line.Deleted = true;
        list.Arrange();
    }
}
