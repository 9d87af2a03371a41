namespace GameHall.Client.Lobby;

/// <summary>One mail in the list. Unread, it is written in gold under a sealed envelope.</summary>
sealed class MailRow : Node
{
    const float Height = 78;

    readonly Sprite icon;
    readonly Sprite readSymbol;
    readonly Label[] labels;

    public MailRow(MailLine line, float width, Action<MailRow> open, Action<MailRow> delete)
    {
        Line = line;
        var entry = line.Entry;
        var (left, right) = (-width / 2, width / 2);
        var face = Add(new Button("OpenMail", width, Height, () => open(this)) { Give = 0.01f }).Face;
        face.Add(new Sprite(Skins.Row(width, Height)));
        icon = face.Add(new Sprite("lobby/mail-closed"), left + 44, 0);
        readSymbol = face.Add(new Sprite("common/chip-tick") { Visible = false }, left + 66, 18);
        var bonusBox = face.Add(new Sprite(Skins.Well(124, 34)) { Visible = entry.Bonus is not null }, right - 140, 0);
        bonusBox.Add(new Sprite("common/coin", 0.8f), -45, -1);
        labels =
        [
            face.Add(new Label(entry.Title, Styles.Money(20), width - 304) { Align = Align.Left }, left + 90, -13),
            face.Add(new Label(entry.CreateTime, Styles.Secondary(14), 300) { Align = Align.Left }, left + 90, 17),
            bonusBox.Add(new Label(entry.Bonus ?? "", Styles.Money(18), 80), 14, 0),
        ];
        Add(new RoundButton("DeleteMail", "common/icon-delete", () => delete(this), 0.9f, Jewel.Ruby), right - 38, 0);
        if (entry.IsRead || line.Opened)
        {
            MarkRead();
        }
    }

    public MailLine Line { get; }

    public string MailId => Line.Entry.Id;

    public void MarkRead()
    {
        (icon.Picture, readSymbol.Visible) = ("lobby/mail-open", true);
        foreach (var label in labels)
        {
            label.Color = SKColors.White;
        }
    }
}

/// <summary>
/// One mail of the list, and what the player has done with it since the list came: a row that scrolls away and back
/// is built again from it.
/// </summary>
sealed class MailLine(MailEntry entry)
{
    public MailEntry Entry => entry;

    /// <summary>Opened here: the row shows it read, whatever the list said.</summary>
    public bool Opened { get; set; }

    /// <summary>Deleted here: it is not shown, however the delete went, until the next list.</summary>
    public bool Deleted { get; set; }
}
