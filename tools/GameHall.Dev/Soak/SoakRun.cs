/*
 * Drives one simulated player through the lobby and the games in virtual time, until an exception
 * shows a fault or the time is up. Run collects sample messages, starts Play and reports the
 * tally. Play repeats episodes in a fixed order: GoTo reaches a scene, PlayOverABadLink disturbs
 * it, CheckBalance compares client and server, Damage injects broken messages and Reconnect clears
 * up after them. The methods share the current player, which Adopt replaces at every app start,
 * and one seeded random source, so an added or removed draw changes everything that follows for a
 * given seed.
 */
using System.Text.Json.Nodes;
using GameHall.Client.Games.FishRush;

namespace GameHall.Dev.Soak;

/// <summary>Plays the whole hall at random over a bad link, and throws damaged messages at every scene.</summary>
/// <remarks>Each episode plays, checks the balance on a quiet link, does its damage, and ends with a cut.</remarks>
public sealed class SoakRun(int seed, Corpus corpus) : IDisposable
{
    /// <summary>
    /// The second episode finds the scene after damage and a reconnect, without an app restart in
    /// between.
    /// </summary>
    const int EpisodesPerVisit = 2;
    const int DamagedPerEpisode = 800;
    /// <summary>
    /// Counted in turns of 0.2, whatever time the actions really take, so 9 makes about 45 turns.
    /// </summary>
    const double PlaySeconds = 9;

    // Longer than the loader's safety stop and than any presentation that holds a balance back.
    const double Patience = 25;

    /// <summary>
    /// Message names that Damage holds back until its last eight, besides those that the dispatcher
    /// marks as closing.
    /// </summary>
    static readonly string[] SceneChanging =
    [
        "OSR", "USER_BLOCK", "AppLunchDetails", "TEENPATTI_TableInfo", "TEENPATTI_ReJoinTable", "TEENPATTI_LeaveTable",
    ];

    static readonly string[] Leaving = ["Yes", "Lobby", "Logout", "Home"];
    /// <summary>
    /// Covers empty and blank text, a negative number, an exponent, a number beyond 64 bits, Arabic
    /// script, and a quote with a backslash.
    /// </summary>
    static readonly string[] Typed =
        ["", "100", "-5", "1e9", "99999999999999999999", "9876543210", "نام", "a\"b\\", " "];

    /// <summary>
    /// On disk, because a server restart in mid-play builds a new hall, which must find the same
    /// accounts again.
    /// </summary>
    readonly DirectoryInfo serverData = Directory.CreateTempSubdirectory("game-hall-soak-");
    readonly Random random = new(seed);
    /// <summary>
    /// Null until Play has made the world, which is why Dispose asks first.
    /// </summary>
    World world = null!;
    Player player = null!;

    /// <summary>What was tried, and how often.</summary>
    public SortedDictionary<string, int> Tally { get; } = [];

    /// <summary>
    /// Returns 1 if play threw and 0 otherwise. Collecting the corpus stands outside the try, so a
    /// tour that fails there ends the run without a tally.
    /// </summary>
    public static int Run(int seed, double minutes)
    {
        Console.WriteLine($"Soak with seed {seed} for {minutes} virtual minutes");
        using var soak = new SoakRun(seed, Corpus.FromTours());
        Exception? failure = null;
        try
        {
            soak.Play(minutes);
        }
        catch (Exception exception)
        {
            // Kept rather than rethrown, so that the tally is printed before the failure and the
            // seed that repeats it.
            failure = exception;
        }

        Console.WriteLine(string.Join('\n', soak.Tally.Select(entry => $"{entry.Value,8} {entry.Key}")));
        Console.WriteLine(failure is null ? "Nothing found." : $"FAILED with seed {seed}: {failure}");
        return failure is null ? 0 : 1;
    }

    public void Play(double minutes)
    {
        world = new(seed, serverData.FullName);
        Adopt(world.Launch());
        // Looked at only between episodes, so the last one may run past it.
        var end = world.Clock.GetUtcNow().AddMinutes(minutes);
        // Null stands for the lobby, which thereby gets two visits in each round where a game gets
        // one.
        GameEntry?[] places = [null, null, .. player.Core.Games.Entries];
        for (var episode = 0; world.Clock.GetUtcNow() < end; episode++)
        {
            var visit = episode / EpisodesPerVisit;
            // True at the first episode of each round. With 2 games there are 4 places and so 8
            // episodes a round: the order is shuffled and the app restarted at episodes 0, 8, 16
            // and so on.
            if (visit % places.Length == 0 && episode % EpisodesPerVisit == 0)
            {
                random.Shuffle(places);
                Restart();
            }

            GoTo(places[visit % places.Length]);
            PlayOverABadLink();
            // Has to come before Damage, since injected messages may give the client a false
            // balance that lasts until Reconnect.
            CheckBalance();
            Damage();
            Reconnect();
        }
    }

