/*
 * Hands the core a factory that builds a new scene when run, and ties the server's message names,
 * which share one prefix, to the manager's methods.
 */
using GameHall.Client.Games.Shared;

namespace GameHall.Client.Games.AndarBahar;

/// <summary>Plugs Andar Bahar in: its scene and its dispatcher rows.</summary>
public static class AndarBaharModule
{
    public const string Prefix = "ANDAR_BAHAR_";

    public static void Register(ClientCore core)
    {
        core.Games.Add(new("andar-bahar", "AndarBahar", "andar_bahar"), () => new AndarBaharScene(core));

        var rows = TableManager.AddRows<AndarBaharManager>(core, Prefix);
        rows.Plain(Prefix + "START_SPIN", (table, data) => table.StartSpin(data));
        // A bet's answer has two handlers; the one for a refusal is given no data.
        rows.Gated(Prefix + "PLACE_BET", (table, data) => table.BetAccepted(data), table => table.BetRefused());
        rows.Ignored(Prefix + "LOSE");
        rows.Ignored(Prefix + "RESULT_HISTORY");
    }
}
