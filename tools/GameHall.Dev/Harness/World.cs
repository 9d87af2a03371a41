using GameHall.Desktop;
using GameHall.PracticeServer;
using Microsoft.Extensions.Time.Testing;

namespace GameHall.Dev.Harness;

/// <summary>A practice server and any number of windowless clients on one virtual clock.</summary>
public sealed class World : IDisposable
{
    public const double FrameSeconds = 1 / 60.0;

    static readonly TimeSpan Frame = TimeSpan.FromTicks((TimeSpan.TicksPerSecond / 60) + 1);

    readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("game-hall-");
    readonly List<Player> players = [];
    readonly HallOptions options;
    int devices;

    /// <param name="dataDirectory">Where the server keeps its accounts; null for memory.</param>
    public World(int seed = 1, string? dataDirectory = null, DateTimeOffset? start = null)
    {
        Clock = new(start ?? new DateTimeOffset(2026, 1, 5, 12, 0, 0, TimeSpan.Zero));
        options = new()
        {
            Clock = Clock,
            Seed = seed,
            DataDirectory = dataDirectory,
            PackagesDirectory = BuildSettings.PackagesDirectory,
        };
        Hall = StartHall();
    }

    public event Action<Player>? Launched;

    public FakeTimeProvider Clock { get; }

    public Hall Hall { get; private set; }

    /// <summary>Stops the server's clock but not its answers, so that a reconnect lands in a chosen phase.</summary>
    public bool HoldsServerTime { get; set; }

    /// <summary>The last one-time code that the server "sent".</summary>
    public string LastCode { get; private set; } = "";

    /// <summary>Where the players' pictures are written; with null they are drawn and thrown away.</summary>
    public string? PictureDirectory { get; init; }

    /// <summary>Where the players' apps log besides their memory logs, as the app itself does.</summary>
    public ILog? Log { get; init; }

    /// <summary>False where only the messages of a scenario are wanted.</summary>
    public bool DrawsPictures { get; init; } = true;

    internal int PicturesTaken { get; set; }

    /// <summary>A world whose server keeps its accounts on disk, with this one's pictures and listeners.</summary>
    public World ContinueInLastingWorld() => new(dataDirectory: scratch.CreateSubdirectory("server").FullName)
    {
        PictureDirectory = PictureDirectory,
        DrawsPictures = DrawsPictures,
        PicturesTaken = PicturesTaken,
        Log = Log,
        Launched = Launched,
    };

    /// <summary>Starts the app on a new device, or on the one whose data folder is given.</summary>
    /// <param name="build">Changes what the app is built with.</param>
    public Player Launch(string? dataDirectory = null, Func<ClientOptions, ClientOptions>? build = null)
    {
        devices++;
        var link = new VirtualLink(this);
        dataDirectory ??= scratch.CreateSubdirectory($"device-{devices}").FullName;
        var client = BuildSettings.OptionsFor(Hall.BaseAddress, isPractice: true, dataDirectory);
        client = build?.Invoke(client) ?? client;
        var player = new Player(this, link, client, new Random((options.Seed ?? 0) + devices));
        players.Add(player);
        Launched?.Invoke(player);
        return player;
    }

    /// <summary>A new guest in the lobby, with the first-entry popups closed.</summary>
    public Player Guest() => Launch().LogInAsGuest();

    /// <summary>Ends a player's app and starts it again on the same device.</summary>
    public Player Restart(Player player)
    {
        players.Remove(player);
        player.Dispose();
        return Launch(player.DataDirectory);
    }

    /// <summary>Stops the server and starts it again on the same data, which cuts every connection.</summary>
    public void RestartServer()
    {
        players.ForEach(player => player.Link.Cut());
        Hall.Dispose();
        Hall = StartHall();
    }

    /// <summary>Advances everything by one frame.</summary>
    public void Step()
    {
        StepServer();
        foreach (var player in players)
        {
            player.Update(FrameSeconds);
        }
    }

    /// <summary>
    /// One long frame, as on a device that stalls: the clock and the server run on, and each client is then given a
    /// frame capped as a window caps it.
    /// </summary>
    public void Stall(double seconds)
    {
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        Hall.Tick();
        foreach (var player in players)
        {
            player.Link.Carry();
            player.Update(Math.Min(seconds, Stage.LongestFrameSeconds));
        }
    }

    /// <summary>Advances the clock, the server and the links by one frame, but no client.</summary>
    public void StepServer()
    {
        Clock.Advance(HoldsServerTime ? TimeSpan.Zero : Frame);
        Hall.Tick();
        foreach (var player in players)
        {
            player.Link.Carry();
        }
    }

    public void Dispose()
    {
        players.ForEach(player => player.Dispose());
        Hall.Dispose();
        scratch.Delete(recursive: true);
    }

    Hall StartHall()
    {
        var hall = new Hall(options);
        hall.CodeSent += (_, code) => LastCode = code;
        return hall;
    }
}
