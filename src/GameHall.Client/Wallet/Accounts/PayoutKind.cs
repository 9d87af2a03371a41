namespace GameHall.Client.Wallet;

/// <summary>A kind of account that withdrawals go to, with the details that its form asks for.</summary>
sealed record PayoutKind(
    string Type,
    string Caption,
    string SaveRequest,
    Picture Picture,
    (string Key, string Caption)[] Details)
{
    public static readonly PayoutKind Bank = new("bank", "Bank", "BANK_ADD", "wallet/bank",
    [
        ("account_no", "Account number"), ("bank_user_name", "Account holder"), ("ifsc_code", "IFSC code"),
        ("bank_name", "Bank name"), ("email", "E-mail"),
    ]);

    public static readonly PayoutKind Upi = new(
        "upi",
        "UPI",
        "UPI_ADD",
        "wallet/phone",
        [("name", "Name"), ("upi_id", "UPI ID"), ("mobile", "Mobile number")]);

    public static IReadOnlyList<PayoutKind> All { get; } = [Bank, Upi];
}
