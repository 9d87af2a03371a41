namespace GameHall.PracticeServer.Core;

/// <summary>Opens and finds accounts. One id always gives the same <see cref="Account"/> object.</summary>
public sealed class Accounts
{
    const string CodeLetters = "ABCDEFGHJKLMNPQRSTUVWXYZ23456789";

    // The client takes a clipboard text of exactly this length for a referral code.
    const int ReferralCodeLength = 9;

    readonly Dictionary<string, Account> loaded = [];
    readonly Database database;
    readonly Scheduler scheduler;
    readonly Random random;

    internal Accounts(Database database, Scheduler scheduler, Random random)
    {
        this.database = database;
        this.scheduler = scheduler;
        this.random = random;
        database.Execute($"""
            CREATE TABLE IF NOT EXISTS accounts (
                id TEXT PRIMARY KEY, number TEXT NOT NULL UNIQUE, referral_code TEXT NOT NULL UNIQUE,
                name TEXT NOT NULL, picture TEXT NOT NULL, created TEXT NOT NULL, referrer_id TEXT,
                mobile TEXT UNIQUE, block_message TEXT, vip_level INTEGER NOT NULL DEFAULT 0,
                chips TEXT NOT NULL DEFAULT '0', bonus TEXT NOT NULL DEFAULT '0', winnings TEXT NOT NULL DEFAULT '0')
            """);
    }

    public IReadOnlyList<Account> All => Select($"SELECT id FROM accounts ORDER BY rowid");

    public IReadOnlyList<Account> Online => [.. loaded.Values.Where(account => account.Session is not null)];

    public Account this[string id] =>
        Select($"SELECT id FROM accounts WHERE id = {id}").SingleOrDefault()
        ?? throw new KeyNotFoundException($"There is no player {id}.");

    public Account? WithMobile(string mobile) =>
        Select($"SELECT id FROM accounts WHERE mobile = {mobile}").SingleOrDefault();

    public Account? WithReferralCode(string code) =>
        Select($"SELECT id FROM accounts WHERE referral_code = {code.Trim().ToUpperInvariant()}").SingleOrDefault();

    public IReadOnlyList<Account> InvitedBy(Account referrer) =>
        Select($"SELECT id FROM accounts WHERE referrer_id = {referrer.Id} ORDER BY rowid");

    /// <summary>Opens an empty account. An unknown referral code is passed over: it may be any copied text.</summary>
    internal Account Open(string referralCode)
    {
        // After a restart the same seed draws the same ids again, so draw until the row is new.
        while (true)
        {
            var id = random.NextId();
            var number = random.Next(100_000, 1_000_000);
            var added = database.Execute($"""
                INSERT OR IGNORE INTO accounts (id, number, referral_code, name, picture, created, referrer_id)
                VALUES ({id}, {number}, {random.GetString(CodeLetters, ReferralCodeLength)}, {"Player" + number},
                    {random.Pick(PictureLibrary.Avatars)}, {scheduler.Now},
                    (SELECT id FROM accounts WHERE referral_code = {referralCode.Trim().ToUpperInvariant()}))
                """);
            if (added > 0)
            {
                return this[id];
            }
        }
    }

    List<Account> Select(FormattableString sql) => database.Query(sql, row => Load(row.GetString(0)));

    Account Load(string id) => loaded.GetValueOrDefault(id) ?? (loaded[id] = new Account(database, id));
}
