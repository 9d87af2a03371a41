namespace GameHall.Client.Core;

/// <summary>The logged-in player.</summary>
public sealed class UserData
{
    /// <summary>The server's id, by which the games tell the player's seat, bets and results from others'.</summary>
    public string Id { get; set; } = "";

    /// <summary>The short number that the player is shown.</summary>
    public string Uid { get; set; } = "";

    public string Name { get; set; } = "";

    public string Mobile { get; set; } = "0000041253";

    public string PictureUrl { get; set; } = "";

    public decimal Chips { get; set; }

    public decimal Bonus { get; set; }

    public string MyReferralCode { get; set; } = "";

    public string MyChannelCode { get; set; } = "";

    public string LoginType { get; set; } = "";

    public int VipLevel { get; set; }
}
