/*
 * Stores mail in a database table and answers the client's requests to list, read, claim and
 * remove it. Send inserts a row and then pushes the unread flag to the recipient. Read, Claim and
 * Remove first go through Find, which limits them to the caller's own mail. A bonus is only a
 * figure in its row until Claim pays it through the bank, and is_claimed keeps it from being paid
 * twice.
 */
using System.Globalization;
using Microsoft.Data.Sqlite;

namespace GameHall.PracticeServer;

/// <summary>Keeps each player's mail and pays the bonuses that come with it.</summary>
public sealed class MailModule : HallModule
{
    public const string SystemBox = "system";
    public const string PersonalBox = "personal";
    public const string ChannelBox = "Channel";

    public MailModule(Hall hall)
        : base(hall)
    {
        // An existing table is left alone, so a column changed here would not reach a database
        // that already has one.
        Database.Execute($"""
            CREATE TABLE IF NOT EXISTS mail (
                id INTEGER PRIMARY KEY AUTOINCREMENT, account_id TEXT NOT NULL, box TEXT NOT NULL,
                title TEXT NOT NULL, body TEXT NOT NULL, bonus TEXT NOT NULL, sent TEXT NOT NULL,
                is_read INTEGER NOT NULL DEFAULT 0, is_claimed INTEGER NOT NULL DEFAULT 0)
            """);
        On("NEW_MAILS", (session, _) => PushUnread(session.Account));
        On("MAIL_LISTS", List);
        On("MAIL_INFO", Read);
        On("MAIL_BONUS_CLAIM", Claim);
        On("MAIL_REMOVE", Remove);
    }

    /// <summary>Delivers a mail. A vertical bar in the body is a line break.</summary>
    public void Send(Account to, string box, string title, string body, decimal bonus = 0)
    {
        Database.Execute($"""
            INSERT INTO mail (account_id, box, title, body, bonus, sent)
            VALUES ({to.Id}, {box}, {title}, {body}, {bonus}, {Scheduler.Now})
            """);
        PushUnread(to);
    }

    /// <summary>
    /// Leaves a new player 750 chips to claim, 500 in the welcome mail and 250 in the personal one.
    /// The other two take the default bonus of 0, so they can be removed unclaimed.
    /// </summary>
    protected internal override void OnAccountCreated(Account account)
    {
        Send(account, SystemBox, "How the practice hall works", "Every chip here is play money.||Cards and dice are "
            + "drawn fairly, and a stake is never lost to a broken connection: log in again and your bet stands.");
        Send(account, SystemBox, "Welcome to Game Hall", "Namaste, and <b>welcome</b>!||Here is a "
            + "<color=#ffd95e>gift</color> for your first rounds.|<i>Good luck at the tables.</i>", bonus: 500);
        Send(account, PersonalBox, "A gift for your first visit", "Make yourself at home.||Tap your picture in the "
            + "lobby to choose a name and an avatar.", bonus: 250);
        Send(account, ChannelBox, "Twelve games, one wallet", "New to the hall? Dragon Tiger is the quickest to "
            + "learn: pick the side that gets the higher card.||Every game explains itself under Rules in its menu.");
    }

    /// <summary>
    /// The query yields 1 while an unread mail is left and no row once all are read, so the flag
    /// rests on Value turning no row into false.
    /// </summary>
    void PushUnread(Account account) => account.Push("NEW_MAILS", new
    {
        is_new_mail = Database.Value<bool>($"SELECT 1 FROM mail WHERE account_id = {account.Id} AND NOT is_read"),
    });

    void List(Session session, Request request)
    {
        var box = request.Text("type");
        Refusal.If(box is not (SystemBox or PersonalBox or ChannelBox), "There is no such mailbox.");
        var letters = Database.Query(
            $"SELECT * FROM mail WHERE account_id = {session.Account.Id} AND box = {box} ORDER BY id DESC",
            Letter.From);
        // Here is_bonus means still claimable, whereas Read sets it for any mail with a bonus:
        // once 500 chips are claimed, the list says false, but Read says true, with is_claim true.
        session.Reply(request, new
        {
            mail_lists = letters.Select(letter => new
            {
                _id = letter.Id,
                title = letter.Title,
                create_time = TimeZoneInfo.ConvertTime(letter.Sent, Hall.Options.Clock.LocalTimeZone)
                    .ToString("dd MMM yyyy, HH:mm", CultureInfo.InvariantCulture),
                is_bonus = letter.CanClaim,
                bonus = letter.Bonus,
                is_readed = letter.IsRead,
            }),
        });
    }

    void Read(Session session, Request request)
    {
        var letter = Find(session, request);
        Database.Execute($"UPDATE mail SET is_read = 1 WHERE id = {letter.Id}");
        session.Reply(request, new
        {
            title = letter.Title,
            description = letter.Body,
            is_bonus = letter.Bonus > 0,
            is_claim = letter.IsClaimed,
            bonus = letter.Bonus,
        });
    }

    void Claim(Session session, Request request)
    {
        var letter = Find(session, request);
        Refusal.If(!letter.CanClaim, "There is no bonus left to claim in this mail.");
        // The mark and the payment belong together: a payment alone could be claimed again, and a
        // mark alone would cost the player the bonus.
        Database.Atomically(() =>
        {
            Database.Execute($"UPDATE mail SET is_read = 1, is_claimed = 1 WHERE id = {letter.Id}");
            Bank.Reward(session.Account, letter.Bonus, letter.Title);
        });
        session.Reply(request, new { msg = FormattableString.Invariant($"You received {letter.Bonus:#,0.##} chips.") });
    }

    void Remove(Session session, Request request)
    {
        var letter = Find(session, request);
        // The row is what Claim pays from, so deleting it early would lose the bonus.
        Refusal.If(letter.CanClaim, "Claim the bonus before you delete this mail.");
        Database.Execute($"DELETE FROM mail WHERE id = {letter.Id}");
        session.Reply(request, new { msg = "Mail deleted." });
    }

    /// <summary>
    /// Matching the account as well as the id makes another player's mail look like a missing one,
    /// and both end in the same refusal.
    /// </summary>
    Letter Find(Session session, Request request) =>
        Database.Query(
            $"SELECT * FROM mail WHERE account_id = {session.Account.Id} AND id = {request.Text("mail_id")}",
            Letter.From).SingleOrDefault()
        ?? throw new Refusal("This mail no longer exists.");

    /// <summary>One row of the mail table.</summary>
    sealed record Letter(
        string Id, string Title, string Body, decimal Bonus, DateTimeOffset Sent, bool IsRead, bool IsClaimed)
    {
        public bool CanClaim => Bonus > 0 && !IsClaimed;

        /// <summary>
        /// Reads by column position, so it depends on the order in CREATE TABLE; 1 and 2,
        /// account_id and box, are skipped.
        /// </summary>
        public static Letter From(SqliteDataReader row) => new(
            row.GetString(0),
            row.GetString(3),
            row.GetString(4),
            row.GetDecimal(5),
            row.GetDateTimeOffset(6),
            row.GetBoolean(7),
            row.GetBoolean(8));
    }
}
