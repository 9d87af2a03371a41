/*
 * Holds the buttons and the amount label for the player's turn. Pack sits on the bar itself, while
 * the others are children of one panel that starts at its hidden position, so Slide moves them
 * together and leaves Pack alone. The buttons are built with empty tap actions and exposed as
 * properties. Sliding neither enables nor disables them.
 */
namespace GameHall.Client.Games.TeenPatti;

/// <summary>The tray of my actions. Pack stays in it; the rest slides in for my turn.</summary>
public sealed class ActionBar : Node
{
    const float SlideSeconds = 0.3f;
    const float ButtonHeight = 56;

    static readonly Vector2 ShownPosition = new(0, 680);
    /// <summary>
    /// This is 90 below the shown position, where the panel's children at y 0 line up with Pack.
    /// </summary>
    static readonly Vector2 HiddenPosition = new(0, 770);

    readonly Node panel;

    public ActionBar()
    {
        Add(new Sprite("teen-patti/tray"));
        Pack = Add(Action("Pack", "Pack", Jewel.Ruby, 190), 180, ShownPosition.Y);
        panel = Add(new Node(), HiddenPosition);
        SideShow = panel.Add(Action("SideShow", "Side Show", Jewel.Sapphire, 190), 400, 0);
        (SideShow.Visible, SideShow.Enabled) = (false, true);
        // Shares its place with SideShow, which starts hidden; showing both would lay one over the
        // other.
        Show = panel.Add(Action("Show", "Show", Jewel.Sapphire, 190), 400, 0);
        var well = panel.Add(new Sprite(Skins.Well(270, 46)), 750, 0);
        well.Add(new Sprite("common/chip-crown", 0.46f), -78, -1);
        ChaalAmount = well.Add(new Label("", Styles.Money(27), 130), 14, 0);
        Minus = panel.Add(new RoundButton("Minus", "common/icon-minus", () => { }, 1.2f), 615, 0);
        Plus = panel.Add(new RoundButton("Plus", "common/icon-plus", () => { }, 1.2f), 885, 0);
        Chaal = panel.Add(Action("Chaal", "Blind", Jewel.Amber, 230), 1080, 0);

        // Buttons made here start disabled, and only SideShow is enabled again above. Minus and
        // Plus are not made here.
        static JewelButton Action(string name, string caption, Jewel jewel, float width) =>
            new(name, caption, jewel, width, ButtonHeight, () => { }) { Enabled = false };
    }

    public Button Pack { get; }

    public Button Show { get; }

    public Button SideShow { get; }

    public Button Minus { get; }

    public Button Plus { get; }

    public JewelButton Chaal { get; }

    public Label ChaalAmount { get; }

    public void Slide(bool shown)
    {
        panel.MoveTo(shown ? ShownPosition : HiddenPosition, SlideSeconds, Ease.Linear);
    }
}
