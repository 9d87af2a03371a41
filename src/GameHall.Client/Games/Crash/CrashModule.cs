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
        Logged<CrashManager>("PLAN_CRASH", (game, data) => game.PlanCrash(data));
        Logged<CrashManager>("CASH_OUT", (game, data) => game.CashOut(data));
        Logged<CrashManager>("USER_CASH_OUT", (game, data) => game.UserCashOut(data));
        Logged<CrashManager>("AUTO_REMOVE", (game, data) => game.AutoRemove(data));
        rows.Close(Prefix + "CLOSE_GAME");
        Logged<FullHistoryScreen>("RESULT_HISTORY", (screen, data) => screen.SetData(data));

        // A debug line with the event's name and its data as they came, less any secret, whatever the scene; then
        // the work, where its owner is there.
        void Logged<T>(string name, Action<T, Message> work) where T : class =>
            core.Dispatcher.For(core).Plain(Prefix + name, (_, data) =>
            {
                core.Log.Info($"{Prefix}{name}: {Secrets.BlotOut(data.TryText() ?? "")}");
                if (core.Find<T>() is { } owner)
                {
                    work(owner, data);
                }
            });
    }
}
