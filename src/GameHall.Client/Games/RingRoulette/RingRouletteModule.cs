/*
 * Registers a scene factory for each ring game and ties the messages under its prefix to its
 * manager, adding the ring games' own rows to those that all tables share.
 */
using GameHall.Client.Games.Shared;

namespace GameHall.Client.Games.RingRoulette;

/// <summary>Plugs Zoo Roulette and Car Roulette in: their scenes and their dispatcher rows.</summary>
public static class RingRouletteModule
{
    public const string ZooPrefix = "ZOO_GAME_";
    public const string CarPrefix = "CAR_GAME_";

    public static void Register(ClientCore core)
    {
        core.Games.Add(new("zoo-roulette", "ZooRoulette", "zoo_game"), () => new ZooRouletteScene(core));
        AddRows<ZooRouletteManager>(core, ZooPrefix);

        core.Games.Add(new("car-roulette", "CarRouletteScene", "car_game"), () => new CarRouletteScene(core));
        AddRows<CarRouletteManager>(core, CarPrefix);
    }

    static void AddRows<T>(ClientCore core, string prefix) where T : RingManager
    {
        var rows = TableManager.AddRows<T>(core, prefix, bettingEvent: "TIMER_START", entry: RowKind.Plain);
        // The first action discards chips not yet repeated, unless a rebet is running; the second
        // keeps a rebet from sending its next chip.
        rows.Gated(prefix + "PLACE_BET", (table, _) => table.Rebet.BetAccepted(), table => table.Rebet.Stop());
        rows.Plain(prefix + "START_SPIN", (table, data) => table.StartSpin(data));
        rows.Ignored(prefix + "LOSE");
    }
}
