/*
 * Answers one request that shows today's bonus and one that collects it. Both work out the run
 * from the paid days that Claims has stored under each day's number, so no separate counter has to
 * be kept in step.
 */
namespace GameHall.PracticeServer;

/// <summary>Pays once a day: the level's daily amount times the day of an unbroken run of up to seven.</summary>
public sealed class DailyBonusModule : HallModule
{
    const int Days = 7;
    const int WheelPoints = 10;

    readonly LocalCalendar calendar;
    readonly Claims days;

    public DailyBonusModule(Hall hall)
        : base(hall)
    {
        (calendar, days) = (new(hall), new(hall, "Daily bonus"));
        On("DAILY_BONUS_INFO", (session, request) => session.Reply(request, new
        {
            day_bonus_availble = !days.IsPaid(session.Account, calendar.Today.DayNumber),
            day_curr = DayOfRun(session.Account),
        }));
        On("DAILY_BONUS_COLLECT", Collect);
    }

    /// <summary>
    /// Counts paid days backwards from yesterday. Today is left out, so the answer is the same
    /// before and after collecting. After seven paid days, (7 % 7) + 1 starts again at 1.
    /// </summary>
    int DayOfRun(Account account)
    {
        var run = 0;
        while (days.IsPaid(account, calendar.Today.DayNumber - run - 1))
        {
            run++;
        }

        return (run % Days) + 1;
    }

    void Collect(Session session, Request request)
    {
        var account = session.Account;
        var bonus = VipLevel.Of(account).Daily * DayOfRun(account);
        Database.Atomically(() =>
        {
            // Pay comes first: a second claim on the same day is refused here, before any wheel
            // points are added.
            days.Pay(account, calendar.Today.DayNumber, bonus, "You have had today's bonus. Come back tomorrow.");
            Hall.Module<LuckyWheelModule>().AddPoints(account, WheelPoints);
        });
        session.Reply(request, new { bonus });
    }
}
