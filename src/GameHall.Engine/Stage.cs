namespace GameHall.Engine;

/// <summary>One running app: the node tree with its clock, input, art and sound. A host feeds it frames.</summary>
public sealed class Stage : IDisposable
{
    /// <summary>The longest frame a host gives: after a longer stall the game does not try to catch up.</summary>
    public const double LongestFrameSeconds = 1;

    readonly List<Activity> running = [];
    readonly Painter painter = new();
    readonly Action<Exception> onFault;

    /// <param name="time">The device's steady clock.</param>
    /// <param name="onFault">Told of every exception that escapes an activity, a tap or a scene's start.</param>
    public Stage(
        ContentFolders content, IClipboard clipboard, Random random, TimeProvider time, Action<Exception> onFault)
    {
        this.onFault = onFault;
        Random = random;
        Clock = new(time);
        Art = new ArtLibrary(content);
        Mixer = new Mixer(content);
        Input = new InputRouter(this, clipboard);
        Root.Attach(this);
        Scenes = new SceneDirector(Root.Add(new Node("Scenes")));
        Kept = Root.Add(new Node("Kept"));
    }

    public Node Root { get; } = new("Root");

    /// <summary>Holds what outlives the scenes; it is drawn in front of them.</summary>
    public Node Kept { get; }

    public SceneDirector Scenes { get; }

    public GameClock Clock { get; }

    public InputRouter Input { get; }

    public ArtLibrary Art { get; }

    public Mixer Mixer { get; }

    public Random Random { get; }

    internal GlyphCache Glyphs { get; } = new();

    /// <summary>Advances everything by one frame of the given real length.</summary>
    public void Update(double seconds)
    {
        Clock.Advance(seconds);
        Mixer.Pass(seconds);

        // Activities are listed first, so that they are free to change the tree while they run.
        Root.CollectActivities(running);
        foreach (var activity in running)
        {
            try
            {
                activity.Step(Clock);
            }
            catch (Exception exception)
            {
                onFault(exception);
            }
        }

        running.Clear();
        if (Scenes.IsLoading)
        {
            ChangeScene();
        }
    }

    public void Draw(SKCanvas canvas, Viewport viewport)
    {
        Art.PixelScale = viewport.Scale;
        canvas.Clear(SKColors.Black);
        painter.DrawFrame(canvas, viewport, Root);
    }

    /// <summary>Runs game code so that an exception in it is reported and the app goes on.</summary>
    public void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            onFault(exception);
        }
    }

    public void Dispose()
    {
        Root.Destroy();
        Art.Dispose();
        Glyphs.Clear();
        painter.Dispose();
    }

    internal void Report(Exception exception) => onFault(exception);

    void ChangeScene()
    {
        Clock.TimeScale = 1;
        Glyphs.Clear();
        Guard(() => Art.AcrossSceneChange(Scenes.FinishLoading));
    }
}
