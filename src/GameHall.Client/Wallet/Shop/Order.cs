namespace GameHall.Client.Wallet;

/// <summary>What the player had chosen in the shop at the moment of a press; empty texts where nothing was.</summary>
sealed record Order(string StoreId, string Plan, string Amount, string ReferralCode);
