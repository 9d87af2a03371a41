namespace GameHall.Client.Wallet;

/// <summary>The requests of the wallet's panels. Amounts that the player typed go out as typed.</summary>
static class WalletRequests
{
    public const string ManualPaymentName = "MANUAL_PAYMENT";

    public static Request DepositLists(string title) => Request.With("DEPOSIT_LISTS", ("title", title));

    public static Request SuccessDeposit(Order order) => Request.With(
        "SUCCESS_DEPOSIT",
        ("deposit_id", order.StoreId),
        ("plan_id", order.Pack.Name),
        ("refferal_code", order.ReferralCode));

    public static Request Supports() => Request.With("SUPPORTS");

    public static Request ManualPaymentInfo() => Request.With("MANUAL_PAYMENT_INFO");

    public static Request ManualPayment(string pictureName, Order order) => Request.With(
        ManualPaymentName,
        ("ss_url", pictureName),
        ("deposit_id", order.StoreId),
        ("plan_id", order.Pack.Name),
        ("referal_code", order.ReferralCode),
        ("amount", order.Pack.AmountText));

    public static Request Records(string filter, int page) =>
        Request.With("RECORDS", ("filter", filter), ("page", page));
}
