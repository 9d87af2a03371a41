using System.Globalization;

namespace GameHall.Client.Core;

/// <summary>Writes amounts for the player, in the device's number format.</summary>
public static class Money
{
    /// <summary>Two decimals and thousands separators: 12,450.00.</summary>
    public const string BalanceFormat = "N2";

    public static string Balance(decimal amount) => amount.ToString(BalanceFormat, CultureInfo.CurrentCulture);

    /// <summary>As short as it can be: 150, 75.5.</summary>
    public static string Plain(decimal amount) => amount.ToString("0.########", CultureInfo.CurrentCulture);

    /// <summary>A result: +150, -75.5.</summary>
    public static string Signed(decimal amount) => (amount < 0 ? "-" : "+") + Plain(Math.Abs(amount));
}
