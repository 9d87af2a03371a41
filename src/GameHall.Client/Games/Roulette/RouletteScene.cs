/*
 * Lays out the table and hands it to a RouletteManager, which Start then sets going. The
 * constructor adds nodes from back to front: hall and board, the shade, plates and furniture, the
 * lettering, then the wheel and the notices over it. The properties expose the pieces the manager
 * needs, while TableZoom moves the wheel and darkens what lies behind it.
 */
using GameHall.Client.Games.Shared;

namespace GameHall.Client.Games.Roulette;

/// <summary>The Roulette table: the wheel between two peacocks, above the board.</summary>
public sealed class RouletteScene : TableScene
{
    /// <summary>
    /// The five seconds match ClosingSeconds in RouletteTimer, and the payouts are repeated in
    /// AddOdds, so change them together.
    /// </summary>
    const string Rules = """
        # The game
        The ball comes to rest in one of 37 pockets: the green 0, or the red and black 1 to 36. Every bet that covers
          that number wins.
        # How to bet
        Choose a chip, then tap a number or a group. Each tap adds one chip. You can bet on 16 places in a round.
          Bets close when the timer turns red, five seconds before it ends.
        # Payouts
        A single number, 0 included, pays 35 to 1.
        A dozen (1st 12, 2nd 12, 3rd 12) pays 2 to 1. So does a column: the twelve numbers in line with a "2 : 1".
        Red, Black, Odd, Even, 1 - 18 and 19 - 36 pay 1 to 1.
        A winning stake comes back as well. The 0 belongs to no group: when it comes, all group bets lose.
        # Good to know
        If you leave or lose the connection, your bets stay in the round and are paid.
        """;

    /// <summary>
    /// Static because it is passed to the base constructor, which runs before instance members can
    /// be used.
    /// </summary>
    static readonly TableStyle Differences = new()
    {
        Music = "roulette/music",
        MusicStopsOnLeaving = false,
        Clicks = new() { Menu = false, Chip = 0 },
        Chips = new() { Zoom = 0.46f, FlightSeconds = 1.5f, RemovedSeconds = 3 },
        Betting = new() { StopsEffects = false },
        Seats = new()
        {
            Inks = new(Win: SKColors.Lime, Loss: SKColors.Red), WinEffect = WinEffect.None, OwnResultReplays = true,
        },
        PlayersNumbered = false,
    };

    static readonly Vector2 BoardCentre = new(640, 400);

    readonly RouletteManager manager;

    public RouletteScene(ClientCore core)
        : base(core, Differences)
    {
        // Across the wheel, which has nothing to show while bets are refused, and not over the bottom row of bets.
        Provide(new NoticePlace(150));

        Add(new Sprite("roulette/pavilion-hall"));
        Add(new Sprite("roulette/table-top"));
        Add(new Peacock(), 356, 146);
        // Mirrors the first peacock: both stand 284 from the middle, at 640 - 284 and 640 + 284.
        Add(new Peacock { Flip = 180 }, 924, 146);
        History = Add(new RouletteHistory(), 335, 266);
        AddOdds();
        var board = Add(new Node());
        foreach (var (area, centre) in RouletteBoard.Areas())
        {
            AddArea(area, centre, board);
        }

        // Added after the board to cover it, and transparent until TableZoom fades it in.
        var shade = Add(new Box(Screen.Width, Screen.Height, TableZoom.Shade), Screen.Centre);
        Timer = Add(new RouletteTimer(Sound, Banners), 294, 210);
        TotalBet = Add(new TotalBetPlate(), 986, 210);
        AddFurniture();

        // Over the chips, so that a number and the stake on it can still be read.
        var lettering = Add(new Node { TakesTaps = false });
        // Needs the areas added above; the lettering node has no offset, so their world positions
        // serve as places in it.
        foreach (var area in Areas.Cast<RouletteArea>())
        {
            lettering.Add(area.Lettering, area.WorldPosition);
        }

        Add(new Label($"V {core.Config.VersionText}", Styles.Secondary(13)) { Opacity = 0.7f }, 1070, 686);
        Wheel = Add(new RouletteSpinWheel(Sound));
        // Also gives the wheel its resting place and scale, which is why the wheel is added
        // without a position.
        Zoom = new(Wheel, shade, lettering);
        // The timer owns and scales this sprite, but it is added here to appear over the board
        // instead of on the timer's plate.
        Add(Timer.LastSeconds, BoardCentre);
        WaitForNewRound = Add(new WaitForNewRound(), BoardCentre);
        Banners.BringToFront();
        AddShell(ShellRules.Closing(RouletteModule.Prefix + "CLOSE_GAME", Rules));
        // Comes last because the manager receives the whole scene, whose properties are set by
        // now.
        manager = Provide(new RouletteManager(this));
    }

    public RouletteSpinWheel Wheel { get; }

    public WaitForNewRound WaitForNewRound { get; }

    internal TableZoom Zoom { get; }

    internal RouletteTimer Timer { get; }

    internal RouletteHistory History { get; }

    internal TotalBetPlate TotalBet { get; }

    protected override void Start() => manager.Start();

    void AddOdds()
    {
        var plate = Add(new Sprite(Skins.Well(326, 38)), 945, 266);
        (string Bet, string Odds, float X)[] entries =
            [("Number", "35 : 1", -112), ("Dozen, Column", "2 : 1", -6), ("Other Groups", "1 : 1", 105)];
        // X counts from the plate's centre, so "Number" stands at 945 - 112 = 833, with its odds
        // 16 below it.
        foreach (var (bet, odds, x) in entries)
        {
            plate.Add(new Label(bet, Styles.Secondary(12)), x, -8);
            plate.Add(new Label(odds, Styles.Money(14)), x, 8);
        }
    }
}
