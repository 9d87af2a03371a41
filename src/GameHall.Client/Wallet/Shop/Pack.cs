namespace GameHall.Client.Wallet;

/// <summary>A pack of chips on offer. Its texts are shown, and sent back, as the server wrote them.</summary>
sealed record Pack(string Name, string AmountText, decimal Amount, string ExtraText, decimal ExtraPercent)
{
    public decimal Bonus => Amount * (ExtraPercent / 100);

    public static Pack Read(Message pack) => new(
        pack.Text("pack_name"),
        pack.Text("amount"),
        pack.Money("amount"),
        pack.Text("extra_per"),
        pack.Money("extra_per"));
}
