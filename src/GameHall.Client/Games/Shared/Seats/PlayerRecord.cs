namespace GameHall.Client.Games.Shared;

/// <summary>A player at a table, as the server describes them.</summary>
public sealed record PlayerRecord(string Id, string Name, decimal Wallet, bool IsRobot, string PictureUrl, int VipLevel)
{
    /// <summary>The player's own record may come without an id, and most lists come without "is_robot".</summary>
    public static PlayerRecord Read(Message record) => new(
        record.Find("_id")?.Text() ?? "",
        record.Text("user_name"),
        record.Money("wallet"),
        record.Find("is_robot")?.Flag() ?? false,
        record.Text("profile_url"),
        VipLevels.Read(record));
}
