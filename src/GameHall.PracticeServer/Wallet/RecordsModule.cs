/*
 * Answers one request by reading the player's whole ledger, keeping the entries of one filter and
 * cutting them into pages. FilterOf decides where an entry belongs, and Row gives it the shape
 * that the client expects for its kind.
 */
using System.Globalization;

namespace GameHall.PracticeServer;

/// <summary>Shows the ledger in pages, newest first. Every move falls under exactly one of the three filters.</summary>
public sealed class RecordsModule : HallModule
{
    public const string WithdrawKind = "withdraw";

    const string OtherFilter = "other";
    const int PageSize = 8;

    readonly LocalCalendar calendar;

    public RecordsModule(Hall hall)
        : base(hall)
    {
        calendar = new(hall);
        On("RECORDS", List);
    }

    /// <summary>
    /// Deposits and withdrawals are filters of their own, and whatever else the ledger holds, new
    /// kinds included, falls under "other".
    /// </summary>
    static string FilterOf(LedgerEntry entry) =>
        entry.Kind is ShopModule.DepositKind or WithdrawKind ? entry.Kind : OtherFilter;

    static string Describe(LedgerEntry entry) => entry.Kind switch
    {
        "welcome" => "Welcome gift",
        "stake" or "payout" or "refund" => $"{Words(entry.Note)} {entry.Kind}",
        _ => entry.Note == "" ? Words(entry.Kind) : entry.Note,
    };

    /// <summary>
    /// Turns a key into a title: "some_game" becomes "Some Game", and with a stake Describe makes
    /// it "Some Game stake".
    /// </summary>
    static string Words(string key) => CultureInfo.InvariantCulture.TextInfo.ToTitleCase(key.Replace('_', ' '));

    void List(Session session, Request request)
    {
        var (filter, page) = (request.Text("filter"), request.Int("page"));
        Refusal.If(filter is not (ShopModule.DepositKind or WithdrawKind or OtherFilter), "There are no such records.");
        // DefaultIfEmpty adds one empty page when nothing matches, so page 1 can always be asked
        // for. With 17 entries there are three pages, of 8, 8 and 1.
        var pages = Bank.LedgerOf(session.Account)
            .Where(entry => FilterOf(entry) == filter)
            .Reverse()
            .Chunk(PageSize)
            .DefaultIfEmpty([])
            .ToList();
        Refusal.If(page < 1 || page > pages.Count, "There is no such page.");
        session.Reply(
            request, new { total_page = pages.Count, page, filter, record_lists = pages[page - 1].Select(Row) });
    }

    /// <summary>
    /// A deposit has other field names than the rest, and its note serves as the status.
    /// </summary>
    object Row(LedgerEntry entry) => entry.Kind == ShopModule.DepositKind
        ? new { create_date = calendar.Stamp(entry.At), amount = entry.Amount, status = entry.Note }
        : new { create_date = calendar.Stamp(entry.At), trnx_amount = entry.Amount, trnx_type_txt = Describe(entry) };
}
