/*
 * Writes one row for each earning that a friend brings the referrer, and derives totals, ranks,
 * days and weekly tiers from those rows. Rows come from two events: a friend's account is created,
 * or a friend takes a pack. Commission waits as unpaid until ClaimCommission pays it in one sum.
 * The weekly extra depends on last week's total, and Claims keeps it from being paid twice.
 */
namespace GameHall.PracticeServer;

/// <summary>Pays referrers a share of their friends' packs and a weekly extra, and lists what they earned.</summary>
/// <remarks>The bonus for a friend's joining is counted here too, but paid by mail.</remarks>
public sealed class ReferralEarningsModule : HallModule, ICountsPacks
{
    /// <summary>
    /// The result is rounded down for each pack: 250 gives 12.5 and earns 12.
    /// </summary>
    const decimal CommissionShare = 0.05m;
    const int PageSize = 50;
    const string CommissionTitle = "Referral bonus";
    const string WeeklyTitle = "Weekly extra bonus";

    // Each tier reaches up to the next.
    static readonly (decimal From, decimal Bonus)[] Tiers =
    [
        (100, 20), (500, 100), (1_000, 250), (2_500, 700), (5_000, 1_500), (10_000, 3_500), (25_000, 10_000),
        (50_000, 25_000),
    ];

    readonly LocalCalendar calendar;
    /// <summary>
    /// A week's period is the day number of its Monday.
    /// </summary>
    readonly Claims weeks;

    public ReferralEarningsModule(Hall hall)
        : base(hall)
    {
        (calendar, weeks) = (new(hall), new(hall, WeeklyTitle));
        // A joining bonus is stored as paid from the start. It therefore counts in the totals and
        // the weekly tiers, but never in what can be claimed here.
        Database.Execute($"""
            CREATE TABLE IF NOT EXISTS referral_earnings (
                account_id TEXT NOT NULL, friend_id TEXT NOT NULL, at TEXT NOT NULL, amount TEXT NOT NULL,
                for_joining INTEGER NOT NULL, is_paid INTEGER NOT NULL)
            """);
        On("REFER_RULE_INFO", Describe);
        On("REFER_BONUS_CLAIM", ClaimCommission);
        On("REFER_REFERREL_LISTS", ListFriends);
        On("RANK_LISTS", ListRanks);
        On("GET_BONUS_ERN_LIST", ListDays);
        On("GET_BONUS_RECORD", ListCollections);
        On("WEEKLY_EXTRA_BONUS_INFO", DescribeWeek);
        On("CLAIM_WEEKLY_EXTRA_BONUS", ClaimWeek);
    }

    /// <summary>
    /// The Monday of the week before this one. From Monday the 15th to Sunday the 21st it is Monday
    /// the 8th.
    /// </summary>
    DateOnly LastWeek => LocalCalendar.WeekOf(calendar.Today).AddDays(-7);

    // The client reads the bonus as a whole number.
    void ICountsPacks.OnPackTaken(Account account, decimal amount) =>
        Earn(account, decimal.Floor(amount * CommissionShare), forJoining: false);

    /// <summary>
    /// Counts only for an account that already has its referrer when it is created; Earn passes
    /// over the others.
    /// </summary>
    protected internal override void OnAccountCreated(Account account) =>
        Earn(account, ReferralModule.BonusPerFriend, forJoining: true);

    static decimal Sum(IEnumerable<Earning> earnings) => earnings.Sum(earning => earning.Amount);

    /// <summary>
    /// A page below 1 is refused, while one past the end is merely empty, so a client can read on
    /// until nothing comes.
    /// </summary>
    static IEnumerable<T> Page<T>(Request request, IEnumerable<T> rows) => request.Int("page") is >= 1 and var page
        ? rows.Chunk(PageSize).ElementAtOrDefault(page - 1) ?? []
        : throw new Refusal("There is no such page.");