    public void Dispose()
    {
        // The world goes first, because its server keeps its data in the folder that is deleted
        // next.
        world?.Dispose();
        serverData.Delete(recursive: true);
    }

    void Count(string what, int times = 1) => Tally[what] = Tally.GetValueOrDefault(what) + times;

    void Restart()
    {
        Count("app restarts");
        Adopt(world.Restart(player));
    }

    /// <summary>A new app meets damage on its splash and at its login too.</summary>
    void Adopt(Player launched)
    {
        // Set before anything else, as Damage and Reconnect work on the field and not on the
        // parameter.
        player = launched;
        corpus.Record(player);
        player.WaitUntil(() => player.Link.Connections > 0, Patience);

        // The splash lasts for as long as a stored login goes unanswered.
        player.Link.Scripted = true;
        // Damage reads the scene afresh at each call, so the first round is aimed at the scene
        // before the "OSR" push and the second at the one after it.
        player.Link.Inject("0{}");
        player.Wait(0.1);
        Damage();
        player.Push("OSR");
        Damage();
        player.Link.Scripted = false;
        Reconnect();
    }

    /// <summary>Finds the way by the controls alone, as a player must be able to.</summary>
    void GoTo(GameEntry? game)
    {
        var scene = game?.SceneName ?? SceneNames.Lobby;
        for (var waited = 0.0; player.Scene != scene || player.Core.GlobalState.Rejoin; waited += 0.5)
        {
            // Fails after 75 counted seconds on the way. A restart below does not set the count
            // back.
            player.Expect(waited < 3 * Patience, $"a way to {scene}: the player is stuck");
            if (player.Shell.HasQuit)
            {
                Restart();
            }

            var controls = player.Controls;
            // Hyphens are dropped and case is ignored, so a key like "car-roulette" finds a
            // control named "CarRoulette". For the lobby the tile is null and matches nothing.
            var tile = game?.Key.Replace("-", "");
            var next = player.Scene == SceneNames.Lobby
                ? controls.Find(name => name.Equals(tile, StringComparison.OrdinalIgnoreCase))
                    ?? First(controls, "PlayNow", "No", "Close", "Ok")
                : First(controls, "Guest", "Yes", "Lobby", "Menu", "Close", "Ok", "Home", "Options");
            // With none of the known names on the screen a random control is tried, which can get
            // past an unforeseen popup.
            if ((next ?? Any(controls)) is { } name && player.Locate(name) is { } point)
            {
                player.TapAt(point);
            }

            player.Wait(0.5);
        }

        // Running out of chips would leave most paths unplayed.
        if (player.Hall.Accounts.Online is [var account] && account.Chips is < 5000 or > 1_000_000)
        {
            player.Hall.SetBalance(account.Id, 50_000);
        }

        Count($"episodes in {scene}");
    }

    /// <summary>
    /// The order of wanted decides, not that of the controls, so callers put the preferred way
    /// first.
    /// </summary>
    static string? First(List<string> controls, params string[] wanted) => Array.Find(wanted, controls.Contains);

    string? Any(List<string> controls) => controls.Count == 0 ? null : random.Pick(controls);

    /// <summary>
    /// Gives the player random actions while the link is cut, stalled or slow. Delay and stall are
    /// taken back at the end, because the balance check relies on a quiet link.
    /// </summary>
    void PlayOverABadLink()
    {
        var link = player.Link;
        link.Delay = random.Next(3) == 0 ? random.NextDouble() : 0;
        for (var played = 0.0; played < PlaySeconds; played += 0.2)
        {
            ActAtRandom();
            player.Wait(0.14);
            // Most turns bring no fault: cuts and stall switches have 3 chances in 250 each, the
            // other two 1 each. Over 45 turns that is about one cut in two episodes.
            switch (random.Next(250))
            {
                case < 3:
                    link.Cut();
                    Count("cuts");
                    break;
                case < 6:
                    link.Stalled = !link.Stalled;
                    // A switch back to normal adds 0, so only the beginnings of stalls are
                    // counted.
                    Count("stalls", link.Stalled ? 1 : 0);
                    break;
                case 6:
                    player.Minimise();
                    player.Wait(random.Next(1, 12));
                    player.Restore();
                    Count("minimisings");
                    break;
                case 7:
                    world.RestartServer();
                    Count("server restarts");
                    break;
            }
        }

        (link.Delay, link.Stalled) = (0, false);
    }

