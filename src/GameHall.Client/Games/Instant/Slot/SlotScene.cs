/*
 * Builds the Slot screen and starts the game on it. The constructor lays out the reels, meters,
 * buttons and popups and exposes them as properties, through which SlotManager and SlotStake read
 * and change them. The manager is made last, once those controls exist, and button presses are
 * passed on to it. Start then asks the server for the game's state, whose answer SlotModule routes
 * to the manager, and covers the scene with a short splash.
 */
using GameHall.Client.Games.Shared;

namespace GameHall.Client.Games.Instant.Slot;

/// <summary>Slot: a golden machine in the palace treasury.</summary>
public sealed class SlotScene : InstantScene
{
    const float SplashSeconds = 1.5f;
    const float BlinkSeconds = 0.45f;
    const float ControlsY = 686;

    /// <summary>
    /// Only the pay table is inserted from code. The other figures are plain text and must be
    /// changed by hand with the values they describe, such as the one-second hold that SpinButton
    /// times.
    /// </summary>
    static readonly string Rules = $"""
        # How to play
        Choose 1 to 9 lines and the bet on each; MAX takes all lines at the highest bet. Tap SPIN for one spin. Hold it
          for a second to start auto play, which runs until you press STOP or your chips run out. STOP can be pressed
          at any time; a spin already played is still shown.
        A line wins when it starts, on the leftmost reel, with a run of the same symbol. All winning lines are paid.
        # Times the line's bet, for 3, 4 and 5 in a run
        {PayTable.Text}
        A run of just two mangoes pays 2.
        # Free spins
        A run of 3, 4 or 5 Free Spin stars also brings 6, 10 or 15 free spins at the same bet, and they can bring more.
          If you leave, the rest are played and paid at once.
        # Jackpot
        Three or more crowns in a run win the jackpot: all of it at a bet of 200, and a share in proportion at a lower
          bet. It starts at 200,000 and grows by 1% of every stake.
        # Good to know
        Ten times the total bet is a Big Win. With the jackpot at its lowest, the machine returns 96.4% of the stakes
          in the long run on nine lines, and 92.3% on one.
        """;

    static readonly GameStyle Differences = new()
    {
        Music = "slot/music",
        Clicks = new() { LobbyEntry = false, Exit = false },
        MusicStopsOnLeaving = false,
        Menu = new() { SlideSeconds = 1, Closing = Ease.OutExpo },
        Seats = new() { OwnVipRing = false },
    };

    /// <summary>
    /// Shared by the reels, the notices (height only), the result popup and the splash's sunburst,
    /// so a change here moves them together.
    /// </summary>
    static readonly Vector2 ReelsCentre = new(640, 358);
    static readonly Vector2 SpinPosition = new(1176, 630);

    readonly SlotManager manager;

