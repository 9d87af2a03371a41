/*
 * Builds the table in its constructor and leaves the round to the manager, which moves the nodes
 * through the properties exposed here. The order of construction matters: the statistics exist
 * before the dealer's event is tied to them, and the manager comes last, when the nodes it drives
 * are in place. Start then hands control to it. Shared constants keep the card rows, their lights,
 * the joker and the timer lined up.
 */
using GameHall.Client.Games.Shared;

namespace GameHall.Client.Games.AndarBahar;

/// <summary>The Andar Bahar table in a lakeside tent: the joker and two rows of cards above ten areas.</summary>
public sealed class AndarBaharScene : TableScene
{
    const float AndarRowY = 184;
    const float BaharRowY = 259;
    const float MiddleY = (AndarRowY + BaharRowY) / 2;
    const float RowsX = 664;
    const float FirstCardX = 440;
    const int RangesInRow = 4;

    /// <summary>Over the lower half of the statistics, and not over the bottom row of ranges.</summary>
    const float NoticeY = 100;

    const string Rules = """
        # The game
        One card, the joker, is turned up. After the betting, cards are dealt to Andar and to Bahar in turn, Andar
          first, until one has the joker's rank. The side that gets it wins; suits do not count.
        # How to bet
        Choose a chip, then tap Andar, Bahar or a range while the timer runs. Each tap adds one chip. A range wins if
          that many cards are dealt to both sides together, the matching card included.
        # Payouts
        A winning stake comes back multiplied: Andar 1.9×, Bahar 2×.
        1-5 cards 3.5×, 6-10 cards 4.5×, 11-15 cards 5.5×, 16-25 cards 4.5×, 26-30 cards 15×, 31-35 cards 25×, 36-40
          cards 50×, 41-48 cards 120×.
        # Good to know
        Every round is dealt on its own, so the statistics tell nothing about the next one. Andar pays a little less
          because it gets the first card. If you leave or lose the connection, your bets stay in the round and are
          paid.
        """;

    /// <summary>
    /// Each Id is at once part of the area's label, the key of its total in the server's messages
    /// and the text compared with win_box, so it must match the server's spelling exactly. Pays is
    /// only shown, and the rules text repeats it.
    /// </summary>
    static readonly (string Id, string Pays)[] Ranges =
    [
        ("1-5", "3.5×"), ("6-10", "4.5×"), ("11-15", "5.5×"), ("16-25", "4.5×"),
        ("26-30", "15×"), ("31-35", "25×"), ("36-40", "50×"), ("41-48", "120×"),
    ];

    static readonly TableStyle Differences = new()
    {
        Music = "andar-bahar/music",
        Clicks = new() { Chip = 2 },
        Menu = new() { LobbyEntry = MenuLobbyEntry.StaysOpen },
        Chips = new()
        {
            Values = ChipRow.AllValues, HasTick = false, Zoom = 0.5f, SeatChipsLandOnBox = true,
        },

        // The free time and the end of the glows clear the table; betting finds it cleared.
        Betting = new() { ClearsTable = false },
        Seats = new() { Inks = new(Win: new(255, 157, 0), Loss: new(0, 157, 255)), KeepsResult = true },
        PlayersNumbered = false,
    };

    readonly AndarBaharManager manager;

    public AndarBaharScene(ClientCore core)
        : base(core, Differences)
    {
        Provide(new NoticePlace(NoticeY));

        Add(new Sprite("andar-bahar/lakeside"));
        Add(new Sprite("andar-bahar/table"));
        Add(new Elephant(Side.Andar, seconds: 4.2f), 246, 131);
        Add(new Elephant(Side.Bahar, seconds: 5.1f) { Flip = 180 }, 1034, 131);
        Statistics = Add(new StatisticsPanel(), 640, 62);

        AddSide("Andar", "1.9×", x: 397, AndarRowY);
        AddSide("Bahar", "2×", x: 883, BaharRowY);
        foreach (var (index, (id, pays)) in Ranges.Index())
        {
            // Index 5, the range 31-35, gives row 1 and column 1, and so stands at x 518.5 and y
            // 559.
            var (row, column) = Math.DivRem(index, RangesInRow);
            AddArea(AndarBaharArea.ForRange(id, pays), new(275.5f + (243 * column), 471 + (88 * row)));
        }

        Dealer = Add(new DealCard(
            Sound,
            joker: new(230, MiddleY + 4),
            andar: new(FirstCardX, AndarRowY - 1),
            bahar: new(FirstCardX, BaharRowY - 1)));
        // The rank follows the dealer's event and not the server's message, so with a spun joker
        // the panel does not give it away before the card has turned.
        Dealer.JokerShown += Statistics.ShowJoker;
        // Stands between the two rows, in the way of the cards, so the manager hides it before a
        // deal begins.
        Timer = Add(new AndarBaharTimer(Sound, Banners) { Visible = false }, RowsX, MiddleY);

        AddFurniture();
        AddShell(ShellRules.Closing(AndarBaharModule.Prefix + "CLOSE_GAME", Rules));
        manager = Provide(new AndarBaharManager(this));
    }

    public DealCard Dealer { get; }

    public StatisticsPanel Statistics { get; }

    internal AndarBaharTimer Timer { get; }

    protected override void Start() => manager.Start();

    /// <summary>A side's light takes in its row of cards.</summary>
    void AddSide(string name, string pays, float x, float rowY)
    {
        var area = AddArea(AndarBaharArea.ForSide(name, pays), new(x, 363));
        // The row's place is given in the scene's coordinates but the light hangs under the area,
        // hence the conversion; switching the area's light takes the row's light with it.
        area.Light.Add(new Sprite("andar-bahar/light-row"), area.ToLocal(new(RowsX, rowY)));
    }
}
