namespace GameHall.Client.Lobby;

/// <summary>One ranked player. The player's own record comes without an id and a picture.</summary>
sealed record RankEntry(string Id, string Name, decimal Chips, int Level, string PictureUrl)
{
    public static RankEntry Read(Message row) => new(
        row.Find("_id")?.Text() ?? "",
        row.Text("user_name"),
        row.Money("chips"),
        row.Int("level"),
        row.Find("profile_url")?.Text() ?? "");
}
