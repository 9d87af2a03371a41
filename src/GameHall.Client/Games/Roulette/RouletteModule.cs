/*
 * Makes the game known to the client core: a factory that builds a scene on each call, and rows
 * that tie prefixed message names to handling by the table manager.
 */
using GameHall.Client.Games.Shared;

namespace GameHall.Client.Games.Roulette;

/// <summary>Plugs Roulette in: its scene and its dispatcher rows.</summary>
public static class RouletteModule
{
    public const string Prefix = "ROULETTE_";

    public static void Register(ClientCore core)
    {
        core.Games.Add(new("roulette", "Roulette", "roulette"), () => new RouletteScene(core));

        var rows = TableManager.AddRows<RouletteManager>(core, Prefix);
        rows.ErrorOnly(Prefix + "PLACE_BET", table => table.Limit.Answered());
        rows.Plain(Prefix + "START_SPIN", (table, data) => table.StartSpin(data));
        // Prefix already ends in an underscore, so the full name is ROULETTE__LOSE.
        rows.Ignored(Prefix + "_LOSE");
    }
}
