namespace GameHall.PracticeServer;

/// <summary>Remembers which periods of one bonus have been paid, so that none is paid twice.</summary>
/// <remarks>A period is any number that names it: a day's number, a month's, a level.</remarks>
sealed class Claims
{
    readonly Hall hall;
    readonly string title;

    /// <param name="title">Names the bonus in the store and in the player's records.</param>
    public Claims(Hall hall, string title)
    {
        (this.hall, this.title) = (hall, title);
        hall.Database.Execute($"""
            CREATE TABLE IF NOT EXISTS claims (
                account_id TEXT NOT NULL, title TEXT NOT NULL, period INTEGER NOT NULL,
                PRIMARY KEY (account_id, title, period))
            """);
    }

    public bool IsPaid(Account account, int period) => hall.Database.Value<bool>(
        $"SELECT 1 FROM claims WHERE account_id = {account.Id} AND title = {title} AND period = {period}");

    /// <param name="refusal">What a player is told who has had this period's bonus.</param>
    public void Pay(Account account, int period, decimal amount, string refusal)
    {
        Refusal.If(IsPaid(account, period), refusal);
        hall.Database.Atomically(() =>
        {
            hall.Database.Execute($"INSERT INTO claims VALUES ({account.Id}, {title}, {period})");
            hall.Bank.Reward(account, amount, title);
        });
    }
}
