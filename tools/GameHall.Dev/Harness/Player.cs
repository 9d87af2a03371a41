using System.Runtime.CompilerServices;
using GameHall.PracticeServer;

namespace GameHall.Dev.Harness;

/// <summary>A client in a <see cref="World"/>, with the steps and checks that scenarios are written in.</summary>
public sealed class Player : Driver
{
    const double Patience = 5;

    internal Player(World world, VirtualLink link, ClientOptions options, Random random)
        : base(options, link, link, random, world.Clock, world.Log)
    {
        (World, Link) = (world, link);
        App.Stage.Mixer.Started += SoundsPlayed.Add;
    }

    public World World { get; }

    public VirtualLink Link { get; }

    public Hall Hall => World.Hall;

    public List<string> SoundsPlayed { get; } = [];

    public string Id => Core.User.Id;

    /// <summary>By the server's ledger.</summary>
    public decimal Balance => Hall.BalanceOf(Id);

    /// <summary>
    /// Taps a control by its name or text, as soon as a tap would reach it and it has stopped moving.
    /// </summary>
    public void Tap(string name, int index = 0, double holdSeconds = World.FrameSeconds)
    {
        Vector2? last = null;
        WaitUntil(Settled, Patience, $"a control called {name}");
        TapAt(last!.Value, holdSeconds);

        bool Settled()
        {
            var before = last;
            last = Locate(name, index);
            return before is not null && last is not null && Vector2.Distance(before.Value, last.Value) < 2;
        }
    }

    /// <summary>Opens the VIP panel from the lobby's banner, as its VIP offer rises.</summary>
    public void OpenVip()
    {
        WaitUntil(() => !ShowsVipOffer(), 5);
        WaitUntil(ShowsVipOffer, 5);
        Tap("Promo");

        bool ShowsVipOffer() => Nodes<Sprite>().Any(sprite => sprite.Picture?.Name == "lobby/ad_1" && sprite.IsShown);
    }

    /// <summary>Replaces the text of a field.</summary>
    public void Fill(string field, string text)
    {
        Tap(field);
        Press(Key.SelectAll);
        Type(text);
    }

    public void WaitUntil(
        Func<bool> condition, double seconds = 60, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = 0.0; !condition(); waited += World.FrameSeconds)
        {
            Expect(waited < seconds, $"{what} within {seconds} s");
            Step();
        }
    }

    public void Expect(bool condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!condition)
        {
            Shot("failure");
            throw new ScenarioException(
                $"Expected {what}.\nScene: {Scene}\nTexts: {string.Join(" | ", Texts)}\n"
                + $"Controls: {string.Join(", ", Controls)}\nLog: {string.Join("; ", Log.Lines.TakeLast(8))}");
        }
    }

    /// <summary>Waits until exactly this text is shown.</summary>
    public void See(string text, double seconds = Patience) =>
        WaitUntil(() => Texts.Contains(text), seconds, $"the text \"{text}\"");

    /// <summary>Waits until a text that contains this is shown.</summary>
    public void SeePart(string part, double seconds = Patience) =>
        WaitUntil(() => Texts.Exists(text => text.Contains(part)), seconds, $"a text with \"{part}\"");

    /// <summary>Waits until the balance on screen is the one in the server's ledger.</summary>
    public void SeeBalance() => See(Money.Balance(Balance));

    public void WaitForScene(string scene) =>
        WaitUntil(() => Scene == scene && !Core.Loader.Visible, 30, $"the scene {scene}");

    /// <summary>Leaves a numbered picture of the screen, once popups have opened.</summary>
    public void Shot(string name, double settleSeconds = 0.4)
    {
        Wait(name == "failure" ? 0 : settleSeconds);
        if (World.PictureDirectory is { } directory)
        {
            SavePicture(Path.Combine(directory, $"{++World.PicturesTaken:00}-{name}.png"));
        }
        else if (World.DrawsPictures)
        {
            Render().Dispose();
        }
    }

    /// <summary>
    /// Hands the client an envelope written by hand, and lets it be handled. Single quotes count as double.
    /// </summary>
    /// <param name="err">Null leaves "err" out.</param>
    public void Push(string name, string data = "{}", bool? err = false, string msg = "")
    {
        var error = err is null ? "" : $",\"err\":{(err.Value ? "true" : "false")},\"msg\":\"{msg}\"";
        Link.Inject($"42[\"res\",{{\"en\":\"{name}\",\"data\":{data.Replace('\'', '"')}{error}}}]");
        Step();
    }

    public Player LogInAsGuest()
    {
        WaitForScene(SceneNames.Login);
        Tap("Guest");
        WaitForScene(SceneNames.Lobby);
        ClosePopups();
        return this;
    }

    public void ClosePopups()
    {
        Wait(Popup.OpenSeconds + 0.1);
        while (Locate("Close") is not null)
        {
            Tap("Close");
            Wait(Popup.OpenSeconds + 0.1);
        }
    }

    /// <summary>Taps a game's tile and waits for its scene.</summary>
    public Player Enter(string tile, string scene)
    {
        Tap(tile);
        WaitForScene(scene);
        return this;
    }

    /// <summary>Enters a game with the server left out, so that the test writes every envelope itself.</summary>
    public Player EnterScripted(string tile, string scene)
    {
        Link.Scripted = true;
        Tap(tile);
        WaitUntil(() => Scene == scene);

        // The loader waits for the game's first answer, which the test writes only where it needs one.
        Core.Loader.StopLoader();
        return this;
    }

    /// <summary>Cuts the connection and waits until the login has brought the player back into the same game.</summary>
    public void CutAndRejoin()
    {
        var (name, old) = (Scene, Core.Scenes.Active);
        Link.Cut();
        WaitUntil(
            () => Core.Scenes.Active != old && Scene == name && !Core.GlobalState.Rejoin, 15, $"a rejoin of {name}");
    }

    /// <summary>Leaves a game through its side menu.</summary>
    public void LeaveGame()
    {
        Tap("Menu");
        Tap("Lobby");
        Tap("Yes");
        WaitForScene(SceneNames.Lobby);
    }

    protected override void Step() => World.Step();
}
