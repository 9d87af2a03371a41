/*
 * Adds the game to the client's list with a factory for its scene, and routes its messages to the
 * manager, except the history answer, which goes to HistoryScreen.
 */
using GameHall.Client.Games.Shared;

namespace GameHall.Client.Games.DragonTiger;

/// <summary>Plugs Dragon Tiger in: its scene and its dispatcher rows.</summary>
public static class DragonTigerModule
{
    /// <summary>
    /// The manager, the close message and the history request build on this same prefix, so they
    /// change together with it.
    /// </summary>
    public const string Prefix = "DRAGON_TIGER_";

    public static void Register(ClientCore core)
    {
        core.Games.Add(new("dragon-tiger", "DragonTiger", "dragon_tiger"), () => new DragonTigerScene(core));

        var rows = TableManager.AddRows<DragonTigerManager>(core, Prefix);
        rows.Gated(Prefix + "PLACE_BET", (table, data) => table.BetAccepted(data), table => table.BetRefused());
        rows.Plain(Prefix + "START_SPIN", (table, data) => table.StartSpin(data));
        rows.Ignored(Prefix + "LOSE");
        core.Dispatcher.For<HistoryScreen>().Plain(Prefix + "RESULT_HISTORY", (screen, data) => screen.SetData(data));
    }
}
