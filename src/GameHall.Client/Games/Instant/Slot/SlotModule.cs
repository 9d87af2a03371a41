/*
 * Connects the Slot scene to the game list and to the server's messages. Register adds a factory
 * for the scene and maps message names to methods of SlotManager and LuckyPlayerPanel, both of
 * which SlotScene creates and provides. A spin begins with the request that Start builds, and its
 * outcome arrives separately under SLOT_STOP_SPIN.
 */
namespace GameHall.Client.Games.Instant.Slot;

/// <summary>Plugs Slot in: its scene, its dispatcher rows and its requests.</summary>
public static class SlotModule
{
    internal const string GameInfo = "SLOT_GAME_INFO";
    internal const string StartSpin = "SLOT_START_SPIN";
    internal const string StopSpin = "SLOT_STOP_SPIN";
    internal const string NewLuckyUsers = "SLOT_NEW_LUCKY_USERS";
    internal const string LuckyUsersHistory = "SLOT_LUCKY_USERS_HISTORY";
    internal const string CloseGame = "SLOT_CLOSE_GAME";

    public static void Register(ClientCore core)
    {
        core.Games.Add(new("slot", "SlotMachin", "SlotMachin"), () => new SlotScene(core));

        var rows = core.Dispatcher.For<SlotManager>();
        rows.Entry(GameInfo, (game, data) => game.JoinOldGame(data));
        rows.ErrorOnly(StartSpin, game => game.EndSpin());
        rows.Gated(StopSpin, (game, data) => game.ReceiveResult(data), game => game.EndSpin());
        rows.ErrorOnly("SLOT_PLACE_BET");
        rows.Plain("SLOT_JACKPOT_AMOUNT_UPDATE", (game, data) => game.UpdateJackpot(data));
        rows.Plain("SLOT_LUCKY_PLAYER", (game, data) => game.ShowLuckyPlayer(data.Text("user_name")));
        rows.Close(CloseGame);

        var lists = core.Dispatcher.For<LuckyPlayerPanel>();
        lists.Gated(NewLuckyUsers, (panel, data) => panel.SetListData(data));
        lists.Gated(LuckyUsersHistory, (panel, data) => panel.SetListData(data));
    }

    /// <summary>
    /// A bet taken from SlotStake.Bet is the server's own text and goes back unchanged. The line
    /// count is formatted with the invariant culture, so the device's language cannot alter it.
    /// </summary>
    internal static Request Start(string bet, int lines, bool auto) => Request.With(
        StartSpin, ("bet", bet), ("lines", FormattableString.Invariant($"{lines}")), ("auto_play", auto));
}
