using GameHall.Client.Games.Shared;

namespace GameHall.Client.Games.RingRoulette;

/// <summary>
/// The layout that the ring games share. A game adds its setting, ring and areas, then calls <see cref="Furnish"/>.
/// </summary>
public abstract class RingScene : TableScene
{
    protected const float TopBarY = 46;

    protected static readonly Vector2 BoardCentre = new(640, 358);

    /// <summary>What the ring games do otherwise than the usual table; each adds its music.</summary>
    protected static readonly TableStyle Differences = new()
    {
        Clicks = new() { Exit = false, Chip = 0, ChipArrow = true },
        MusicStopsOnLeaving = false,
        Chips = new()
        {
            Values = ChipRow.AllValues, HasTick = false, ArrowBeckons = true, RaisesChosen = true, RiseSeconds = 1,
            RiseEase = Ease.OutExpo, Zoom = 0.46f,
        },

        // Betting opens on the table that the idle start has cleared.
        Betting = new() { ClearsTable = false },
        Seats = new() { WinEffect = WinEffect.None },
        PlayersNumbered = false,
    };

    protected RingScene(ClientCore core, TableStyle style, IReadOnlyList<RingSymbol> symbols)
        : base(core, style)
    {
        Symbols = symbols;
    }

    public abstract Ring Ring { get; }

    public WaitForNewRound WaitForNewRound { get; } = new(slim: true);

    public Button RebetButton { get; } = new JewelButton("Rebet", "Rebet", Jewel.Sapphire, 120, 44, () => { });

    public IEnumerable<RingArea> RingAreas => Areas.Cast<RingArea>();

    internal abstract RingTimer Timer { get; }

    internal abstract RingHistory History { get; }

    internal abstract RingChips BetChips { get; }

    internal Label TotalBet { get; } = new("0", Styles.Money(19), 108);

    internal ResultText MyResult { get; } = new(rise: 34);

    // The others' result all but stands still where it appears.
    internal ResultText OthersResult { get; } = new(rise: 0.7f);

    IReadOnlyList<RingSymbol> Symbols { get; }

    public RingSymbol? FindSymbol(int id) => Symbols.FirstOrDefault(symbol => symbol.Id == id);

    public RingArea? FindArea(int id) => RingAreas.FirstOrDefault(area => area.Symbol.Id == id);

    protected override void Start() => Find<RingManager>()!.Start();

    /// <param name="place">Where a slot stands, by its index, relative to the board's centre.</param>
    protected void AddRing(IEnumerable<int> ids, SlotLook look, Func<int, Vector2> place)
    {
        Add(Ring, BoardCentre);
        foreach (var (index, id) in ids.Index())
        {
            Ring.AddSlot(new(FindSymbol(id)!, look), place(index));
        }
    }

    /// <summary>Adds the top bar, the table's furniture and all that pops up over the board.</summary>
    protected void Furnish()
    {
        Add(Timer, 280, TopBarY);
        Add(History, 640, TopBarY);
        var total = Add(new Sprite(Skins.Well(172, 46)), 988, TopBarY);
        total.Add(new Sprite("common/coin-stack", 0.8f), -58, 4);
        total.Add(new Label("Total Bet", Styles.Secondary(12)), 16, -11);
        total.Add(TotalBet, 16, 8);
        AddFurniture();
        Add(RebetButton, 1042, 684);
        Add(Timer.PlaceTexts, BoardCentre);

        // On the board's rim, so that a player who comes back late still sees every stake and the result.
        Add(WaitForNewRound, BoardCentre.X, 89);
        Add(MyResult, 206, 648);
        Add(OthersResult, 1182, 624);
    }
}
