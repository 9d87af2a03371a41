/*
 * Holds a second balance for each account, apart from the chips in play. Each move changes both
 * balances in one transaction and writes to the ledger through Bank, and each request ends in
 * Describe, so the client gets both new figures.
 */
namespace GameHall.PracticeServer;

/// <summary>Keeps chips where no game can reach them.</summary>
public sealed class SafeModule : HallModule
{
    const string Kind = "safe";

    public SafeModule(Hall hall)
        : base(hall)
    {
        Database.Execute($"CREATE TABLE IF NOT EXISTS safes (account_id TEXT PRIMARY KEY, amount TEXT NOT NULL)");
        On("SAFE_INFO", Describe);
        On("SAFE_TAKE_IN", TakeIn);
        On("SAFE_TAKE_OUT", TakeOut);
    }

    decimal Kept(Account account) =>
        Database.Value<decimal>($"SELECT amount FROM safes WHERE account_id = {account.Id}");

    /// <summary>
    /// Reads the balance and writes back the sum, so a negative amount takes chips out. It checks
    /// nothing itself; TakeOut does that beforehand.
    /// </summary>
    void Add(Account account, decimal amount) =>
        Database.Execute($"INSERT OR REPLACE INTO safes VALUES ({account.Id}, {Kept(account) + amount})");

    void Describe(Session session, Request request) =>
        session.Reply(request, new { chips = session.Account.Chips, safe_wallet = Kept(session.Account) });

    void TakeIn(Session session, Request request)
    {
        var amount = TypedAmount.Read(request, "take_in_amount");
        // Debit and Add must succeed together, or chips would vanish or be doubled.
        Database.Atomically(() =>
        {
            Bank.Debit(session.Account, amount, Kind, "Put into the safe");
            Add(session.Account, amount);
        });
        Describe(session, request);
    }

    void TakeOut(Session session, Request request)
    {
        var amount = TypedAmount.Read(request, "take_out_amount");
        // Taking out exactly what is kept is allowed and leaves zero.
        Refusal.If(amount > Kept(session.Account), "There is not that much in your safe.");
        Database.Atomically(() =>
        {
            Add(session.Account, -amount);
            Bank.Credit(session.Account, amount, Kind, "Taken out of the safe");
        });
        Describe(session, request);
    }
}
