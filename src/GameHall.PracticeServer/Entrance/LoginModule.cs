/*
 * Turns a device id or a verified mobile number into an account and logs it in on the session.
 * Both login requests hash the device id, find an account or create one through Open, and end in
 * Admit, which turns blocked accounts away and pushes the login answer. Mobile logins and binding
 * must first pass RequireVerified, which uses up a proof from OneTimeCodeModule or relies on an
 * earlier one stored for the same number and device. The tables guests and verified_devices hold
 * what has to outlast a connection.
 */
using System.Runtime.CompilerServices;
using System.Security.Cryptography;
using System.Text;

namespace GameHall.PracticeServer;

/// <summary>Logs players in by device or mobile number, binds numbers to guests, and keeps the blocked out.</summary>
public sealed class LoginModule : HallModule
{
    public const decimal StartingChips = 10_000;

    const string LoginAnswer = "AppLunchDetails";

    /// <summary>
    /// The device hash each session logged in with. Admit writes it and BindMobile reads it, as the
    /// binding request is not asked for a device id. The keys are weak, so an entry does not keep
    /// its session alive.
    /// </summary>
    readonly ConditionalWeakTable<Session, string> devices = [];

    public LoginModule(Hall hall)
        : base(hall)
    {
        Database.Execute($"""
            CREATE TABLE IF NOT EXISTS guests (device TEXT PRIMARY KEY, account_id TEXT NOT NULL);
            CREATE TABLE IF NOT EXISTS verified_devices (
                mobile TEXT NOT NULL, device TEXT NOT NULL, PRIMARY KEY (mobile, device))
            """);
        OnPublic("PLAY_AS_GUEST", LogInAsGuest, refuseAs: LoginAnswer);
        OnPublic("PLAY_AS_MOBILE_NUMBER", LogInByMobile, refuseAs: LoginAnswer);
        On("MOBILE_LINK_GUEST", BindMobile);
    }

    /// <summary>
    /// The message is stored even if the player is offline, since Admit reads it at the next login.
    /// </summary>
    internal void Block(Account account, string message)
    {
        account.BlockMessage = message;
        if (account.Session is { } session)
        {
            TurnAway(session, message);
        }
    }

    /// <summary>
    /// Only the account is logged out; the connection stays open. If nobody is logged in on it,
    /// LogOut does nothing.
    /// </summary>
    static void TurnAway(Session session, string message)
    {
        session.Push("USER_BLOCK", new { is_block = true, message });
        session.LogOut();
    }

    /// <summary>A device id logs in by itself, so only its hash is kept.</summary>
    static string ReadDevice(Request request)
    {
        var device = request.Text("device_id");
        Refusal.If(string.IsNullOrWhiteSpace(device), "The device id is empty.");
        return Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(device)));
    }

    void LogInAsGuest(Session session, Request request)
    {
        var device = ReadDevice(request);
        // The guest row is written by the callback that Open runs within its atomic step, so the
        // account and its link to the device are made together.
        var account = Database.Value<string>($"SELECT account_id FROM guests WHERE device = {device}") is { } id
            ? Hall.Accounts[id]
            : Open(request, opened => Database.Execute($"INSERT INTO guests VALUES ({device}, {opened.Id})"));
        Admit(session, account, device);
    }

    void LogInByMobile(Session session, Request request)
    {
        var device = ReadDevice(request);
        var mobile = OneTimeCodeModule.ReadMobile(request);
        // Comes before the lookup, so that an unverified number neither finds an account nor opens
        // one.
        RequireVerified(session, mobile, device);
        Admit(session, Hall.Accounts.WithMobile(mobile) ?? Open(request, opened => opened.Mobile = mobile), device);
    }

    void BindMobile(Session session, Request request)
    {
        var mobile = OneTimeCodeModule.ReadMobile(request);
        Refusal.If(session.Account.Mobile is not null, "This account already has a mobile number.");
        devices.TryGetValue(session, out var device);
        // Admit stores the hash right after it logs the session in, which is why the device is
        // taken as present here.
        RequireVerified(session, mobile, device!);
        Refusal.If(Hall.Accounts.WithMobile(mobile) is not null, "This number belongs to another account.");
        session.Account.Mobile = mobile;
        session.Reply(request, new { msg = "Your mobile number is now bound." });
    }

    /// <summary>
    /// A fresh proof is spent here and leaves a lasting pair of number and device. A later login
    /// with the same pair therefore needs no code, while the same number on another device does.
    /// </summary>
    void RequireVerified(Session session, string mobile, string device)
    {
        if (Hall.Module<OneTimeCodeModule>().UseProof(session, mobile))
        {
            Database.Execute($"INSERT OR IGNORE INTO verified_devices VALUES ({mobile}, {device})");
        }

        Refusal.If(
            !Database.Value<bool>($"SELECT 1 FROM verified_devices WHERE mobile = {mobile} AND device = {device}"),
            "Please verify this number with a code first.");
    }

    /// <summary>
    /// Creates the account, links it through attach, credits the welcome chips and tells the
    /// modules, all in one atomic step. The link comes first, so modules that hear of the account
    /// already see its mobile number, if it has one.
    /// </summary>
    Account Open(Request request, Action<Account> attach)
    {
        Account account = null!;
        Database.Atomically(() =>
        {
            account = Hall.Accounts.Open(request.OptionalText("refferal_code") ?? "");
            attach(account);
            Bank.Credit(account, StartingChips, "welcome");
            Hall.Notify(module => module.OnAccountCreated(account));
        });
        return account;
    }

    void Admit(Session session, Account account, string device)
    {
        if (account.BlockMessage is { } message)
        {
            TurnAway(session, message);
            return;
        }

        // The older connection must be logged out before LogIn below. LogOut clears the account's
        // Session, so in the reverse order it would wipe out the link to the new connection.
        if (account.Session is { } other && other != session)
        {
            other.Push("OSR");
            other.LogOut();
        }

        session.LogIn(account);
        devices.AddOrUpdate(session, device);
        // A game may still hold the account after a lost connection; the answer then sets rejoin
        // and names that game.
        var game = Hall.Modules.OfType<GameModule>().FirstOrDefault(game => game.Holds(account));
        session.Push(LoginAnswer, new
        {
            _id = account.Id,
            user_name = account.Name,
            profile_url = account.Picture,
            chips = account.Chips,
            bonus = account.Bonus,
            id = account.Number,
            user_type = account.Mobile is null ? "guest" : "mobile_number",
            vip_level = account.VipLevel,
            mobile_number = account.Mobile ?? "",
            rejoin = game is not null,
            game_type = game?.GameType ?? "",
            refferal_code = account.ReferralCode,
            channel_code = "practice",
        });
    }
}
