/*
 * Builds the betting controls once as a tree of nodes, then only switches what they show. Nodes
 * are grouped by what has to change together: settings sits inside controls so that Block can dim
 * either, the manual and auto settings swap with the mode, and actions gives way to the cash-out
 * button. The panel holds no bet of its own: its owner works on the exposed controls and passes
 * the state in through ShowBet, ShowMode, ShowCashOut and Block.
 */
using GameHall.Client.Games.Shared;

namespace GameHall.Client.Games.Crash;

/// <summary>Lays out the controls of a bet: the panel at the right, and the chips and their sum in the tray.</summary>
sealed class BettingPanel : Node
{
    const float PanelX = 1102;
    const float ActionWidth = 284;
    const float ActionHeight = 74;

    /// <summary>
    /// Shared by actions and CashOut, which take turns at this spot.
    /// </summary>
    static readonly Vector2 ActionPosition = new(PanelX, 560);
    /// <summary>
    /// Block gives this tint to controls or to settings, not to both at once, so that the settings
    /// nested in controls are not dimmed twice.
    /// </summary>
    static readonly SKColor Blocked = new(0xFF9890A8);

    readonly Node controls;
    readonly Node settings;
    readonly Node manualSettings;
    readonly Node autoSettings;
    readonly Node actions;
    readonly Tabs modes;
    readonly Label betAmountText;

    /// <param name="clickChip">Plays the clicks of a tap on a chip.</param>
    public BettingPanel(Action clickChip, Toast toast)
    {
        controls = Add(new Node());
        modes = controls.Add(new Tabs(142, 46, new(150, 0)), PanelX - 75, 124);
        // Only the chips click: the panel's other controls are silent.
        ManualMode = modes.AddTab("ManualMode", "Manual", Silent);
        // Added second, which makes it index 1 for modes.Select in ShowMode. Swapping the two
        // AddTab calls would mark the wrong tab.
        AutoMode = modes.AddTab("AutoMode", "Auto", Silent);

        settings = controls.Add(new Node());
        Chips = settings.Add(new ChipRow(new(), clickChip), 640, 674);
        // Stands at the same place as autoSettings, so the two overlap unless ShowMode has hidden
        // one of them.
        manualSettings = settings.Add(HowToPlay(), PanelX, 380);
        autoSettings = settings.Add(new Node(), PanelX, 380);
        Profit = autoSettings.Add(new StopCondition("Profit", Jewel.Emerald), 0, -66);
        Loss = autoSettings.Add(new StopCondition("Loss", Jewel.Ruby), 0, 66);
        Condition = settings.Add(new ConditionField(toast), PanelX, 212);

        BetAmount = controls.Add(new Button("BetAmount", 176, 44) { Give = 0.02f }, 1064, 685);
        BetAmount.Face.Add(new Sprite(Skins.Well(176, 42)));
        BetAmount.Face.Add(new Label("Bet", Styles.Secondary(16)), -58, 0);
        // Added to the panel and not to controls, so the sum keeps its full brightness when Block
        // tints the button beneath it.
        betAmountText = Add(new Label("", Styles.Money(24), 108), 1086, 685);
        Clear = controls.Add(new JewelButton("Clear", "Clear", Jewel.Ruby, 104, 44, Silent), 1214, 684);

        actions = controls.Add(new Node(), ActionPosition);
        Guess = actions.Add(new JewelButton("Guess", "", Jewel.Emerald, ActionWidth, ActionHeight, Silent));
        // A child of Guess, so it disappears with that button in auto mode, whatever its own
        // Visible says.
        GuessHint = Guess.Add(new SquareMovement(ActionWidth - 30, ActionHeight - 4));
        StartStop = actions.Add(
            new JewelButton("StartStop", "", Jewel.Emerald, ActionWidth, ActionHeight, Silent));
        // Kept out of controls and actions on purpose: it must still take taps while controls is
        // blocked, and stay visible when ShowCashOut hides actions.
        CashOut = Add(new CashOutButton(ActionWidth + 8, ActionHeight + 4), ActionPosition);
    }

