/*
 * Runs a guest's client and its server in one World, one frame at a time. In the measured loop the
 * server's step is in Prepare and the client's in Update, so only the client is timed. Derived
 * constructors use Show and Visit to reach their screen before measuring starts.
 */
using System.Diagnostics;
using GameHall.Desktop;

namespace GameHall.Dev.Bench;

/// <summary>The real client against the practice server, starting with a guest in the lobby.</summary>
abstract class PlayedScene : IBenchScene
{
    readonly GameWindow window;

    protected PlayedScene(BenchSetting setting)
    {
        // Set before Show, which presents to it; the caller keeps ownership of the window.
        window = setting.Window;
        Player = new World { Log = setting.Log }.Guest();
        Player.App.Stage.Art.WorksAhead = true;
        Show(frames: 30);
    }

    public virtual int? Frames => null;

    protected Player Player { get; }

    public virtual void Prepare() => Player.World.StepServer();

    public void Update() => Player.Update(World.FrameSeconds);

    public void Draw(SKCanvas canvas, Viewport viewport) => Player.App.Stage.Draw(canvas, viewport);

    public virtual void Timed(double milliseconds)
    {
    }

    public virtual BenchResult Complete(BenchResult result) => result;

    public void Dispose() => Player.World.Dispose();

    protected void Show(int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            Player.World.Step();
            window.Present(Draw);
        }
    }

    /// <summary>Goes into a game and back by the shortest way.</summary>
    /// <returns>The milliseconds until the game's first frame.</returns>
    protected long Visit(GameEntry game)
    {
        var download = Player.Core.Packages.Download(game.Key);
        // The download is finished before the clock starts, so the result covers loading the scene
        // and its first frame.
        Player.WaitUntil(() => download.IsDone);
        var clock = Stopwatch.StartNew();
        Player.Core.Games.LoadScene(game);
        Show(frames: 1);
        var opening = clock.ElapsedMilliseconds;
        Player.Expect(Player.Scene == game.SceneName);
        // The time is already taken; going back to the lobby lets Visit be called again for a
        // second opening.
        Show(frames: 5);
        Player.Core.LoadLobby();
        Show(frames: 5);
        return opening;
    }
}
