/*
 * Shows a hand-built scene, Gallery, and works its controls with taps, keys and drags, checking
 * the text that each step should leave. Play registers the scene under a name, loads it and then
 * finds the controls by the names Gallery gave them, so a name or position changed in one must be
 * changed in the other. The popup comes last, because it hides the other controls from the player
 * while it is open.
 */
namespace GameHall.Dev.Tours;

/// <summary>Every control and the six languages on one screen.</summary>
public sealed class ControlsTour() : Tour("controls")
{
    /// <summary>
    /// Gallery draws each of these twice, in the body style and in the gold style, so both are
    /// tried with each script.
    /// </summary>
    static readonly string[] Samples =
    [
        "English: win ₹25 now", "नेपाली: ₹25 जित्नुहोस्", "اردو: 25 روپے جیتیں",
        "বাংলা: ₹25 পুরস্কার জিতুন", "मराठी: ₹25 बक्षीस जिंका", "తెలుగు: ₹25 గెలుచుకోండి",
    ];

    public override void Play(World world)
    {
        var player = world.Guest();
        player.Core.Scenes.Register("Controls", () => new Gallery());
        player.Core.Scenes.Load("Controls");
        player.WaitForScene("Controls");
        player.Tap("Count");
        player.See("Tapped 1");
        // A disabled button is drawn but is not listed among the controls a player can use.
        player.Expect(!player.Controls.Contains("Disabled"));

        player.Fill("Name", "Arjun Singh");
        // Tab moves the focus from Name to the Greeting field, which then receives the paste.
        player.Press(Key.Tab);
        player.Shell.Clipboard = "नमस्ते 25";
        player.Press(Key.Paste);
        // Shift with Left extends a selection over the end of the text without changing it, so the
        // full greeting must still be there.
        player.Press(Key.Left, shift: true);
        player.Press(Key.Left, shift: true);
        player.See("नमस्ते 25");
        player.Input.PointerMoved(player.Locate("Hover")!.Value);
        player.Shot("gallery");

        // The slider starts at 40. The 90 is written by the Changed handler in Gallery, so seeing
        // it proves the event as well as the drag.
        player.Drag(player.Locate("Volume")!.Value, new(790, 330));
        player.See("90");
        // About ten rows of 60 fit in the height of 620. Dragging up by 400 brings row 14, at 780
        // to 840, into view.
        player.Drag(new(1060, 560), new(1060, 160));
        player.See("Row 14");
        player.Tap("Period");
        player.Shot("drop-down");
        player.Tap("Last month");
        // The press is held so that the pressed look can be captured, then cancelled rather than
        // released, so it does not count as a tap.
        player.Input.PointerPressed(player.Locate("Count")!.Value);
        player.Shot("pressed");
        player.Input.CancelPress();

        player.Tap("Popup");
        player.Shot("popup");
        // Only the popup's own button may be reachable while it is open.
        player.Expect(player.Controls is ["Close"]);
    }

    sealed class Gallery : Scene
    {
        public Gallery()
        {
            Add(new Sprite("common/backdrop"));
            foreach (var (index, sample) in Samples.Index())
            {
                // Lines are 52 apart, so the six body samples run from 60 to 320 and the gold ones
                // below from 400 to 660.
                Add(new Label(sample, Styles.Body(24), 340), 210, 60 + (index * 52));
                Add(new Label(sample, Styles.Gold(26), 340), 210, 400 + (index * 52));
            }

            var taps = 0;
            // Declared ahead of its value because the button's own action refers to it; the action
            // runs only on a tap, when the value is set. The popup further down follows the same
            // pattern.
            JewelButton count = null!;
            count = Add(
                new JewelButton("Count", "Tap me", Jewel.Amber, 190, 54, () => count.Caption.Text = $"Tapped {++taps}"),
                520,
                60);
            Add(new JewelButton("Hover", "Hovered", Jewel.Sapphire, 190, 54, () => taps = 0), 730, 60);
            Add(
                new JewelButton("Disabled", "Disabled", Jewel.Emerald, 190, 54, () => taps = 0) { Enabled = false },
                520,
                126);
            Question popup = null!;
            Add(new JewelButton("Popup", "Popup", Jewel.Ruby, 190, 54, () => popup.OpenPanel()), 730, 126);
            Add(new Field("Name", "Your name", 400), 625, 198);
            Add(new Field("Greeting", "A greeting", 400), 625, 262);

            var bar = Add(
                new ProgressBar(Skins.Well(406, 24), Skins.Bar(400, 18, Jewel.Emerald)) { Value = 0.4f }, 625, 380);
            // The 40 here, the bar's 0.4 and the slider's 40 must be kept equal by hand, since the
            // handler is attached after the slider's value is set and does not run for it.
            var number = bar.Add(new Label("40", Styles.Outlined(15)));
            var slider = Add(new JewelSlider("Volume", 400, 0, 100, 10, Jewel.Amber) { Value = 40 }, 625, 330);
            // The slider counts to 100 and the bar to 1, so 90 gives a bar of 0.9 and the text 90.
            slider.Changed += value => (bar.Value, number.Text) = (value / 100, Money.Plain((decimal)value));
            Add(new JewelDropDown("Period", 240, "Last 7 days", "Last month", "All time"), 545, 440);
            Add(new Label("A label shrinks until it fits its box", Styles.Body(30), 400), 625, 620);
            var line = Add(new Polyline(Palette.Money, 3), 690, 560);
            line.Points.AddRange([new(0, 0), new(50, -10), new(90, -40), new(130, -120)]);
            Add(new Polyline(Palette.Secondary, 5) { DotSpacing = 14 }, 690, 580).Points.AddRange(
                [new(0, 0), new(140, 0)]);
            Add(new Sprite("common/chip-500") { Fill = 0.7f, FillDirection = FillDirection.Clockwise }, 480, 545);
            Add(Effects.Twinkles(new(40, 30), 12), 590, 545);

            var list = Add(new RowList("Rows", 340, 620, 60), 1060, 350);
            list.Show(Enumerable.Range(1, 30), row =>
            {
                var button = new Button($"Row{row}", list.RowWidth, 54);
                button.Face.Add(new Sprite(Skins.Row(list.RowWidth, 54))).Add(new Label($"Row {row}", Styles.Body(20)));
                return button;
            });
            popup = Add(new Question(
                "Question", "Popup", "It blocks what lies behind it.", "common/art-empty", () => popup.ClosePanel()));
        }
    }
}
