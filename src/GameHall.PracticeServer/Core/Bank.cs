namespace GameHall.PracticeServer.Core;

/// <summary>Moves chips. Every move is written to the ledger and pushed to the player as "UPDATED_WALLET".</summary>
public sealed class Bank
{
    readonly Database database;
    readonly Scheduler scheduler;

    internal Bank(Database database, Scheduler scheduler)
    {
        this.database = database;
        this.scheduler = scheduler;
        database.Execute($"""
            CREATE TABLE IF NOT EXISTS ledger (
                id INTEGER PRIMARY KEY, account_id TEXT NOT NULL, at TEXT NOT NULL, kind TEXT NOT NULL,
                amount TEXT NOT NULL, balance_after TEXT NOT NULL, note TEXT NOT NULL);
            CREATE INDEX IF NOT EXISTS ledger_by_account ON ledger (account_id);
            CREATE TABLE IF NOT EXISTS open_stakes (
                account_id TEXT NOT NULL, game TEXT NOT NULL, amount TEXT NOT NULL, PRIMARY KEY (account_id, game))
            """);
    }

    /// <summary>Raised after every move, for a game that reports the balance in an event of its own.</summary>
    public event Action<Account>? Moved;

    /// <summary>Cuts an amount to the two decimals in which chips are counted.</summary>
    public static decimal RoundDown(decimal amount) => decimal.Round(amount, 2, MidpointRounding.ToZero);

    public void Credit(Account account, decimal amount, string kind, string note = "") =>
        Move(account, Checked(amount), kind, note);

    /// <summary>Takes chips, or refuses the request if the player has too few.</summary>
    public void Debit(Account account, decimal amount, string kind, string note = "")
    {
        Refusal.If(amount > account.Chips, "You do not have enough chips.");
        Move(account, -Checked(amount), kind, note);
    }

    /// <summary>Pays a bonus: spendable at once, and counted in the bonus balance.</summary>
    public void Reward(Account account, decimal amount, string note) => database.Atomically(() =>
    {
        database.Execute($"UPDATE accounts SET bonus = {account.Bonus + amount} WHERE id = {account.Id}");
        Credit(account, amount, "bonus", note);
    });

    /// <summary>Adds to the player's open stake in a game. If the server stops first, it is refunded.</summary>
    public void Stake(Account account, string game, decimal amount) => database.Atomically(() =>
    {
        var total = OpenStake(account, game) + amount;
        database.Execute($"INSERT OR REPLACE INTO open_stakes VALUES ({account.Id}, {game}, {total})");
        Debit(account, amount, "stake", game);
    });

    public decimal OpenStake(Account account, string game) =>
        database.Value<decimal>($"SELECT amount FROM open_stakes WHERE account_id = {account.Id} AND game = {game}");

    /// <summary>Closes the open stake with a payout, stake included. Without an open stake it pays nothing.</summary>
    public void Settle(Account account, string game, decimal payout) => Close(account, game, payout, "payout");

    /// <summary>Closes the open stake by giving it back.</summary>
    public void Refund(Account account, string game) => Close(account, game, OpenStake(account, game), "refund");

    public IReadOnlyList<LedgerEntry> LedgerOf(Account account) => database.Query(
        $"SELECT at, kind, amount, balance_after, note FROM ledger WHERE account_id = {account.Id} ORDER BY id",
        row => new LedgerEntry(
            row.GetDateTimeOffset(0), row.GetString(1), row.GetDecimal(2), row.GetDecimal(3), row.GetString(4)));

    internal void Adjust(Account account, decimal balance) =>
        Move(account, Checked(balance) - account.Chips, "adjustment", "");

    internal void RefundOpenStakes(Accounts accounts)
    {
        var open = database.Query(
            $"SELECT account_id, game FROM open_stakes", row => (row.GetString(0), row.GetString(1)));
        foreach (var (id, game) in open)
        {
            Refund(accounts[id], game);
        }
    }

    static decimal Checked(decimal amount) => amount >= 0 && amount == RoundDown(amount)
        ? amount
        : throw new ArgumentOutOfRangeException(nameof(amount), amount, "Not an amount of chips.");

    void Close(Account account, string game, decimal payout, string kind) => database.Atomically(() =>
    {
        var profit = Math.Max(0, payout - OpenStake(account, game));
        var wasOpen = database.Execute($"DELETE FROM open_stakes WHERE account_id = {account.Id} AND game = {game}");
        if (wasOpen > 0 && payout != 0)
        {
            database.Execute($"UPDATE accounts SET winnings = {account.Winnings + profit} WHERE id = {account.Id}");
            Credit(account, payout, kind, game);
        }
    });

    void Move(Account account, decimal amount, string kind, string note)
    {
        var chips = account.Chips + amount;
        database.Atomically(() => database.Execute($"""
            UPDATE accounts SET chips = {chips} WHERE id = {account.Id};
            INSERT INTO ledger (account_id, at, kind, amount, balance_after, note)
            VALUES ({account.Id}, {scheduler.Now}, {kind}, {amount}, {chips}, {note})
            """));
        account.Push("UPDATED_WALLET", new { chips, bonus = account.Bonus, total_wallet = chips });
        Moved?.Invoke(account);
    }
}
