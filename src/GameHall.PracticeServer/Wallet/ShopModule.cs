/*
 * Offers the packs of each store and pays out the one chosen. Deliver is the common path for a
 * purchase here and for an accepted receipt in ManualPaymentModule. It settles the referrer,
 * credits the chips and then tells each module that counts packs, so wheel points, commission and
 * VIP levels follow from one call.
 */
namespace GameHall.PracticeServer;

/// <summary>Lists the packs and hands them out. They are free: nothing is ever charged.</summary>
public sealed class ShopModule : HallModule
{
    public const string DepositKind = "deposit";

    public ShopModule(Hall hall)
        : base(hall)
    {
        On("DEPOSIT_LISTS", List);
        On("SUCCESS_DEPOSIT", Buy);
    }

    /// <summary>Pays a pack out, and binds the referral code that came with it unless the player has one.</summary>
    internal void Deliver(Account account, Store.Pack pack, string referralCode, string status)
    {
        // A player who has a referrer keeps it, and the code is then not even looked up. A wrong
        // code is refused here, before anything is paid.
        var referrerId = account.ReferrerId ?? FindReferrer(account, referralCode);
        Database.Atomically(() =>
        {
            // Must come before the modules are told, because the commission on this very pack goes
            // to the referrer set here.
            account.ReferrerId = referrerId;
            // Must also come first, as VipModule adds up the deposits in the ledger and has to
            // find this pack there.
            Bank.Credit(account, pack.Amount, DepositKind, status);
            if (pack.Extra > 0)
            {
                // Credited under another kind than the pack, so the extra does not count towards
                // the VIP level.
                Bank.Credit(account, pack.Extra, "extra", "Extra chips with a pack");
            }

            foreach (var module in Hall.Modules.OfType<ICountsPacks>())
            {
                module.OnPackTaken(account, pack.Amount);
            }
        });
    }

    string? FindReferrer(Account account, string code)
    {
        if (string.IsNullOrWhiteSpace(code))
        {
            return null;
        }

        var referrer = Hall.Accounts.WithReferralCode(code) ?? throw new Refusal("Nobody has this referral code.");
        Refusal.If(referrer == account, "You cannot use your own referral code.");
        return referrer.Id;
    }

    void List(Session session, Request request)
    {
        var title = request.Text("title");
        // An empty title, as when the shop is first opened, chooses the first store.
        var store = Store.All.FirstOrDefault(store => title == "" || store.Title == title)
            ?? throw new Refusal("There is no such payment channel.");
        session.Reply(request, new
        {
            refferal_code = session.Account.ReferrerId is { } id ? Hall.Accounts[id].ReferralCode : "",
            store_details = new { _id = store.Id, stores = store.Packs.Select(pack => pack.ToRecord()) },
            titles = Store.All.Select(store => store.Title),
        });
    }

    void Buy(Session session, Request request)
    {
        var pack = Store.PackOf(request);
        Deliver(session.Account, pack, request.Text("refferal_code"), "Success (free practice pack)");
        session.Reply(request, new { stores = new[] { pack.ToRecord() } });
    }
}