    /// <summary>
    /// Does nothing for a player without a referrer. The last two values are both forJoining,
    /// because an earning for joining is also one that needs no claim.
    /// </summary>
    void Earn(Account friend, decimal amount, bool forJoining)
    {
        if (friend.ReferrerId is { } referrer)
        {
            Database.Execute($"""
                INSERT INTO referral_earnings
                VALUES ({referrer}, {friend.Id}, {Scheduler.Now}, {amount}, {forJoining}, {forJoining})
                """);
        }
    }

    /// <summary>
    /// The stored moment becomes a day in the player's time zone on reading, so the filters by day
    /// and by week all follow the local calendar.
    /// </summary>
    List<Earning> EarningsOf(Account account) => Database.Query(
        $"SELECT friend_id, at, amount, for_joining, is_paid FROM referral_earnings WHERE account_id = {account.Id}",
        row => new Earning(
            row.GetString(0),
            calendar.DayOf(row.GetDateTimeOffset(1)),
            row.GetDecimal(2),
            row.GetBoolean(3),
            row.GetBoolean(4)));

    decimal Due(Account account) => Sum(EarningsOf(account).Where(earning => !earning.IsPaid));

    void Describe(Session session, Request request) => session.Reply(request, new
    {
        user_counter = Hall.Accounts.InvitedBy(session.Account).Count,
        yesterday_bonus = Sum(EarningsOf(session.Account).Where(earning => earning.Day == calendar.Today.AddDays(-1))),
        bonus = Due(session.Account),
        rule_url = "referral/rules.jpg",
    });

    void ClaimCommission(Session session, Request request)
    {
        // The sum must be taken before the update, which leaves nothing unpaid to add up.
        var (account, due) = (session.Account, Due(session.Account));
        Refusal.If(due == 0, "There is no referral bonus to claim.");
        // Marking the rows and paying the chips belong together; either one alone would lose the
        // commission or let it be claimed again.
        Database.Atomically(() =>
        {
            Database.Execute($"UPDATE referral_earnings SET is_paid = 1 WHERE account_id = {account.Id}");
            Bank.Reward(account, due, CommissionTitle);
        });
        session.Reply(request, new { msg = FormattableString.Invariant($"You received {due:#,0} chips."), bonus = 0 });
    }

    void ListFriends(Session session, Request request)
    {
        // A lookup gives an empty group for a friend without earnings, so that friend is still
        // listed, with zeros. It also saves a query for each friend.
        var earnings = EarningsOf(session.Account).ToLookup(earning => earning.FriendId);
        var rows = Hall.Accounts.InvitedBy(session.Account).Select(friend => new
        {
            user_id = friend.Number,
            user_name = friend.Name,
            today_bonus = Sum(earnings[friend.Id].Where(earning => earning.Day == calendar.Today)),
            total_bonus = Sum(earnings[friend.Id]),
            total_signup_bonus = Sum(earnings[friend.Id].Where(earning => earning.ForJoining)),
            total_tax_bonus = Sum(earnings[friend.Id].Where(earning => !earning.ForJoining)),
        });
        session.Reply(request, new { referrel_info_lists = Page(request, rows) });
    }

    void ListRanks(Session session, Request request)
    {
        // The practice players' numbers and earnings are made up, the same way at every call.
        var draws = Hall.RandomFor("ReferrerRanks");
        // Up to 25 practice players, each with between 250 and 19,975 chips, as the upper bound of
        // Next is not reached.
        var practice = Hall.Roster.All.Take(PageSize / 2).Select(player => new
        {
            id = FormattableString.Invariant($"{draws.Next(100_000, 1_000_000)}"),
            user_name = player.Name,
            total_bonus = 25m * draws.Next(10, 800),
        });
        // Concat needs both anonymous types to be the same, so the names, types and order of these
        // fields must match those of the practice rows.
        var ranks = Hall.Accounts.All
            .Select(account => new
            {
                id = account.Number,
                user_name = account.Name,
                total_bonus = Sum(EarningsOf(account)),
            })
            .Concat(practice)
            .Where(rank => rank.total_bonus > 0)
            .OrderByDescending(rank => rank.total_bonus);
        session.Reply(request, new { rank_lists = ranks.Take(PageSize) });
    }

