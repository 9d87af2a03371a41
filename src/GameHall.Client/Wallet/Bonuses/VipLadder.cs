using System.Globalization;

namespace GameHall.Client.Wallet;

/// <summary>The server's table of VIP levels, and how far the player's deposits have come in it.</summary>
sealed class VipLadder
{
    // In the order of BonusKind.
    static readonly string[] BonusKeys = ["daily_bouns", "weekly_bonus", "monthly_bonus", "level_bonus"];

    readonly Rung?[] rungs = new Rung?[VipLevels.Highest + 1];
    readonly decimal deposits;
    readonly string depositsText;

    public VipLadder(Message data)
    {
        (deposits, depositsText) = (data.Money("deposit_amount"), data.Text("deposit_amount"));

        // A level that cannot be read stays blank, so that those after it keep their places.
        foreach (var (level, config) in data.Items("level_configs").Take(rungs.Length).Index())
        {
            data.Attempt(
                () => rungs[level] = new(config.Money("upgrade_amount"), Array.ConvertAll(BonusKeys, config.Text)));
        }
    }

    public static int Next(int level) => Math.Min(level + 1, VipLevels.Highest);

    public string Bonus(int level, BonusKind kind) => rungs[level]?.Bonuses[(int)kind] ?? "";

    /// <summary>The way from a level to the next: the amount that reaches it, and how much of that is there.</summary>
    public (string Upgrade, string Progress, float Fill) ClimbFrom(int level)
    {
        if (rungs[Next(level)]?.Upgrade is not { } upgrade)
        {
            return ("", depositsText, 0);
        }

        // As floating-point numbers: a tiny amount to reach fills the bar instead of overflowing a decimal.
        var fill = upgrade == 0 ? 1 : Math.Clamp((double)deposits / (double)upgrade, 0, 1);
        var shown = Shortest(upgrade);
        return (shown, $"{depositsText}/{shown}", (float)fill);
    }

    /// <summary>Every digit that was sent, and no point for a whole amount.</summary>
    static string Shortest(decimal amount) =>
        amount.ToString("0.############################", CultureInfo.CurrentCulture);

    sealed record Rung(decimal Upgrade, string[] Bonuses);
}
