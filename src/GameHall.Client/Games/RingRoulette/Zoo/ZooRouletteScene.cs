/*
 * Lays out Zoo Roulette's screen and creates the parts that its round works with. The constructor
 * first sets the ring, the timer and the chips, then adds scenery, areas, slots and popup from
 * back to front, and hands the finished scene to a ZooRouletteManager at the end. Symbols, payouts
 * and slot order come from Animals; the positions are worked out here.
 */
using GameHall.Client.Games.Shared;

namespace GameHall.Client.Games.RingRoulette;

/// <summary>Zoo Roulette's clearing in the jungle: beasts to the left of a waterfall, birds to the right.</summary>
public sealed class ZooRouletteScene : RingScene
{
    /// <summary>
    /// The payouts are written out by hand: a multiplier changed in Animals must be changed here
    /// too.
    /// </summary>
    const string Rules = """
        # The game
        A light runs around the ring and stops on an animal. Bets on that animal and on its group win.
        # How to bet
        Choose a chip, then tap an animal or a group while the timer says Betting. Each tap adds one chip. A place
          shows your stake in gold, and then everybody's.
        Rebet places the chips of your last round again.
        # Payouts, your stake included
        Lion and Eagle pay x24. Elephant and Peacock pay x12. Panda and Owl pay x8. Monkey and Parrot pay x4.
        Beasts pays x2 on Lion, Elephant, Panda and Monkey. Birds pays x2 on Eagle, Peacock, Owl and Parrot.
        The Crocodile takes all: every bet loses.
        # Good to know
        If you leave or lose the connection, your bets stay in the round and are paid.
        """;

    /// <summary>
    /// A border of 13 by 7 cells has 2 * (13 + 7) - 4 = 36 places, which must match the length of
    /// Animals.RingOrder.
    /// </summary>
    const int Columns = 13;
    const int Rows = 7;

    static readonly Vector2 SlotPitch = new(78, 73);
    /// <summary>
    /// KeepsPulseSize makes PutOut leave a pulsing slot at whatever size it has reached; the next
    /// Light scales it back to 1.
    /// </summary>
    static readonly SlotLook Slots = new("zoo-roulette/slot", "zoo-roulette/slot-lit", 0.56f) { LitIconScale = 1.1f, KeepsPulseSize = true };

    /// <summary>
    /// History and WinRays have initializers and so exist before the base constructor runs; Ring,
    /// Timer and BetChips are null until the lines below set them. All includes the crocodile,
    /// which has no area but can be a result.
    /// </summary>
    public ZooRouletteScene(ClientCore core)
        : base(core, Differences with { Music = "zoo-roulette/music" }, Animals.All)
    {
        Ring = new(Sound, core.Random, "zoo-roulette") { TickRises = true };
        // The ticks get a source of their own, so the timer may silence it at every countdown's
        // start without cutting off other sounds.
        Timer = new(this, Sound.NewSource(), ownsTickSource: true);
        BetChips = new(this) { OthersFlightSeconds = 0.6f, FadeAfterLanding = true, GatherSpread = ZooArea.AnimalSpread };
        Banners.Played += () => Sound.PlayOneShot(Sounds.Bell);

        Add(new Sprite("zoo-roulette/clearing"));
        Add(new Sprite("zoo-roulette/board"), BoardCentre);
        Add(Effects.Twinkles(new(70, 150), 3), BoardCentre);
        var board = Add(new Node(), BoardCentre);
        AddGroup(board, -258, Animals.Beasts, "zoo-roulette/ground-beast", Animals.AnyBeast, "zoo-roulette/bar-beast");
        AddGroup(board, 258, Animals.Birds, "zoo-roulette/ground-bird", Animals.AnyBird, "zoo-roulette/bar-bird");
        AddRing(Animals.RingOrder, Slots, SlotPosition);
        Furnish();
        // Added after the areas and the ring, to be drawn over them.
        Add(WinRays, BoardCentre);
        AddShell(ShellRules.Closing(RingRouletteModule.ZooPrefix + "CLOSE_GAME", Rules));
        Provide(new ZooRouletteManager(this));
    }

    public override Ring Ring { get; }

    internal override RingTimer Timer { get; }

    internal override RingHistory History { get; } = new(newestScale: 1.2f);

    internal override RingChips BetChips { get; }

    internal WinRaysPopup WinRays { get; } = new();

    /// <summary>The top row and the right column; the second half of the ring is the first turned about.</summary>
    static Vector2 SlotPosition(int index)
    {
        // Each half has 18 slots. Slot 0 is cell (0, 0), at (-468, -219); slot 17 is cell (12, 5),
        // at (468, 146); slot 18 is slot 0 with its signs turned, at (468, 219), the bottom right.
        var (half, step) = Math.DivRem(index, Columns + Rows - 2);
        var cell = new Vector2(Math.Min(step, Columns - 1), Math.Max(0, step - (Columns - 1)));
        return (cell - (new Vector2(Columns - 1, Rows - 1) / 2)) * SlotPitch * (half == 0 ? 1 : -1);
    }

    void AddGroup(Node board, float x, IEnumerable<RingSymbol> animals, Picture ground, RingSymbol group, Picture bar)
    {
        foreach (var (index, animal) in animals.Index())
        {
            var (row, column) = Math.DivRem(index, 2);
            // Two columns 168 apart, centred on x. For the beasts, at -258, index 3 is row 1,
            // column 1, and lies at (-174, 37). Two areas of 162 then span 330, the width of the
            // group's area below.
            AddArea(ZooArea.ForAnimal(animal, ground), new(x - 84 + (168 * column), -107 + (144 * row)), board);
        }

        AddArea(ZooArea.ForGroup(group, bar), new(x, 144), board);
    }
}
