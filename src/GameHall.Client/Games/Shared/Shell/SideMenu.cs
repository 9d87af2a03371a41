/*
 * Builds a panel of four entries that waits hidden beyond the left edge, over a button as large as
 * the screen. OpenMenu shows both and slides the panel in; a tap on the button goes through
 * CloseMenu to FoldAway, which withdraws the button at once but hides the panel only when its
 * slide has ended.
 */
namespace GameHall.Client.Games.Shared;

/// <summary>The menu that slides in from the left, in the player's language.</summary>
sealed class SideMenu : Node
{
    const float Width = 300;
    const float EntryWidth = Width - 32;

    static readonly Vector2 Source = new(-Width, 176);
    static readonly Vector2 Destination = new(166, 176);
    static readonly Translated LobbyLabel =
        new("Lobby", "लबी", "لابی", "লবি", "लॉबी", "లాబీ");
    static readonly Translated RulesLabel =
        new("Rules", "नियमहरू", "قواعد", "নিয়ম", "नियम", "నియమాలు");

    readonly MenuStyle style;
    readonly Action click;
    readonly Button outside;
    readonly Node panel;

    public SideMenu(
        ClientCore core,
        MenuStyle style,
        Action click,
        Action lobby,
        Action rules)
    {
        (this.style, this.click) = (style, click);
        outside = Add(
            new Button("CloseMenu", Screen.Width, Screen.Height, CloseMenu) { Visible = false }, Screen.Centre);
        // Added after the screen-wide button and blocking taps, so that a tap between two entries
        // does not reach that button and close the menu.
        panel = Add(new Sprite(Skins.Panel(Width, 320)) { BlocksTaps = true, Visible = false }, Source);

        var labels = new LanguageLabels(core);
        // The combined delegate runs in order: the menu starts to fold, then the lobby action
        // runs. It takes FoldAway rather than CloseMenu, which would add a click.
        var lobbyEntry = style.LobbyEntry == MenuLobbyEntry.StaysOpen ? lobby : FoldAway + lobby;
        Node[] entries =
        [
            Entry("Lobby", "home", labels, LobbyLabel, lobbyEntry),

            // The rules open over the menu, which is still there when they close.
            Entry("Rules", "rules", labels, RulesLabel, rules),
            SoundSwitch.ForMusic(core, labels, EntryWidth, click),
            SoundSwitch.ForSound(core, labels, EntryWidth, click),
        ];
        foreach (var (index, entry) in entries.Index())
        {
            // Rows stand 74 apart at -111, -37, 37 and 111, centred on the panel for exactly four
            // entries; another entry needs a new start and a taller panel. Each rule lies 37
            // higher, halfway to the row above, so the first one is hidden.
            panel.Add(entry, 0, -111 + (74 * index));
            panel.Add(new Sprite(Skins.Rule(EntryWidth)) { Visible = index > 0, Opacity = 0.6f }, 0, entry.Y - 37);
        }
    }

    public void OpenMenu()
    {
        click();
        outside.Visible = panel.Visible = true;
        panel.MoveTo(Destination, style.SlideSeconds, Ease.OutExpo);
    }

    void CloseMenu()
    {
        click();
        FoldAway();
    }

    void FoldAway()
    {
        outside.Visible = false;
        panel.MoveTo(Source, style.SlideSeconds, style.Closing).Then(() => panel.Visible = false);
    }

    Button Entry(string name, string icon, LanguageLabels labels, Translated caption, Action tapped)
    {
        var entry = new Button(name, EntryWidth, 60, tapped) { Give = 0.02f };
        // Offsets count from the middle of the face: at a width of 268 the icon stands at -112,
        // the caption at -82 and the arrow at 116.
        entry.Face.Add(new Sprite($"common/icon-{icon}"), 22 - (EntryWidth / 2), 0);
        var label = new Label("", Styles.Body(22), EntryWidth - 100) { Align = Align.Left };
        entry.Face.Add(labels.Add(label, caption), 52 - (EntryWidth / 2), 0);
        entry.Face.Add(new Sprite("common/icon-right", 0.7f), (EntryWidth / 2) - 18, 0);
        return entry;
    }
}
