namespace GameHall.Client.Games.Crash;

/// <summary>Plugs Crash in: its scene and its dispatcher rows.</summary>
public static class CrashModule
{
    public const string Prefix = "CRASH_";

    public static void Register(ClientCore core)
    {
        core.Games.Add(new("crash", "Crash", "crash_game"), () => new CrashScene(core));

        var rows = core.Dispatcher.For<CrashManager>();
        rows.Entry(Prefix + "GAME_INFO", (game, data) => game.GameInfo(data));
        rows.Plain(Prefix + "INIT_GAME", (game, _) => game.InitGame());
        rows.Plain(Prefix + "GAME_TIMER_START", (game, data) => game.StartMainTimer(data));
        rows.Gated(Prefix + "CASH_IN", (game, data) => game.CashIn(data), game => game.CashInRefused());
        rows.Plain(Prefix + "PLAN_START", (game, data) => game.PlanStart(data));
        rows.Plain(Prefix + "USER_CASH_OUT", (game, data) => game.UserCashOut(data));
        rows.Plain(Prefix + "PLAN_CRASH", (game, data) => game.PlanCrash(data));
        rows.Plain(Prefix + "CASH_OUT", (game, data) => game.CashOut(data));
        rows.Plain(Prefix + "AUTO_REMOVE", (game, data) => game.AutoRemove(data));
        rows.Close(Prefix + "CLOSE_GAME");
        core.Dispatcher.For<FullHistoryScreen>()
            .Plain(Prefix + "RESULT_HISTORY", (screen, data) => screen.SetData(data));
    }
}
