/*
 * Lays out the table from the backdrop up: stage, beasts, cards, timer, strip, areas, meter,
 * intro, and the history popup over them. It holds no round logic. It exposes its pieces as
 * properties, and the DragonTigerManager made at the end of the constructor moves them as the
 * server's messages come in.
 */
using GameHall.Client.Games.Shared;

namespace GameHall.Client.Games.DragonTiger;

/// <summary>The Dragon Tiger table: the two beasts and their cards above three areas.</summary>
public sealed class DragonTigerScene : TableScene
{
    /// <summary>
    /// The payouts are written out here and again as the odds on the areas below, so both have to
    /// change together.
    /// </summary>
    const string Rules = """
        # The game
        One card is dealt to the Dragon and one to the Tiger. The higher card wins. The ace is the lowest card and the
          king the highest; suits do not count.
        # How to bet
        Choose a chip, then tap Dragon, Tie or Tiger while the timer runs. Each tap adds one chip. Each area shows your
          own stake in gold and the whole table's beside it.
        # Payouts
        Dragon pays 1 to 1. Tiger pays 1 to 1.
        Tie, when both cards have the same rank, pays 8 to 1.
        # Good to know
        Every round is dealt on its own, so neither the history nor the rate meter tells anything about the next one.
          If you leave or lose the connection, your bets stay in the round and are paid.
        """;

    /// <summary>
    /// Static because it is handed to the base constructor, where no instance field can be read
    /// yet.
    /// </summary>
    static readonly TableStyle Differences = new()
    {
        Music = "dragon-tiger/music",
        Clicks = new() { Chip = 2 },
        Menu = new() { LobbyEntry = MenuLobbyEntry.StaysOpen },
        Chips = new() { Values = ChipRow.AllValues, SeatChipsLandOnBox = true },
        Seats = new() { WinEffect = WinEffect.Halo, SeatLabelSeconds = 1.5f, OwnLabelSeconds = 2 },
    };

    readonly DragonTigerManager manager;

    public DragonTigerScene(ClientCore core)
        : base(core, Differences)
    {
        Add(new Sprite("common/table-backdrop"));
        Add(new Sprite("common/table-felt"));
        Add(new Sprite("dragon-tiger/stage"));

        // The table carries both beasts as still art; the one that wins comes out of it to roar.
        var dragonCarving = Add(Beast.Dragon(0.82f).Carved(), 384, 120);
        var tigerCarving = Add(Beast.Tiger(0.85f).Carved(), 896, 115);
        // Has the zoom and the place of its carving, so that Roar and Hide can swap the two
        // without a visible jump.
        Dragon = Add(Beast.Dragon(0.82f), 384, 120);
        Tiger = Add(Beast.Tiger(0.85f), 896, 115);
        (Dragon.Carving, Tiger.Carving) = (dragonCarving, tigerCarving);
        // The two cards lie 66 to either side of the "vs" at 640.
        DragonCard = Add(new CardBed("dragon-tiger/flame-blue"), 574, 106);
        TigerCard = Add(new CardBed("dragon-tiger/flame-red"), 706, 106);
        Add(new Sprite("dragon-tiger/vs"), 640, 106);
        Timer = Add(new DragonTigerTimer(Sound, Banners) { Visible = false }, 640, 202);

        // Made here because the strip's button needs it, but added to the scene only after the
        // shell, so that it opens over the table.
        var history = Provide(new HistoryScreen(core));
        Strip = Add(new ResultStrip(capacity: 20, spacing: 33, roomAtEnd: 62), 640, 257);
        Strip.Add(new JewelButton("History", "", Jewel.Amber, 54, 30, history.OpenFullHistory), 335, -1)
            .Face.Add(new Sprite("common/icon-trend", 0.8f));

        // The centre is given twice. The area is placed at it, and DragonTigerArea shifts its art,
        // drawn in screen coordinates, back by the same amount; if the two differ, the art slips
        // away from the area.
        AddArea(new DragonTigerArea("Dragon", "1 : 1", new(349, 431), 346, new(0xFF081850)), new(349, 431));
        AddArea(new DragonTigerArea("Tie", "1 : 8", new(640, 431), 212, new(0xFF02301E)), new(640, 431));
        AddArea(new DragonTigerArea("Tiger", "1 : 1", new(931, 431), 346, new(0xFF45041A)), new(931, 431));

        AddFurniture();
        Rate = Add(new RatePercent(core.Random), 1040, 684);
        // An empty layer for the coins that fly to the strip: over the areas and the meter, but
        // under the intro.
        HistoryCoins = Add(new Node());
        Intro = Add(new VersusScreen());
        AddShell(ShellRules.Closing(DragonTigerModule.Prefix + "CLOSE_GAME", Rules));
        Add(history);
        // Comes last, when the properties that the manager reads through the scene have been set.
        manager = Provide(new DragonTigerManager(this));
    }

    public CardBed DragonCard { get; }

    public CardBed TigerCard { get; }

    public ResultStrip Strip { get; }

    internal Beast Dragon { get; }

    internal Beast Tiger { get; }

    internal DragonTigerTimer Timer { get; }

    internal RatePercent Rate { get; }

    internal Node HistoryCoins { get; }

    internal VersusScreen Intro { get; }

    protected override void Start() => manager.Start();
}
