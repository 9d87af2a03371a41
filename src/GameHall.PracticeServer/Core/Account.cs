namespace GameHall.PracticeServer.Core;

/// <summary>A real player. Every property reads and writes the stored row, so nothing needs saving.</summary>
public sealed class Account : Player
{
    readonly Database database;

    internal Account(Database database, string id)
        : base(id) => this.database = database;

    /// <summary>The connection on which the player is logged in, or null while they are away.</summary>
    public Session? Session { get; internal set; }

    /// <summary>The short number that the lobby shows as the player's ID.</summary>
    public string Number => database.Value<string>($"SELECT number FROM accounts WHERE id = {Id}")!;

    public string ReferralCode => database.Value<string>($"SELECT referral_code FROM accounts WHERE id = {Id}")!;

    /// <summary>The id of the player whose referral code this account was opened with, or gave later.</summary>
    public string? ReferrerId
    {
        get => database.Value<string>($"SELECT referrer_id FROM accounts WHERE id = {Id}");
        set => database.Execute($"UPDATE accounts SET referrer_id = {value} WHERE id = {Id}");
    }

    public DateTimeOffset Created => database.Value<DateTimeOffset>($"SELECT created FROM accounts WHERE id = {Id}");

    /// <summary>The spendable balance. Only the <see cref="Bank"/> changes it.</summary>
    public override decimal Chips => database.Value<decimal>($"SELECT chips FROM accounts WHERE id = {Id}");

    /// <summary>The sum of all rewards collected. They were paid into <see cref="Chips"/>.</summary>
    public decimal Bonus => database.Value<decimal>($"SELECT bonus FROM accounts WHERE id = {Id}");

    /// <summary>The sum of the profits of all rounds won.</summary>
    public decimal Winnings => database.Value<decimal>($"SELECT winnings FROM accounts WHERE id = {Id}");

    public override string Name
    {
        get => database.Value<string>($"SELECT name FROM accounts WHERE id = {Id}")!;
        set => database.Execute($"UPDATE accounts SET name = {value} WHERE id = {Id}");
    }

    public override string Picture
    {
        get => database.Value<string>($"SELECT picture FROM accounts WHERE id = {Id}")!;
        set => database.Execute($"UPDATE accounts SET picture = {value} WHERE id = {Id}");
    }

    public override int VipLevel
    {
        get => database.Value<int>($"SELECT vip_level FROM accounts WHERE id = {Id}");
        set => database.Execute($"UPDATE accounts SET vip_level = {value} WHERE id = {Id}");
    }

    /// <summary>The bound mobile number, or null for a guest.</summary>
    public string? Mobile
    {
        get => database.Value<string>($"SELECT mobile FROM accounts WHERE id = {Id}");
        set => database.Execute($"UPDATE accounts SET mobile = {value} WHERE id = {Id}");
    }

    /// <summary>What a blocked player is told, or null if they may play.</summary>
    public string? BlockMessage
    {
        get => database.Value<string>($"SELECT block_message FROM accounts WHERE id = {Id}");
        set => database.Execute($"UPDATE accounts SET block_message = {value} WHERE id = {Id}");
    }

    /// <summary>Sends an event to the player if they are online.</summary>
    public void Push(string name, object? data = null) => Session?.Push(name, data);
}
