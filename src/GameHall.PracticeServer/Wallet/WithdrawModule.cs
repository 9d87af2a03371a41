/*
 * Keeps at most one bank account and one UPI account per player in the payout_accounts table, and
 * takes chips out of the wallet when a withdrawal is placed. The constructor creates the table and
 * ties four request names to their handlers. AddBank and AddUpi check a form and store it through
 * Save; Describe and Place read it back through Saved. A withdrawal therefore needs a saved
 * account of the chosen kind first. Checks throw a Refusal before anything is stored or debited.
 */
namespace GameHall.PracticeServer;

/// <summary>Plays at withdrawals: the chips leave the wallet, and nothing is paid anywhere.</summary>
/// <remarks>
/// Of a form it keeps only what the panel shows again, and of an account number the last four, which it sends masked.
/// </remarks>
public sealed class WithdrawModule : HallModule
{
    const decimal LeastAmount = 100;
    /// <summary>
    /// Doubles as the shortest account number accepted, which keeps the slice of last digits in
    /// AddBank within range.
    /// </summary>
    const int DigitsKept = 4;
    const int LongestDetail = 64;
    const string BankKind = "bank";
    const string UpiKind = "upi";
    const string MadeUp = "Made-up details are fine here.";
    const string Mask = "•••• ";

    public WithdrawModule(Hall hall)
        : base(hall)
    {
        Database.Execute($"""
            CREATE TABLE IF NOT EXISTS payout_accounts (
                account_id TEXT NOT NULL, kind TEXT NOT NULL, name TEXT NOT NULL, number TEXT NOT NULL,
                PRIMARY KEY (account_id, kind))
            """);
        On("WITHDRAW_INFO", Describe);
        On("WITHDRAW_PLACE", Place);
        On("BANK_ADD", AddBank);
        On("UPI_ADD", AddUpi);
    }

    static string ReadKind(Request request, string key) =>
        request.Text(key) is (BankKind or UpiKind) and var kind ? kind : throw new Refusal("Choose bank or UPI.");

    /// <summary>
    /// Spaces alone count as empty. Length is measured before trimming, so 60 letters and 5 spaces
    /// make 65 and are refused.
    /// </summary>
    static void RequireFilled(Request request, params string[] keys)
    {
        Refusal.If(keys.Any(key => request.Text(key).Trim() == ""), $"Please fill in every field. {MadeUp}");
        Refusal.If(keys.Any(key => request.Text(key).Length > LongestDetail), "One of the fields is too long.");
    }

    (string Name, string Number) Saved(Account account, string kind) => Database.Query(
        $"SELECT name, number FROM payout_accounts WHERE account_id = {account.Id} AND kind = {kind}",
        row => (row.GetString(0), row.GetString(1))).SingleOrDefault(("", ""));

    void Describe(Session session, Request request)
    {
        var account = session.Account;
        // With nothing saved, both parts are empty strings, and the mask is then left off so that
        // the panel gets an empty number, not bare dots.
        var bank = Saved(account, BankKind);
        session.Reply(request, new
        {
            type = ReadKind(request, "type"),
            chips = account.Chips,
            withdrawable_chips = account.Chips,
            bank_info = new { account_no = bank.Number == "" ? "" : Mask + bank.Number, bank_name = bank.Name },
            upi_info = new { upi_id = Saved(account, UpiKind).Number },
        });
    }

    void Place(Session session, Request request)
    {
        var (kind, amount) = (ReadKind(request, "via_withdraw"), TypedAmount.Read(request, "amount"));
        // An empty number can only mean that no row exists, because both forms refuse to save one.
        Refusal.If(Saved(session.Account, kind).Number == "", $"Please add an account first. {MadeUp}");
        Refusal.If(amount < LeastAmount, FormattableString.Invariant($"The least withdrawal is {LeastAmount} chips."));
        Bank.Debit(
            session.Account,
            amount,
            RecordsModule.WithdrawKind,
            kind == BankKind ? "Practice withdrawal to bank" : "Practice withdrawal to UPI");
        session.Reply(request, msg: "Withdrawn. This is play money: nothing is paid out.");
    }

    void AddBank(Session session, Request request)
    {
        RequireFilled(request, "account_no", "bank_user_name", "ifsc_code", "bank_name", "email");
        var number = request.Text("account_no").Trim();
        Refusal.If(
            number.Length < DigitsKept || !number.All(char.IsAsciiDigit),
            $"An account number has four or more digits. {MadeUp}");
        // Of 123456789 only 6789 is stored. The holder's name, IFSC code and email must be filled
        // in but go no further.
        Save(session, request, BankKind, request.Text("bank_name").Trim(), number[^DigitsKept..]);
    }

    void AddUpi(Session session, Request request)
    {
        RequireFilled(request, "name", "upi_id", "mobile");
        var id = request.Text("upi_id").Trim();
        Refusal.If(id.Split('@') is not [not "", not ""], $"A UPI ID looks like name@bank. {MadeUp}");
        Save(session, request, UpiKind, "", id);
    }

    /// <summary>
    /// The primary key of player and kind makes a second save overwrite the first, so Saved finds
    /// one row at most.
    /// </summary>
    void Save(Session session, Request request, string kind, string name, string number)
    {
        Database.Execute(
            $"INSERT OR REPLACE INTO payout_accounts VALUES ({session.Account.Id}, {kind}, {name}, {number})");
        session.Reply(request, msg: $"Saved. {MadeUp}");
    }
}
