/*
 * Runs a climbing-multiplier game as a loop of timed phases: Betting, Flight, Crashed, Pause, and
 * Betting again. Each phase method calls Enter, which drops the timers of the phase before, and
 * then books the next step with Later, so Enter has to come first. Launch fixes the crash point
 * and books the cash-outs and the crash from it; Crash moves the point into the history. A table
 * without members or open bets falls asleep in place of the pause, and WakeUp starts the loop
 * again.
 */
using System.Globalization;

namespace GameHall.PracticeServer;

/// <summary>Crash: a multiplier climbs until a point drawn at the launch. This half runs the rounds.</summary>
public sealed partial class CrashTable : GameModule
{
    const string Prefix = "CRASH_";
    const double PauseSeconds = 1.5;
    const double BettingSeconds = 15;
    const double CrashedSeconds = 3.5;
    const decimal RisePerSecond = 0.08m;
    const decimal HighestPoint = 20;
    const double ReturnToPlayer = 0.97;
    const int HistoryLength = 80;
    const int StripLength = 10;
    const int ReportLineLength = 10;

    readonly List<decimal> history = [];
    readonly List<IDisposable> timers = [];

    // The draws that decide results. The practice players' whims never touch them.
    readonly Random dealer;
    /// <summary>
    /// Null means that the next point is drawn. Launch uses a set value once and clears it.
    /// </summary>
    decimal? rigged;
    decimal crashPoint;
    DateTimeOffset phaseBegan;
    double phaseSeconds;
    int roundNumber;

    public CrashTable(Hall hall)
        : base(hall, "crash_game")
    {
        dealer = hall.RandomFor($"{nameof(CrashTable)} dealer");
        roundNumber = Random.Next(1_000_000, 9_000_000);
        On(Prefix + "GAME_INFO", Join);
        On(Prefix + "CASH_IN", CashIn);
        On(Prefix + "CASH_OUT", CashOut);
        On(Prefix + "RESULT_HISTORY", ShowHistory);
        On(Prefix + "CLOSE_GAME", Close);
    }

    public CrashPhase Phase { get; private set; }

    /// <summary>How long the current phase has lasted.</summary>
    public double SecondsGone => (Scheduler.Now - phaseBegan).TotalSeconds;

    public double SecondsLeft => Math.Round(Math.Max(0, phaseSeconds - SecondsGone), 3);

    string RoundId => roundNumber.ToString(CultureInfo.InvariantCulture);

    IEnumerable<string> Entries => history.Select(point => FormattableString.Invariant($"{point:0.##}|crash"));

    /// <summary>Draws a crash point. A flight reaches x with the chance 0.97 / x, so every aim returns 97%.</summary>
    public static decimal Draw(Random random)
    {
        // NextDouble stays below 1, so the divisor is never 0. A roll of 0.5 gives 0.97 / 0.5 =
        // 1.94; rolls under 0.03 fall below 1 and are lifted to it, and those from about 0.9515 up
        // are cut to 20.
        var point = Math.Clamp(ReturnToPlayer / (1 - random.NextDouble()), 1, (double)HighestPoint);
        return Bank.RoundDown((decimal)point);
    }

    /// <summary>For scenarios: the next flight ends at this multiplier.</summary>
    public void Rig(decimal point) => rigged = point;

    /// <summary>
    /// The climb is linear from 1: a multiplier of 2 takes 1 / 0.08 = 12.5 s, 20 takes 237.5 s, and
    /// 1 takes no time.
    /// </summary>
    static double SecondsTo(decimal multiplier) => (double)((multiplier - 1) / RisePerSecond);

    void WakeUp()
    {
        // Fills the history on the first waking. Crash swaps one point for another, so later
        // wakings find it full.
        while (history.Count < HistoryLength)
        {
            history.Add(Draw(dealer));
        }

        OpenBetting();
    }

    bool SleepIfDeserted()
    {
        // An open bet keeps the table awake even when its members have gone, so that its round
        // still plays out.
        if (members.Count > 0 || openBets.Count > 0)
        {
            return false;
        }

        CancelTimers();
        Phase = CrashPhase.Asleep;
        return true;
    }

    void Pause()
    {
        // Comes before the sleep check, or members who are gone would keep the table running.
        DropAbsentMembers();
        if (!SleepIfDeserted())
        {
            Enter(CrashPhase.Pause, PauseSeconds);
            Later(PauseSeconds, OpenBetting);
            Broadcast("INIT_GAME", new Payload());
        }
    }

    void OpenBetting()
    {
        roundNumber++;
        Enter(CrashPhase.Betting, BettingSeconds);
        Later(BettingSeconds, Launch);
        Broadcast("GAME_TIMER_START", new { game_id = RoundId, timer = BettingSeconds });
    }

    void Launch()
    {
        (crashPoint, rigged) = (rigged ?? Draw(dealer), null);
        var seconds = SecondsTo(crashPoint);
        // Enter cancels every booked timer, so it must run before the cash-outs and the crash are
        // planned.
        Enter(CrashPhase.Flight, seconds);
        EndAbandonedRuns();

        // Timers that are due together run in this order, so a condition equal to the crash point is paid.
        PlanConditionalCashOuts();
        PlanCrowdCashOuts();
        Later(seconds, Crash);
        Broadcast("PLAN_START", new { timer = seconds, win_info = new { sec = seconds, crash_reward = crashPoint } });
    }

    void PlanCrowdCashOuts()
    {
        for (var count = Random.Next(16, 28); count > 0; count--)
        {
            var name = Random.Pick(Hall.Roster.All).Name;
            // Aims start at 1.1 and thin out upwards: a roll of 0.5 gives about 1.79. Only those
            // below the crash point are announced, so fewer than the 16 to 27 rolled may show.
            var aim = Bank.RoundDown((decimal)(1.1 / Math.Pow(1 - Random.NextDouble(), 0.7)));
            if (aim < crashPoint)
            {
                Later(SecondsTo(aim), () => Broadcast("USER_CASH_OUT", new { name, crash_reward = aim }));
            }
        }
    }

    void Crash()
    {
        // The oldest point leaves as the new one arrives, which keeps the length at 80. WakeUp has
        // filled the list before any round can get here.
        history.RemoveAt(0);
        history.Add(crashPoint);
        Enter(CrashPhase.Crashed, CrashedSeconds);
        Later(CrashedSeconds, Pause);
        Broadcast("PLAN_CRASH", new { last_win_cards = Entries.TakeLast(StripLength) });
        CollectLostBets();
    }

    void ShowHistory(Session session, Request request)
    {
        RequireJoined(session);
        session.Reply(request, new { report = Entries.Chunk(ReportLineLength).Select(line => new { result = line }) });
    }

    void Enter(CrashPhase phase, double seconds)
    {
        CancelTimers();
        (Phase, phaseBegan, phaseSeconds) = (phase, Scheduler.Now, seconds);
    }

    void Later(double seconds, Action action) => timers.Add(Scheduler.After(seconds, action));

    void CancelTimers()
    {
        timers.ForEach(timer => timer.Dispose());
        timers.Clear();
    }
}