    public ChipRow Chips { get; }

    public Button ManualMode { get; }

    public Button AutoMode { get; }

    public ConditionField Condition { get; }

    public StopCondition Profit { get; }

    public StopCondition Loss { get; }

    public Button BetAmount { get; }

    public Button Clear { get; }

    public JewelButton Guess { get; }

    public Node GuessHint { get; }

    public JewelButton StartStop { get; }

    public CashOutButton CashOut { get; }

    public void ShowBet(int amount, bool isConfirmed)
    {
        betAmountText.Text = Money.Plain(amount);
        Guess.Caption.Text = isConfirmed ? "Bet Placed" : "Place Bet";
        Guess.SetJewel(isConfirmed ? Jewel.Sapphire : Jewel.Emerald);
    }

    /// <summary>
    /// Running matters only to StartStop, which is hidden in manual mode, but its caption and
    /// colour are set in both modes so that they are right when it appears.
    /// </summary>
    public void ShowMode(bool isManual, bool isRunning)
    {
        modes.Select(isManual ? 0 : 1);
        manualSettings.Visible = Guess.Visible = isManual;
        autoSettings.Visible = StartStop.Visible = !isManual;
        StartStop.Caption.Text = isRunning ? "Click To Stop" : "Click To Start";
        StartStop.SetJewel(isRunning ? Jewel.Ruby : Jewel.Emerald);
    }

    /// <summary>Dims all the controls, or only the settings, and keeps taps from them. The hints are left alone.</summary>
    public void Block(bool all, bool settingsOnly)
    {
        (controls.TakesTaps, controls.Tint) = (!all, all ? Blocked : SKColors.White);
        (settings.TakesTaps, settings.Tint) = (!settingsOnly, settingsOnly && !all ? Blocked : SKColors.White);
        if (all || settingsOnly)
        {
            // Typed text is committed here, so blocking can change Condition.Value and, for a
            // number out of range, raise the toast.
            Condition.CloseKeypad();
        }
    }

    /// <summary>The flight has begun: neither hint has anything left to point at.</summary>
    public void HideHints() => Condition.Hint.Visible = GuessHint.Visible = false;

    /// <summary>
    /// Hides the actions node and not its buttons, so the choice that ShowMode made between Guess
    /// and StartStop is still there when the node returns. Shown but not enabled leaves the button
    /// in view without use.
    /// </summary>
    public void ShowCashOut(bool shown, bool enabled) =>
        (CashOut.Visible, CashOut.Enabled, actions.Visible) = (shown, enabled, !shown);

    /// <summary>
    /// Fills the action argument of tabs and jewel buttons, so a tap does nothing by that route.
    /// </summary>
    static void Silent()
    {
    }

    static Node HowToPlay()
    {
        (Picture Picture, float Zoom, string Title, string Text)[] steps =
        [
            ("common/chip-100", 0.78f, "Add chips", "before the lift-off"),
            ("crash/rocket-badge", 1, "Watch it climb", "the multiplier grows"),
            ("crash/parachute-badge", 1, "Cash out", "before it crashes"),
        ];
        var card = new Node();
        foreach (var (index, step) in steps.Index())
        {
            // Subtracting 1 centres three rows on the card: they lie at -88, 0 and 88, with a gap
            // of 10 between rows 78 high. Another number of steps needs another offset.
            var row = card.Add(new Sprite(Skins.Row(296, 78)), 0, 88 * (index - 1));
            row.Add(new Sprite(step.Picture, step.Zoom), -104, 0);
            row.Add(new Label(step.Title, Styles.Gold(21), 200) { Align = Align.Left }, -60, -13);
            row.Add(new Label(step.Text, Styles.Secondary(16), 200) { Align = Align.Left }, -60, 15);
        }

        return card;
    }
}
