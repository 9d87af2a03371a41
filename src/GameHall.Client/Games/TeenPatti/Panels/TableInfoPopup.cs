/*
 * Builds a row for each limit once, then SetTableInfoData fills the rows from a message and opens
 * the popup.
 */
namespace GameHall.Client.Games.TeenPatti;

/// <summary>The table's limits.</summary>
sealed class TableInfoPopup : FramedPopup
{
    /// <summary>
    /// Each key names both the message field and the label that shows it.
    /// </summary>
    static readonly (string Key, string Caption)[] Limits =
    [
        ("boot", "Boot Amount"), ("max_blind", "Max Blinds"), ("chal_limit", "Chaal Limit"), ("pot_limit", "Pot Limit"),
    ];

    readonly Dictionary<string, Label> values = [];

    public TableInfoPopup()
        : base("TableInfo", "Table Limits", 560, 420)
    {
        foreach (var (index, (key, caption)) in Limits.Index())
        {
            // Rows stand at -128, -66, -4 and 58; a fifth, at 120, would overlap the OK button at
            // 146.
            var row = Body.Add(new Sprite(Skins.Row(470, 52)), 0, -128 + (62 * index));
            row.Add(new Label(caption, Styles.Body(21)) { Align = Align.Left }, -210, 0);
            values[key] = row.Add(new Label("", Styles.Money(23), 220) { Align = Align.Right }, 210, 0);
        }

        Body.Add(new JewelButton("Ok", "OK", Jewel.Amber, 210, 56, () => ClosePanel()), 0, 146);
    }

    public void SetTableInfoData(Message data)
    {
        // Rewrites each value label, so nothing from an earlier message stays.
        foreach (var (key, label) in values)
        {
            label.Text = data.Text(key);
        }

        OpenPanel();
    }
}
