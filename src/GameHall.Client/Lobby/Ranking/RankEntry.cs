namespace GameHall.Client.Lobby;

/// <summary>One ranked player. The player's own record comes without an id and a picture.</summary>
sealed record RankEntry(string Id, string Name, decimal Chips, int Level, string PictureUrl)
{
    /// <param name="findsPlayer">Whether the list holds the player, whom the row's id then tells apart.</param>
    public static RankEntry Listed(Message row, bool findsPlayer) => new(
        findsPlayer ? row.Text("_id") : "",
        row.Text("user_name"),
        row.Money("chips"),
        row.Int("level"),
        row.Text("profile_url"));

    public static RankEntry Own(Message info) =>
        new("", info.Text("user_name"), info.Money("chips"), info.Int("level"), "");
}
