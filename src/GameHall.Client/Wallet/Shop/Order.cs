namespace GameHall.Client.Wallet;

/// <summary>What the player had chosen in the shop at the moment of a press.</summary>
sealed record Order(string StoreId, Pack Pack, string ReferralCode);
