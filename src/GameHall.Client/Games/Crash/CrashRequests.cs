/*
 * Puts the event names and fields of the game's requests in one place; sending is left to the
 * caller.
 */
namespace GameHall.Client.Games.Crash;

/// <summary>Builds the requests of Crash.</summary>
static class CrashRequests
{
    public static Request GameInfo() => Request.Plain(CrashModule.Prefix + "GAME_INFO");

    public static Request ResultHistory() => Request.Plain(CrashModule.Prefix + "RESULT_HISTORY");

    /// <summary>
    /// The field names and both mode words are what the server receives, so renaming one changes
    /// the protocol. The two stops go along in manual mode too.
    /// </summary>
    public static Request CashIn(BetOrder order) => Request.With(
        CrashModule.Prefix + "CASH_IN",
        ("amount", order.Amount),
        ("flee_condition", Request.Shortest(order.FleeCondition)),
        ("profit_on_stop", order.ProfitOnStop),
        ("loss_on_stop", order.LossOnStop),
        ("mode", order.IsAuto ? "auto" : "manual"));

    public static Request CashOut(decimal seconds) =>
        Request.With(CrashModule.Prefix + "CASH_OUT", ("time", Request.Shortest(seconds)));
}