    void ListDays(Session session, Request request)
    {
        // The day itself is left out by the comparison below. On the 15th, "last_7_days" gives the
        // 8th and so lists the 9th to the 15th, seven days with today.
        var since = request.Text("filter") switch
        {
            "last_7_days" => calendar.Today.AddDays(-7),
            "last_month" => calendar.Today.AddMonths(-1),
            _ => throw new Refusal("There is no such period."),
        };
        var rows = EarningsOf(session.Account)
            .Where(earning => earning.Day > since)
            .GroupBy(earning => earning.Day)
            .OrderByDescending(day => day.Key)
            .Select(day => new { date = LocalCalendar.Format(day.Key), total_amount = Sum(day) });
        session.Reply(request, new { referrel_info_lists = Page(request, rows) });
    }

    void ListCollections(Session session, Request request)
    {
        // Payments are recognised by their note in the ledger, so the titles used for paying and
        // for searching must stay the same. A weekly extra is shown under the week before its
        // payment, the one it was earned in; commission is shown under the week it was collected
        // in.
        var rows =
            from entry in Bank.LedgerOf(session.Account).Reverse()
            where entry.Note is CommissionTitle or WeeklyTitle
            let week = LocalCalendar.WeekOf(calendar.DayOf(entry.At)).AddDays(entry.Note == WeeklyTitle ? -7 : 0)
            select new
            {
                // Adding six days to the Monday gives the Sunday that ends the week.
                week_format = $"{LocalCalendar.Format(week)} - {LocalCalendar.Format(week.AddDays(6))}",
                collect_date = calendar.Stamp(entry.At),
                amount = entry.Amount,
                type_txt = entry.Note,
            };
        session.Reply(request, new { bonus_records = Page(request, rows) });
    }

    (decimal Total, decimal Bonus) LastWeekOf(Account account)
    {
        // Joining bonuses and commission both count, whether claimed or not.
        var total = Sum(EarningsOf(account).Where(earning => LocalCalendar.WeekOf(earning.Day) == LastWeek));
        // The tiers must stay in rising order, since the last one reached wins: 1,200 reaches
        // 1,000 and gives 250. Below 100 no tier matches, and the default tuple gives a bonus of
        // 0.
        return (total, Tiers.LastOrDefault(tier => tier.From <= total).Bonus);
    }

    void DescribeWeek(Session session, Request request)
    {
        // Also called by ClaimWeek after paying, so the same reply then shows is_claim as false.
        var (total, bonus) = LastWeekOf(session.Account);
        session.Reply(request, new
        {
            is_claim = bonus > 0 && !weeks.IsPaid(session.Account, LastWeek.DayNumber),
            total_bonus = total,
            bonus,
            config = Tiers.Select((tier, index) => new
            {
                start_value = tier.From,
                end_value = index + 1 < Tiers.Length ? Tiers[index + 1].From - 1 : (object)"No limit",
                bonus = tier.Bonus,
            }),
        });
    }

    /// <summary>
    /// The bonus is worked out afresh from the rows, and nothing the client sends is used for it.
    /// Too low a total is refused first, then a week that has been paid.
    /// </summary>
    void ClaimWeek(Session session, Request request)
    {
        var (_, bonus) = LastWeekOf(session.Account);
        Refusal.If(bonus == 0, "Last week's earnings do not reach the first tier.");
        weeks.Pay(session.Account, LastWeek.DayNumber, bonus, "You have had last week's extra bonus.");
        DescribeWeek(session, request);
    }

    /// <summary>
    /// One row as read back, with its moment already reduced to the player's local day.
    /// </summary>
    sealed record Earning(string FriendId, DateOnly Day, decimal Amount, bool ForJoining, bool IsPaid);
}
