/*
 * Registers the game with a factory for its scene, then the rows that lead the server's messages
 * to the manager's methods.
 */
using GameHall.Client.Games.Shared;

namespace GameHall.Client.Games.SevenUpDown;

/// <summary>Plugs Seven Up Down in: its scene and its dispatcher rows.</summary>
public static class SevenUpDownModule
{
    /// <summary>
    /// Shared with the manager's base and the scene's CLOSE_GAME, so that they agree with the rows
    /// below.
    /// </summary>
    public const string Prefix = "SEVEN_UP_";

    public static void Register(ClientCore core)
    {
        core.Games.Add(new("seven-up-down", "7UpDown", "seven_up"), () => new SevenUpDownScene(core));

        var rows = TableManager.AddRows<SevenUpDownManager>(core, Prefix);
        rows.Gated(Prefix + "PLACE_BET", (table, data) => table.BetAccepted(data), table => table.BetRefused());
        rows.Plain(Prefix + "START_SPIN", (table, data) => table.StartSpin(data));
        rows.Ignored(Prefix + "RESULT_HISTORY");
        rows.Ignored(Prefix + "LOSE");
    }
}
