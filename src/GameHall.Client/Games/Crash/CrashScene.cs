/*
 * Assembles the screen and hands its parts to CrashManager, which runs the rounds. The
 * constructor's order matters twice: nodes added later lie over earlier ones, and the manager
 * reads the finished properties. After that the scene itself only passes Start on, and the
 * server's events reach the manager through the rows of CrashModule.
 */
using GameHall.Client.Games.Shared;

namespace GameHall.Client.Games.Crash;

/// <summary>Crash: a window on the night sky with the rocket's graph, beside the betting panel.</summary>
public sealed class CrashScene : GameScene
{
    /// <summary>
    /// Numbers here repeat values kept in code, such as the 1.01 and 5.8 of FleeCondition, and must
    /// be changed along with them. The indentation of the closing quotes is cut from each line, so
    /// only the two extra spaces of a continued line remain.
    /// </summary>
    const string Rules = """
        # The game
        The rocket lifts off and a multiplier climbs from 1.00x by 0.08 a second. Cash out before the rocket crashes
          and you get your bet times the multiplier. A bet that is still on board at the crash is lost.
        # How to bet
        Tap chips while the countdown runs, then Place Bet. Chips on the panel are confirmed for you when the
          countdown reaches 2 seconds. You have one bet in a round.
        # Auto cash out
        Set a multiplier with minus and plus, or tap it and type one from 1.01 to 5.8. Your bet is cashed out as soon
          as the flight reaches it. You can still cash out earlier by hand.
        # Auto mode
        Choose Auto before you add chips, then Click To Start: the same bet is placed in every round until you stop
          it during a countdown. It also stops once its profit or loss reaches the share that you have set. 0% means
          no stop.
        # Good to know
        Every flight is drawn anew, so the history tells nothing about the next one. A flight can crash at any
          moment, even at 1.00x.
        """;

    static readonly GameStyle Differences = new()
    {
        Music = "crash/music",
        Clicks = new() { Menu = false },
        Menu = new() { Rules = RulesOpening.ShownAtTopAfterOpening },
        Seats = new() { OwnName = false, OwnVipRing = false, OwnPictureAtJoin = true },
    };

    readonly CrashManager manager;

    public CrashScene(ClientCore core)
        : base(core, Differences)
    {
        Add(new Sprite("crash/observatory"));

        // Low across the sky, and not over Place Bet.
        Provide(new NoticePlace(470));

        Graph = Add(new FlightGraph(core.Random), 470, 348);
        foreach (var side in (Vector2[])[new(1, 1), new(-1, 1), new(1, -1), new(-1, -1)])
        {
            // Mirrors one picture into four corners: side (1, 1) lands at (16, 86), while (-1, 1)
            // is flipped across and lands at (924, 86).
            Add(new Sprite("crash/window-corner") { Scale = side }, Graph.Position - (side * new Vector2(454, 262)));
        }

        Timer = Add(new CrashTimer(), 470, 350);
        Add(new Sprite("common/table-tray"));
        Add(new Label("Round", Styles.Secondary(12)) { Align = Align.Left, Opacity = 0.7f }, 84, 35);
        Add(GameId, 84, 53);

        // Created early because the strip needs its OpenFullHistory, but added last so that it
        // covers everything else when open. Providing it lets the RESULT_HISTORY row find it.
        var history = Provide(new FullHistoryScreen(core));
        Strip = Add(new HistoryStrip(history.OpenFullHistory), 648, 44);
        OwnPanel = Add(new OwnPanel(core, Style.Seats), OwnPanel.UsualPosition);
        Panel = Add(new BettingPanel(ClickChip, Toast));
        // The panel already holds this toast, which the property's initializer made before the
        // constructor's body ran. Adding it after the panel puts it on top.
        Add(Toast, 470, 546);
        Add(new GameShell(this, ShellRules.Closing(CrashModule.Prefix + "CLOSE_GAME", Rules, leavesAtOnce: false)));
        Add(history);
        // Comes last because the manager's constructor takes Panel, OwnPanel and Toast and
        // subscribes to Timer, which would still be null any earlier.
        manager = Provide(new CrashManager(this));
    }

    internal FlightGraph Graph { get; }

    internal CrashTimer Timer { get; }

    internal HistoryStrip Strip { get; }

    internal OwnPanel OwnPanel { get; }

    internal BettingPanel Panel { get; }

    internal Toast Toast { get; } = new();

    internal Label GameId { get; } = new("", Styles.Secondary(13), 116) { Align = Align.Left };

    /// <summary>
    /// Only asks the server for the running round; the answer comes back to CrashManager.GameInfo,
    /// which sets up the countdown or the flight.
    /// </summary>
    protected override void Start() => manager.Start();
}
