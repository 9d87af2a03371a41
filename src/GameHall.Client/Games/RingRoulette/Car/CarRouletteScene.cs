/*
 * Builds the Car Roulette table: eight bays in two rows of four, with a ring of slots on the track
 * around them. The ring, timer and chips are made first, then the board is filled from Marques,
 * and CarRouletteManager comes last because it works on the finished scene. Bay and slot positions
 * are computed relative to the centre of the board.
 */
using GameHall.Client.Games.Shared;

namespace GameHall.Client.Games.RingRoulette;

/// <summary>Car Roulette's circuit in a city at night, around eight showroom bays.</summary>
public sealed class CarRouletteScene : RingScene
{
    /// <summary>
    /// Plain text throughout: the limit of 4 cars repeats CarRouletteManager.MostAreas and the
    /// payouts repeat Marques.All, so a change there must be made here too.
    /// </summary>
    const string Rules = """
        # The game
        A light runs around the circuit and stops on the emblem of a car. Bets on that car win.
        # How to bet
        Choose a chip, then tap a car while the timer says Betting. Each tap adds one chip.
        You can bet on 4 cars in a round. A car shows your stake in gold, and then everybody's.
        Rebet places the chips of your last round again.
        # Payouts, your stake included
        Maharaja pays x48, Vajra x24, Heera x16 and Jwala x12.
        Chandra and Titli pay x6. Lehar and Shikhar pay x4.
        # Good to know
        If you leave or lose the connection, your bets stay in the round and are paid.
        """;

    const float BayGap = 6;
    /// <summary>
    /// Taken off both halves of Reach, it leaves straights of 389 across and 143 down in each
    /// quarter, so it must stay below 219.
    /// </summary>
    const float BendRadius = 76;

    /// <summary>From the board's centre to the middle of the track, either way.</summary>
    static readonly Vector2 Reach = new(465, 219);
    static readonly SlotLook Slots = new("car-roulette/slot", "car-roulette/slot-lit", 0.62f) { LitScale = 1.2f };

    /// <summary>The music waits for the first start of betting.</summary>
    public CarRouletteScene(ClientCore core)
        : base(core, Differences with { Chips = Differences.Chips with { Zoom = 0.42f } }, Marques.All)
    {
        Ring = new(Sound, core.Random, "car-roulette");
        Timer = new(this, Sound.Others, ownsTickSource: false);
        BetChips = new(this) { OthersFlightSeconds = 1, GatherSpread = CarArea.BaySpread };

        Add(new Sprite("car-roulette/city"));
        Add(new Sprite("car-roulette/circuit"), BoardCentre);
        var board = Add(new Node(), BoardCentre);
        foreach (var (index, marque) in Marques.All.Index())
        {
            // Four bays to a row, centred on the board. Index 5 gives row 1, column 1 and the cell
            // (-0.5, 0.5), which at a pitch of 206 by 172 lies at (-103, 86).
            var (row, column) = Math.DivRem(index, 4);
            var cell = new Vector2(column - 1.5f, row - 0.5f);
            AddArea(new CarArea(marque), cell * (CarArea.BaySize + new Vector2(BayGap)), board);
        }

        AddRing(Marques.RingOrder, Slots, SlotPosition);
        Furnish();
        // Added after the bays and the ring, so that the notice appears over them.
        Add(MaxBetArea, BoardCentre);
        AddShell(ShellRules.Closing(RingRouletteModule.CarPrefix + "CLOSE_GAME", Rules));
        Provide(new CarRouletteManager(this));
    }

    public override Ring Ring { get; }

    internal override RingTimer Timer { get; }

    internal override RingHistory History { get; } = new(newestScale: 1.3f);

    internal override RingChips BetChips { get; }

    internal MaxBetAreaPopup MaxBetArea { get; } = new();

    /// <summary>Spaces the slots evenly along the track, whose four quarters mirror each other.</summary>
    static Vector2 SlotPosition(int index)
    {
        // The number of slots must divide by four; 32 give 8 to a quarter. With a remainder, the
        // last slots would fall into a fifth quarter.
        var perQuarter = Marques.RingOrder.Count / 4;
        var (quarter, step) = Math.DivRem(index, perQuarter);
        var straights = Reach - new Vector2(BendRadius);
        var bend = BendRadius * MathF.PI / 2;
        // Distance along one quarter, from the middle of the top or bottom to the middle of a
        // side. Odd quarters run towards the top or bottom, so their steps count down. Slot 8
        // opens quarter 1 with the full length of about 651, which is the middle of the right
        // side, (465, 0).
        var way = (straights.X + bend + straights.Y) * (quarter % 2 == 0 ? step : perQuarter - step) / perQuarter;
        // The clamp keeps the angle at 0 on the horizontal straight and at a quarter turn on the
        // vertical one, so the same two formulas below serve the straights and the bend.
        var (sin, cos) = MathF.SinCos(Math.Clamp(way - straights.X, 0, bend) / BendRadius);
        var x = Math.Min(way, straights.X) + (BendRadius * sin);
        var y = straights.Y + (BendRadius * cos) - Math.Max(0, way - straights.X - bend);
        // Mirrors the point into its quarter, with y growing downwards: slot 0 is at (0, -219),
        // the middle of the top, and slot 16 is at the middle of the bottom.
        return new(quarter < 2 ? x : -x, quarter is 1 or 2 ? y : -y);
    }
}
