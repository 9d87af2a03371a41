namespace GameHall.Client.Wallet;

/// <summary>One column of a <see cref="RecordTable"/>.</summary>
/// <param name="Weight">Its width, in proportion to the other columns'.</param>
sealed record Column(string Caption, float Weight = 1, bool IsMoney = false);
