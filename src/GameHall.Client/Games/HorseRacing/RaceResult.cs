namespace GameHall.Client.Games.HorseRacing;

/// <summary>A race's winner and multiplier, which the server writes as "4|5.5", in the trend as "4|5.5|true".</summary>
sealed record RaceResult(int Horse, string Multiplier, bool IsJackpot)
{
    public static RaceResult Read(Message entry) =>
        entry.Text().Split('|') is [var first, var multiplier, .. var rest] && Horses.Parse(first) is { } horse
            ? new(horse, multiplier, bool.TryParse(rest.FirstOrDefault(), out var jackpot) && jackpot)
            : throw entry.Unreadable();
}