    void ActAtRandom()
    {
        var anywhere = Screen.Centre + random.Offset(Screen.Centre);
        // Case order matters: while an input has the focus, 2 to 14 all type. Without focus, 2 is
        // a tap at any point and 3 to 14 go on to the default.
        switch (random.Next(30))
        {
            case 0:
                player.Press(random.Pick(Enum.GetValues<Key>()), shift: random.Next(2) == 0);
                Count("keys");
                break;
            case 1:
                player.Drag(anywhere, Screen.Centre + random.Offset(Screen.Centre));
                Count("drags");
                break;
            case < 15 when player.Input.Focused is not null:
                player.Type(random.Pick(Typed));
                Count("keys");
                break;
            case 2:
                player.TapAt(anywhere, holdSeconds: random.Next(5) == 0 ? 1.2 : World.FrameSeconds);
                Count("taps");
                break;
            default:
                // Ways out are mostly passed over, or no scene would be played for long.
                var controls = player.Controls.FindAll(name => !Leaving.Contains(name) || random.Next(8) == 0);
                // Falls back to the random point when no control is left or the chosen one can't
                // be located.
                player.TapAt((Any(controls) is { } name ? player.Locate(name) : null) ?? anywhere);
                Count("taps");
                break;
        }
    }

    void CheckBalance()
    {
        player.WaitUntil(() => player.Controls.Count > 0, Patience, "a working control");
        // At the login or after quitting there is no balance to compare, so both count as passed.
        player.WaitUntil(
            () => player.Scene == SceneNames.Login || player.Shell.HasQuit || IsShowingTheLedger(),
            Patience,
            "the balance of the server's ledger");
        Count("balance checks");
    }

    /// <summary>
    /// Needs exactly one account online, equal chips on both sides and, where a screen shows a
    /// balance, the matching text. Chips that the screen has set aside are taken off first: with
    /// 1000 in the ledger and 200 aside, the text for 800 must be there.
    /// </summary>
    bool IsShowingTheLedger() => player.Hall.Accounts.Online is [var account]
        && player.Core.User.Chips == account.Chips
        && (player.Core.Find<IShowsBalance>() is not { } screen
            || player.Texts.Contains(BalanceText(screen, account.Chips - screen.SetAside)));

    // Fish Rush shows its credit as a plain number; every other screen in balance form.
    static string BalanceText(IShowsBalance screen, decimal chips) =>
        screen is FishUiManager ? PlayerManager.CreditText(chips) : Money.Balance(chips);

    void Damage()
    {
        // Remembered from the start, so that messages are still picked for this scene, and the
        // player is brought back to it, after being led away.
        var scene = player.Scene;
        var names = player.Core.Dispatcher.Kinds.Keys.ToList();
        for (var sent = 0; sent < DamagedPerEpisode; sent++)
        {
            var envelope = corpus.Pick(random, scene, names);

            // What would end the scene is kept for the last few, so that the rest reaches it.
            if (sent < DamagedPerEpisode - 8 && LeavesTheScene(envelope))
            {
                // Cancels the loop's own increment, so a skipped envelope does not use up one of
                // the 800; another is drawn for the same place.
                sent--;
                continue;
            }

            // The envelope is broken only here, after LeavesTheScene has read its name.
            player.Link.Inject(Damager.Frame(envelope, random));
            Count($"damaged messages in {player.Scene}");
            Count("damaged messages");
            // Eight messages go in between two waits, so that they also meet each other's effects.
            if (sent % 8 == 0)
            {
                player.Wait(World.FrameSeconds);
                ReturnTo(scene);
            }

            if (sent % 100 == 0)
            {
                ActAtRandom();
                // The picture is thrown away; drawing it shows whether the damaged state can still
                // be rendered.
                player.Render(320, 180).Dispose();
            }
        }

        player.Wait(0.5);
        player.Render(320, 180).Dispose();
    }

    /// <summary>
    /// A refusal or a random tap may lead away, and then the rest of the damage would miss its scene.
    /// </summary>
    void ReturnTo(string scene)
    {
        // The splash is left alone: once the player has moved on from it, the damage goes on
        // wherever the player is.
        if (player.Scene != scene && scene != SceneNames.Splash)
        {
            player.Core.Scenes.Load(scene);
            player.Wait(3 * World.FrameSeconds);
        }
    }

    bool LeavesTheScene(JsonObject envelope)
    {
        // Expects an undamaged envelope, in which "en" is present and a string.
        var name = (string)envelope["en"]!;
        return SceneChanging.Contains(name) || player.Core.Dispatcher.Kinds.GetValueOrDefault(name) == RowKind.Close;
    }

    /// <summary>Only a new login puts right what damaged messages have told the client.</summary>
    void Reconnect()
    {
        // Read before the cut, since the wait below is for a higher number than this one.
        var connections = player.Link.Connections;
        player.Link.Cut();
        Count("cuts");
        player.WaitUntil(() => player.Link.Connections > connections, Patience, "a reconnect");
        player.Wait(0.2);
    }
}
