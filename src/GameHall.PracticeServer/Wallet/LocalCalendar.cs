using System.Globalization;

namespace GameHall.PracticeServer;

/// <summary>Dates as the player's own clock shows them.</summary>
sealed class LocalCalendar(Hall hall)
{
    public string Stamp(DateTimeOffset at) => Local(at).ToString("dd MMM yyyy, HH:mm", CultureInfo.InvariantCulture);

    DateTime Local(DateTimeOffset at) => TimeZoneInfo.ConvertTime(at, hall.Options.Clock.LocalTimeZone).DateTime;
}
