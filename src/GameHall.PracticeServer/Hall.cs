using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace GameHall.PracticeServer;

/// <summary>The whole play-money server, without threads or sockets: the caller serialises all calls.</summary>
public sealed class Hall : IDisposable
{
    readonly int seed;

    /// <exception cref="IOException">The data directory is in use, or its accounts are damaged.</exception>
    public Hall(HallOptions options)
    {
        Options = options;
        seed = options.Seed ?? RandomNumberGenerator.GetInt32(int.MaxValue);
        Scheduler = new Scheduler(options.Clock);
        Database = new Database(options.DataDirectory);
        Accounts = new Accounts(Database, Scheduler, RandomFor(nameof(Accounts)));
        Bank = new Bank(Database, Scheduler);
        Roster = new Roster(RandomFor(nameof(Roster)));
        Modules = ModuleList.Create(this);
        Bank.RefundOpenStakes(Accounts);
    }

    /// <summary>Stands in for the text message: the mobile number and its one-time code.</summary>
    public event Action<string, string>? CodeSent;

    /// <summary>Where clients reach this server; it ends with a slash.</summary>
    public Uri BaseAddress { get; set; } = new("http://127.0.0.1:3000/");

    public bool Maintenance { get; set; }

    public decimal NewestVersion { get; set; } = 1;

    public HallOptions Options { get; }

    public Scheduler Scheduler { get; }

    public Database Database { get; }

    public Accounts Accounts { get; }

    public Bank Bank { get; }

    public Roster Roster { get; }

    internal Router Router { get; } = new();

    internal IReadOnlyList<HallModule> Modules { get; }

    /// <summary>Runs every timer that is due, in order.</summary>
    public void Tick() => Scheduler.RunDue();

    /// <summary>Accepts a socket. The hall writes frames to <paramref name="send"/> from this call on.</summary>
    /// <param name="close">Asks the transport to hang up.</param>
    public IPeer Connect(Action<string> send, Action close)
    {
        var session = new Session(this, send, close);
        send(Wire.OpenFrame());
        Notify(module => module.OnConnected(session));
        return session;
    }

    public HttpReply Handle(HttpCall call) => PictureLibrary.Serve(call) ?? Router.Serve(call);

    public T Module<T>() => Modules.OfType<T>().Single();

    public void Block(string playerId, string message) => Module<LoginModule>().Block(Accounts[playerId], message);

    public void Unblock(string playerId) => Accounts[playerId].BlockMessage = null;

    public decimal BalanceOf(string playerId) => Accounts[playerId].Chips;

    /// <summary>Every move of the player's chips, oldest first.</summary>
    public IReadOnlyList<LedgerEntry> LedgerOf(string playerId) => Bank.LedgerOf(Accounts[playerId]);

    public void SetBalance(string playerId, decimal chips) => Bank.Adjust(Accounts[playerId], chips);

    /// <summary>A stream of draws that depends on nothing but the seed and its name.</summary>
    public Random RandomFor(string name)
    {
        var hash = SHA256.HashData(Encoding.UTF8.GetBytes(FormattableString.Invariant($"{seed}/{name}")));
        return new Random(BinaryPrimitives.ReadInt32LittleEndian(hash));
    }

    public void Dispose()
    {
        Scheduler.Clear();
        Database.Dispose();
    }

    internal void SendCode(string mobile, string code) => CodeSent?.Invoke(mobile, code);

    internal void Notify(Action<HallModule> news)
    {
        foreach (var module in Modules)
        {
            news(module);
        }
    }
}
