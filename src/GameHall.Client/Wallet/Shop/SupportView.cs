namespace GameHall.Client.Wallet;

/// <summary>The shop's support contacts, and the id that the player quotes to them.</summary>
sealed class SupportView : Node
{
    const float CopyNoticeSeconds = 0.5f;
    const float RowHeight = 98;

    readonly ClientCore core;
    readonly RowList contacts;
    readonly CopyNotice copyNotice;

    public SupportView(ClientCore core)
    {
        this.core = core;
        contacts = Add(new RowList("Contacts", 720, 446, RowHeight + 10), -175, 58);
        Add(new Sprite("wallet/help-desk"), 368, -30);
        Add(new Readout("Your ID", 310), 368, 160).Show(core.User.Uid);
        Add(new JewelButton("CopyId", "Copy ID", Jewel.Amber, 220, 54, CopySupportId, "common/icon-copy"), 368, 246);
        copyNotice = Add(new CopyNotice(core.Desk, "Copied", 130, 34, CopyNoticeSeconds), 368, 102);
    }

    /// <summary>Builds the contacts again where the list stands.</summary>
    public void SetSupportData(Message data)
    {
        // The old rows go first, so an answer without a list leaves none.
        var offset = contacts.View.Offset;
        contacts.Clear();
        contacts.Show(
            data.Items("support_lists", row => new Contact(row.Text("title"), row.Text("msg"), row.Text("redirect"))),
            BuildRow);
        contacts.View.ScrollTo(offset);
    }

    public void ClearContacts() => contacts.Clear();

    Node BuildRow(Contact contact)
    {
        var (jewel, icon) = contact.Redirect == "gmail"
            ? (Jewel.Sapphire, "common/icon-mail")
            : (Jewel.Emerald, "common/icon-chat");
        var edge = contacts.RowWidth / 2;
        var row = new Button("Contact", contacts.RowWidth, RowHeight, Tapped) { Give = 0.01f };
        row.Face.Add(new Sprite(Skins.Row(contacts.RowWidth, RowHeight, jewel)));
        row.Face.Add(new Sprite(Skins.Round(jewel), 1.5f), 56 - edge, 0).Add(new Sprite(icon, 1.4f));
        row.Face.Add(new Label(contact.Title, Styles.Outlined(24), 510) { Align = Align.Left }, 110 - edge, -16);
        row.Face.Add(new Label(contact.Link, Styles.Prose(18), 510) { Align = Align.Left }, 110 - edge, 19);
        row.Face.Add(new Sprite("common/icon-right"), edge - 34, 0);
        return row;

        void Tapped()
        {
            core.Sound.Click();
            core.Desk.OpenLink(contact.Link);
        }
    }

    void CopySupportId()
    {
        core.Sound.Click();
        copyNotice.Copy(core.User.Uid);
    }

    sealed record Contact(string Title, string Link, string Redirect);
}
