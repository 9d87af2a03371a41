using System.Globalization;

namespace GameHall.PracticeServer;

/// <summary>Dates as the player's own clock shows them.</summary>
sealed class LocalCalendar(Hall hall)
{
    public DateOnly Today => DayOf(hall.Scheduler.Now);

    /// <summary>A week is named by its Monday.</summary>
    public static DateOnly WeekOf(DateOnly day) => day.AddDays(-(((int)day.DayOfWeek + 6) % 7));

    public static string Format(DateOnly day) => day.ToString("dd MMM yyyy", CultureInfo.InvariantCulture);

    public DateOnly DayOf(DateTimeOffset at) => DateOnly.FromDateTime(Local(at));

    public string Stamp(DateTimeOffset at) => Local(at).ToString("dd MMM yyyy, HH:mm", CultureInfo.InvariantCulture);

    DateTime Local(DateTimeOffset at) => TimeZoneInfo.ConvertTime(at, hall.Options.Clock.LocalTimeZone).DateTime;
}
