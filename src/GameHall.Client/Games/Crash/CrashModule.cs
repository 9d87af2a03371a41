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
        Logged(rows, "PLAN_CRASH", (game, data) => game.PlanCrash(data));
        Logged(rows, "CASH_OUT", (game, data) => game.CashOut(data));
        Logged(rows, "USER_CASH_OUT", (game, data) => game.UserCashOut(data));
        Logged(rows, "AUTO_REMOVE", (game, data) => game.AutoRemove(data));
        rows.Close(Prefix + "CLOSE_GAME");
        Logged(core.Dispatcher.For<FullHistoryScreen>(), "RESULT_HISTORY", (screen, data) => screen.SetData(data));

        void Logged<T>(Rows<T> owner, string name, Action<T, Message> work) where T : class =>
            owner.Plain(Prefix + name, (target, data) =>
            {
                // A debug line with the event's name and its data as they came, less any secret, before the work.
                core.Log.Info($"{Prefix}{name}: {Secrets.BlotOut(data.TryText() ?? "")}");
                work(target, data);
            });
    }
}
