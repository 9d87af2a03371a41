namespace GameHall.Client.Lobby;

/// <summary>One mail as the list names it.</summary>
/// <param name="Bonus">Null where none is attached.</param>
sealed record MailEntry(string Id, string Title, string CreateTime, string? Bonus, bool IsRead)
{
    public static MailEntry Read(Message entry) => new(
        entry.Text("_id"),
        entry.Text("title"),
        entry.Text("create_time"),
        entry.Flag("is_bonus") ? entry.Text("bonus") : null,
        entry.Find("is_readed")?.Flag() ?? false);
}
