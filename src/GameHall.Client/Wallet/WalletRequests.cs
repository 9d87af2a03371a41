using System.Text.Json.Nodes;

namespace GameHall.Client.Wallet;

/// <summary>The requests of the wallet's panels. Amounts that the player typed go out as typed.</summary>
static class WalletRequests
{
    public const string ManualPaymentName = "MANUAL_PAYMENT";
    public const string SpinnerStartName = "SPINNER_START";
    public const string WithdrawPlaceName = "WITHDRAW_PLACE";
    public const string SafeTakeInName = "SAFE_TAKE_IN";
    public const string SafeTakeOutName = "SAFE_TAKE_OUT";

    public static Request DepositLists(string title) => Request.With("DEPOSIT_LISTS", ("title", title));

    public static Request SuccessDeposit(Order order) => Request.With(
        "SUCCESS_DEPOSIT",
        ("deposit_id", order.StoreId),
        ("plan_id", order.Plan),
        ("refferal_code", order.ReferralCode));

    public static Request Supports() => Request.With("SUPPORTS");

    public static Request ManualPaymentInfo() => Request.With("MANUAL_PAYMENT_INFO");

    public static Request ManualPayment(string pictureName, Order order) => Request.With(
        ManualPaymentName,
        ("ss_url", pictureName),
        ("deposit_id", order.StoreId),
        ("plan_id", order.Plan),
        ("referal_code", order.ReferralCode),
        ("amount", order.Amount));

    public static Request Records(string filter, int page) =>
        Request.With("RECORDS", ("filter", filter), ("page", page));

    public static Request WithdrawInfo(PayoutKind kind) => Request.With("WITHDRAW_INFO", ("type", kind.Type));

    public static Request WithdrawPlace(PayoutKind kind, string amount) =>
        Request.With(WithdrawPlaceName, ("via_withdraw", kind.Type), ("amount", amount));

    /// <param name="texts">One for each of the kind's details, in their order.</param>
    public static Request AddAccount(PayoutKind kind, IEnumerable<string> texts) =>
        Request.With(kind.SaveRequest, [.. kind.Details.Zip(texts, (detail, text) => (detail.Key, (JsonNode)text))]);

    public static Request SafeInfo() => Request.With("SAFE_INFO");

    public static Request SafeTakeIn(string amount) => Request.With(SafeTakeInName, ("take_in_amount", amount));

    public static Request SafeTakeOut(string amount) => Request.With(SafeTakeOutName, ("take_out_amount", amount));

    public static Request VipInfo() => Request.With("VIP_INFO");

    public static Request DailyBonusInfo() => Request.With("DAILY_BONUS_INFO");

    public static Request BonusCollect(BonusKind kind) => Request.With(kind switch
    {
        BonusKind.Daily => "DAILY_BONUS_COLLECT",
        BonusKind.Weekly => "WEEKLY_BONUS_COLLECT",
        BonusKind.Monthly => "MONTHLY_BONUS_COLLECT",
        _ => "LEVEL_BONUS_COLLECT",
    });

    public static Request SpinnerInfo(string type) => Request.With("SPINNER_INFO", ("type", type));

    public static Request SpinnerStart(string type) => Request.With(SpinnerStartName, ("type", type));

    public static Request SpinnerBigWins() => Request.With("SPINNER_BIG_WINS");

    public static Request SpinnerRecords() => Request.With("SPINNER_RECORDS");

    public static Request SpinnerRecordClose() => Request.With("SPINNER_RECORD_CLOSE");

    public static Request ReferRuleInfo() => Request.With("REFER_RULE_INFO");

    public static Request ReferBonusClaim() => Request.With("REFER_BONUS_CLAIM");

    public static Request ReferralLists() => Request.With("REFER_REFERREL_LISTS", ("page", 1));

    public static Request RankLists() => Request.With("RANK_LISTS");

    public static Request BonusEarnList(string filter) =>
        Request.With("GET_BONUS_ERN_LIST", ("filter", filter), ("page", 1));

    public static Request BonusRecord() => Request.With("GET_BONUS_RECORD", ("page", 1));

    public static Request WeeklyExtraBonusInfo() => Request.With("WEEKLY_EXTRA_BONUS_INFO");

    public static Request ClaimWeeklyExtraBonus() => Request.With("CLAIM_WEEKLY_EXTRA_BONUS");
}
