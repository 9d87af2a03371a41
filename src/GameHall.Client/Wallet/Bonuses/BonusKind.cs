namespace GameHall.Client.Wallet;

/// <summary>The four bonuses that a VIP level grants.</summary>
enum BonusKind
{
    Daily,
    Weekly,
    Monthly,
    Level,
}
