/*
 * Derives a player's level from the deposits in the ledger and pays three kinds of bonus, each
 * with its own Claims and its own way of numbering periods. OnClaim wraps the three: it refuses
 * level 0, lets the given action pay, and replies with what was gained. The daily bonus is paid
 * elsewhere, from the same level.
 */
namespace GameHall.PracticeServer;

/// <summary>Raises a player's level with the packs they take, and pays the weekly, monthly and level bonuses.</summary>
public sealed class VipModule : HallModule, ICountsPacks
{
    readonly LocalCalendar calendar;
    readonly Claims levels;

    public VipModule(Hall hall)
        : base(hall)
    {
        (calendar, levels) = (new(hall), new(hall, "VIP level bonus"));
        var (weeks, months) = (new Claims(hall, "VIP weekly bonus"), new Claims(hall, "VIP monthly bonus"));
        On("VIP_INFO", Describe);
        OnClaim("WEEKLY_BONUS_COLLECT", (account, level) => weeks.Pay(
            account,
            LocalCalendar.WeekOf(calendar.Today).DayNumber,
            level.Weekly,
            "You have had this week's bonus. The next is due on Monday."));
        // Year times 12 plus month gives each month its own number: December is followed by a
        // January that is one higher.
        OnClaim("MONTHLY_BONUS_COLLECT", (account, level) => months.Pay(
            account,
            (calendar.Today.Year * 12) + calendar.Today.Month,
            level.Monthly,
            "You have had this month's bonus."));
        OnClaim("LEVEL_BONUS_COLLECT", PayLevels);
    }

    void ICountsPacks.OnPackTaken(Account account, decimal amount)
    {
        // The new pack is in this sum already, since ShopModule credits it before it tells the
        // modules.
        var deposits = Deposits(account);
        // Deposits of 6,500 reach level 3, whose threshold is 6,000. Level 0 asks for nothing, so
        // Last finds a match, and Max keeps a level from ever falling.
        account.VipLevel = Math.Max(account.VipLevel, VipLevel.All.Last(level => level.Upgrade <= deposits).Number);
    }

    decimal Deposits(Account account) =>
        Bank.LedgerOf(account).Where(entry => entry.Kind == ShopModule.DepositKind).Sum(entry => entry.Amount);

    void Describe(Session session, Request request) => session.Reply(request, new
    {
        level = session.Account.VipLevel,
        deposit_amount = Deposits(session.Account),
        level_configs = VipLevel.All.Select(level => new
        {
            name = FormattableString.Invariant($"VIP{level.Number}"),
            upgrade_amount = level.Upgrade,
            daily_bouns = level.Daily,
            weekly_bonus = level.Weekly,
            monthly_bonus = level.Monthly,
            level_bonus = level.Once,
        }),
    });

    void OnClaim(string name, Action<Account, VipLevel> pay) => On(name, (session, request) =>
    {
        // The bonus balance is noted before paying, so the reply can give the difference, which
        // may be the sum of several levels.
        var (account, before) = (session.Account, session.Account.Bonus);
        Refusal.If(account.VipLevel == 0, "This bonus starts at VIP1. Take a pack in the Shop to get there.");
        pay(account, VipLevel.Of(account));
        session.Reply(request, new { bonus = account.Bonus - before });
    });

    void PayLevels(Account account, VipLevel reached)
    {
        const string NoneDue = "You have had the bonus of every level that you have reached.";
        // The range skips level 0 and ends with the level reached. At level 3 with nothing paid
        // yet, levels 1 to 3 bring 100 + 300 + 600 = 1,000.
        var due = VipLevel.All.Take(1..(reached.Number + 1)).Where(level => !levels.IsPaid(account, level.Number));
        Refusal.If(!due.Any(), NoneDue);
        // The query runs lazily and asks about each level just before it is paid, so paying inside
        // the loop does not disturb it.
        foreach (var level in due)
        {
            levels.Pay(account, level.Number, level.Once, NoneDue);
        }
    }
}