    public SlotScene(ClientCore core)
        : base(core, Differences, "slot/treasury")
    {
        Provide(Player);

        // Over the reels, which stand still while a notice shows, and not over Total won.
        Provide(new NoticePlace(ReelsCentre.Y));

        AddBulbs();
        Add(Effects.Twinkles(new(100, 50), 2), 114, 560);
        Add(Effects.Twinkles(new(100, 20), 2), 1166, 535);
        Reels = Add(new SlotReels(), ReelsCentre);
        Jackpot = Add(new Label("", Styles.Gold(38), 250), 640, 104);
        Add(new Label("Total won", Styles.Secondary(16)), 546, 592);
        TotalWon = Add(new Label(Money.Balance(0), Styles.Money(24), 170), 684, 592);

        // Created here because the button below needs its Open method, but added to the scene only
        // after the shell, so that the open panel lies over it.
        var luckyPlayers = Provide(new LuckyPlayerPanel(core));
        var lucky = Add(new Button("Lucky", 196, 96, luckyPlayers.Open), 114, 274);
        lucky.Face.Add(new Sprite("slot/lucky-plaque"));
        lucky.Face.Add(new Label("Lucky Players", Styles.Gold(20)), 0, -4);
        LuckyName = lucky.Face.Add(new Label("", Styles.Body(17), 150), 0, 27);
        FreeSpins = Add(new FreeSpinPanel(), 114, 416);
        var payBoard = Add(new PayBoard(), 1168, 358);

        LineStepper = Add(new Stepper("Lines", 170), 446, ControlsY);
        BetStepper = Add(new Stepper("Bet", 176), 648, ControlsY);
        TotalBet = Add(new Meter("Total bet", 146), 836, ControlsY);
        // The action is empty because SlotStake subscribes to Tapped and sets the highest lines
        // and bet from there.
        MaxButton = Add(new JewelButton("Max", "MAX", Jewel.Amber, 116, 50, () => { }), 1020, ControlsY);
        // The manager does not exist yet. The lambdas read the field when they are called, not
        // now, so they find the manager that the constructor's last line assigns.
        SpinButton = Add(new SpinButton(() => manager!.Spin(), () => manager!.StartAutoSpin()), SpinPosition);
        StopButton = Add(NewStopButton(), SpinPosition);

        // On a layer of its own, where the coins that it throws stay behind the menu.
        Result = Add(new Node()).Add(new ResultPopup(Sound, payBoard, Player), ReelsCentre);
        Add(new GameShell(this, ShellRules.Closing(SlotModule.CloseGame, Rules)));
        Add(luckyPlayers);
        // Must stay after the controls: SlotStake's constructor subscribes to both steppers and
        // the MAX button, draws the played lines and writes the total bet, so it would fail on any
        // of them that was still null.
        manager = Provide(new SlotManager(this));
    }

    public SlotReels Reels { get; }

    public Label Jackpot { get; }

    public Label LuckyName { get; }

    public Label TotalWon { get; }

    public FreeSpinPanel FreeSpins { get; }

    public Stepper LineStepper { get; }

    public Stepper BetStepper { get; }

    public Meter TotalBet { get; }

    public Button MaxButton { get; }

    public SpinButton SpinButton { get; }

    public Button StopButton { get; }

    public ResultPopup Result { get; }

    protected override void Start()
    {
        // The answer goes to SlotManager.JoinOldGame, and the manager is ready for it because the
        // constructor has already finished.
        Core.Send(Request.Plain(SlotModule.GameInfo));
        Core.Loader.StopLoader();
        // Takes the taps while it is up, so no bet or spin can be made through it, and destroys
        // itself after 1.5 seconds whether or not the game's state has arrived.
        var splash = Add(new Sprite("slot/treasury") { BlocksTaps = true });
        splash.Add(new Sprite("common/table-tray"));
        splash.Add(new Label("Good luck!", Styles.Gold(40)), Screen.Centre.X, 674);
        splash.Add(new Sunburst(), ReelsCentre).Add(new Sprite(Headline.Sevens.Title));
        splash.After(SplashSeconds, splash.Destroy);
    }

    Button NewStopButton()
    {
        // The same size and position as the spin button, so that STOP takes its place exactly. It
        // starts hidden, as auto play is not running yet.
        const float Size = SpinButton.Diameter;
        var button = new Button("Stop", Size, Size, () => manager.StopAutoSpin()) { Visible = false };
        button.Face.Add(new Sprite("slot/stop-button"));
        button.Face.Add(new Label("STOP", Styles.Gold(36, Jewel.Ruby.Edge)), 0, -8);
        button.Face.Add(new Label("Auto play", Jewel.Ruby.Caption(14)), 0, 24);
        return button;
    }

    /// <summary>Lights every other bulb of the marquee in turn.</summary>
    void AddBulbs()
    {
        var (odd, even) = (Add(new Sprite("slot/bulbs-odd")), Add(new Sprite("slot/bulbs-even") { Visible = false }));
        // The right side is read in full before either value is set, so this is a true swap. The
        // two sprites start opposite and stay so; a full cycle takes two blinks, 0.9 seconds.
        this.Every(BlinkSeconds, () => (odd.Visible, even.Visible) = (even.Visible, odd.Visible));
    }
}
