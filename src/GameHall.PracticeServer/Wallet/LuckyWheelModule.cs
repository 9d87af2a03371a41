/*
 * Keeps a balance of points for each account and turns points into prizes. Packs and the daily
 * bonus add points; a spin takes its cost, logs the win and pays the prize in one transaction.
 * Real and practice spins both end in Announce, which keeps the big wins and tells the players
 * online. Points and spins are stored in the database, but the list of big wins lives in memory
 * and starts empty with the module.
 */
namespace GameHall.PracticeServer;

/// <summary>Spins the wheels for points, keeps the wins, and has the practice players spin now and then.</summary>
public sealed class LuckyWheelModule : HallModule, ICountsPacks
{
    const int StartingPoints = 100;
    const decimal ChipsPerPoint = 100;
    const decimal BigWin = 500;
    const int MostRecords = 50;
    const double PracticeSpinSeconds = 9;

    // The news of a win must not reach the winner before the wheel has stopped.
    const double TurnSeconds = 6;

    readonly LocalCalendar calendar;

    // A stream of its own, so that a player's draws do not depend on how long the others have been spinning.
    readonly Random practiceDraws;
    /// <summary>
    /// Newest first and at most MostRecords long; Announce alone changes it.
    /// </summary>
    readonly List<Win> bigWins = [];

    public LuckyWheelModule(Hall hall)
        : base(hall)
    {
        (calendar, practiceDraws) = (new(hall), hall.RandomFor("PracticeSpins"));
        Database.Execute($"""
            CREATE TABLE IF NOT EXISTS wheel_points (account_id TEXT PRIMARY KEY, points INTEGER NOT NULL);
            CREATE TABLE IF NOT EXISTS spins (
                account_id TEXT NOT NULL, at TEXT NOT NULL, wheel TEXT NOT NULL, prize TEXT NOT NULL)
            """);
        On("SPINNER_INFO", Describe);
        On("SPINNER_START", Spin);
        On("SPINNER_BIG_WINS", (session, request) => List(session, request, bigWins));
        On("SPINNER_RECORDS", (session, request) => List(session, request, WinsOf(session.Account)));
        On("SPINNER_RECORD_CLOSE", (_, _) => { });
        Scheduler.Every(PracticeSpinSeconds, SpinForPracticePlayer);
    }

    /// <summary>
    /// The cast drops the fraction, so a pack of 250 brings 2 points.
    /// </summary>
    void ICountsPacks.OnPackTaken(Account account, decimal amount) =>
        AddPoints(account, (long)(amount / ChipsPerPoint));

    /// <summary>
    /// Replaces the row with the balance just read plus the change, so the first change also stores
    /// the starting points: a new player who takes a pack of 1,000 gets 100 + 10 = 110. A negative
    /// number takes points away, and the caller must have checked the balance first.
    /// </summary>
    internal void AddPoints(Account account, long points) =>
        Database.Execute($"INSERT OR REPLACE INTO wheel_points VALUES ({account.Id}, {Points(account) + points})");

    /// <summary>
    /// An account without a row counts as having the starting points, so no row is needed until the
    /// balance first changes.
    /// </summary>
    long Points(Account account) => Database.Value<long>(
        $"SELECT COALESCE((SELECT points FROM wheel_points WHERE account_id = {account.Id}), {StartingPoints})");

    void Describe(Session session, Request request)
    {
        var wheel = Wheel.Named(request.Text("type"));
        session.Reply(
            request, new { spinner_points = Points(session.Account), type = wheel.Type, spin_slot = wheel.Prizes });
    }

    void Spin(Session session, Request request)
    {
        var (account, wheel) = (session.Account, Wheel.Named(request.Text("type")));
        Refusal.If(
            Points(account) < wheel.Cost,
            FormattableString.Invariant($"A spin of the {wheel.Type} wheel costs {wheel.Cost} points."));
        // The slot is an index into the same Prizes that Describe sends as spin_slot, so both must
        // keep one order.
        var slot = Random.Next(wheel.Prizes.Length);
        var win = new Win(Scheduler.Now, account.Name, wheel.Type, wheel.Prizes[slot]);
        Database.Atomically(() =>
        {
            AddPoints(account, -wheel.Cost);
            Database.Execute($"INSERT INTO spins VALUES ({account.Id}, {win.At}, {win.Wheel}, {win.Prize})");
            Bank.Reward(account, win.Prize, $"Lucky wheel ({wheel.Type})");
        });
        // The points are read again here, after the transaction, so the reply shows the new
        // balance.
        session.Reply(request, new { win_index = slot, win_nu = win.Prize, user_points = Points(account) });
        Scheduler.After(TurnSeconds, () => Announce(win));
    }

    void SpinForPracticePlayer()
    {
        // With nobody online there is no one to tell, and no draw is made. A practice spin costs
        // no points and is not written to the spins table.
        if (Hall.Accounts.Online.Count > 0)
        {
            var (player, wheel) = (practiceDraws.Pick(Hall.Roster.All), practiceDraws.Pick(Wheel.All));
            Announce(new(Scheduler.Now, player.Name, wheel.Type, practiceDraws.Pick(wheel.Prizes)));
        }
    }

    void Announce(Win win)
    {
        if (win.Prize >= BigWin)
        {
            bigWins.Insert(0, win);
            // One win is added at a time, so the list is at most one too long, and the oldest win
            // is then at index MostRecords.
            if (bigWins.Count > MostRecords)
            {
                bigWins.RemoveAt(MostRecords);
            }
        }

        var news = new { msg = $"{win.Name} won on {win.Wheel}", win_amount = win.Prize };
        // Players whom a game holds are passed over, so the push goes only to those online outside
        // a game.
        var games = Hall.Modules.OfType<GameModule>();
        foreach (var account in Hall.Accounts.Online.Where(account => !games.Any(game => game.Holds(account))))
        {
            account.Push("SPINNER_CURRENT_WINS", news);
        }
    }

    /// <summary>
    /// Rows are only ever added, so a falling rowid gives the newest first. The table holds no
    /// name; the account's present one is used.
    /// </summary>
    List<Win> WinsOf(Account account) => Database.Query(
        $"SELECT at, wheel, prize FROM spins WHERE account_id = {account.Id} ORDER BY rowid DESC LIMIT {MostRecords}",
        row => new Win(row.GetDateTimeOffset(0), account.Name, row.GetString(1), row.GetDecimal(2)));

    void List(Session session, Request request, List<Win> wins) => session.Reply(request, new
    {
        record_lists = wins.Select(win => new
        {
            create_date = calendar.Stamp(win.At),
            name = win.Name,
            type = win.Wheel,
            win_amount = win.Prize,
        }),
    });

    sealed record Win(DateTimeOffset At, string Name, string Wheel, decimal Prize);
}
