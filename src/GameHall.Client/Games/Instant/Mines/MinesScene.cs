/*
 * Builds the picture of the game and exposes its controls, but holds no state of the round: that
 * is in MinesManager, which listens to the stepper, chips and boxes and writes results back into
 * the meters, ladder and board. The three jewel buttons call the manager directly. Once the scene
 * starts, it asks for the game info, and the answer brings the ladders and any round still open.
 */
using GameHall.Client.Games.Shared;

namespace GameHall.Client.Games.Instant.Mines;

/// <summary>Mines: a wall of stones in a gem cave, under the ladder, between the bet and the win.</summary>
public sealed class MinesScene : InstantScene
{
    /// <summary>
    /// ClaimCounter takes this width too, so the meters, gauge and buttons on both signboards
    /// change together.
    /// </summary>
    internal const float MeterWidth = 220;

    const float CoinFlightSeconds = 1;
    const float CoinLifeSeconds = 0.9f;

    /// <summary>
    /// The 25 boxes and the least count of 2 repeat MinesBoard.Side and MinesManager.FewestMines,
    /// so a change there needs one here.
    /// </summary>
    const string Rules = """
        # The game
        Each of the 25 boxes hides a diamond or a bomb. Every diamond that you find raises your win, and you may
          claim it whenever you like. A bomb ends the round, and your bet is lost.
        # How to play
        Choose the number of mines, 2 or more, tap chips to make up your bet, and press Start. Then tap the boxes, one
          by one. Your bet stays for the next round; Clear takes it back.
        # Payouts
        The ladder above the board shows how many times your bet each number of diamonds pays, the bet included. More
          mines pay more.
        The greatest wins are shown as a Big Win, a Super Big Win, a Mega Win, a Super Mega Win or an Epic Win.
        # Good to know
        If you lose the connection, the round is shown again as it stood when you are back.
        """;

    static readonly GameStyle Differences = new()
    {
        Music = "mines/music",

        // Switched on in the menu, the music starts again from its beginning.
        MusicWhenSwitchedOn = MusicOnSwitch.Restarts,
        Clicks = new() { LobbyEntry = false, Chip = 3 },
        Seats = new() { OwnVipRing = false },
    };

    static readonly Vector2 BoardCentre = new(640, 362);

    readonly MinesManager manager;
    readonly Node flyingCoins;

    public MinesScene(ClientCore core)
        : base(core, Differences, "mines/cave")
    {
        Add(Effects.Twinkles(new(150, 70), 2), 180, 540);
        Add(Effects.Twinkles(new(150, 70), 2), 1100, 540);
        Board = Add(new MinesBoard(Sound), BoardCentre);

        var stake = Add(new Sprite("mines/signboard"), 186, 280);
        stake.Add(new Label("Mines", Styles.Gold(30)), 20, -134);
        stake.Add(new Sprite("mines/bomb", 0.56f), -54, -134);
        MineCount = stake.Add(new Stepper("Bombs", MeterWidth), 0, -52);
        Gauge = stake.Add(
            new ProgressBar(Skins.Well(MeterWidth, 14), Skins.Bar(MeterWidth - 4, 10, Jewel.Ruby)), 0, -10);
        Bet = stake.Add(new Meter("Bet", MeterWidth), 0, 54);
        // The manager does not exist yet at this point; the lambda reads the field only when
        // clicked, as do those of Claim and Start.
        ClearButton = stake.Add(
            new JewelButton("Clear", "Clear", Jewel.Sapphire, MeterWidth, 54, () => manager!.Clear()), 0, 118);

        var prize = Add(new Sprite("mines/signboard"), 1094, 280);
        // Starts empty and is handed to the ladder, though it hangs on the prize signboard.
        var treasure = prize.Add(new Label("", Styles.Gold(27), MeterWidth), 0, -134);
        NextWin = prize.Add(new Meter("Next diamond pays", MeterWidth), 0, -40);
        Claim = prize.Add(new ClaimCounter(), 0, 46);
        ClaimButton = prize.Add(
            new JewelButton("Claim", "Claim", Jewel.Emerald, MeterWidth, 54, () => manager!.ClaimAmount()), 0, 118);

        Ladder = Add(new TreasureLadder(treasure), BoardCentre.X, 54);
        Chips = Add(new ChipRow(new(), ClickChip), 640, 674);
        StartButton = Add(
            new JewelButton("Start", "Start", Jewel.Amber, 250, 56, () => manager!.ClickSpinStart()), 1124, 684);
        BadLuck = Add(new Sprite("mines/bad-luck") { Visible = false }, 1094, 536);
        flyingCoins = Add(new Node());
        // The second argument is a scene point made relative to the board centre, where this node
        // stands: (1094, 550) less (640, 362) is (454, 188).
        Winning = Add(new MinesWinning(Claim, new Vector2(1094, 550) - BoardCentre), BoardCentre);
        Add(new GameShell(this, ShellRules.Closing(MinesModule.CloseGame, Rules)));
        // Must come after the controls, because the manager's constructor subscribes to the
        // stepper, chips and board, and sets the gauge, mine count and claim button.
        manager = Provide(new MinesManager(this));

        // No strip across the screen is free of boxes, chips and buttons; the cart under the bet panel can be covered.
        Provide(new NoticePlace(540, 186, 300));
    }

    public MinesBoard Board { get; }

    public TreasureLadder Ladder { get; }

    public Stepper MineCount { get; }

    public ProgressBar Gauge { get; }

    public Meter Bet { get; }

    public Meter NextWin { get; }

    public ClaimCounter Claim { get; }

    public ChipRow Chips { get; }

    public Button StartButton { get; }

    public Button ClearButton { get; }

    public Button ClaimButton { get; }

    public Node BadLuck { get; }

    public MinesWinning Winning { get; }

    /// <summary>
    /// The amount can be more than the chip tapped: after a round the standing bet is taken again
    /// with it, so a bet of 10 and a chip of 5 fly as one coin for 15.
    /// </summary>
    internal void FlyCoin(decimal amount)
    {
        var coin = flyingCoins.Add(new Sprite(ChipRow.FaceOf(amount), 0.7f), Chips.Position);
        coin.MoveToWorld(Bet.ToWorld(new(-86, 0)), CoinFlightSeconds, Ease.OutExpo);
        // The coin goes 0.1 s before its flight ends, when the easing has already brought it
        // almost to the bet meter.
        coin.After(CoinLifeSeconds, coin.Destroy);
    }

    /// <summary>
    /// Until JoinOldGame has read the answer the manager knows no ladders, so the mine count cannot
    /// be stepped up.
    /// </summary>
    protected override void Start() => Core.Send(Request.Plain(MinesModule.GameInfo));
}
