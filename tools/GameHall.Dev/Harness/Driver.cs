using GameHall.Client;
using GameHall.Desktop;

namespace GameHall.Dev.Harness;

/// <summary>The whole client without a window: it is looked at and tapped as a person would.</summary>
public abstract class Driver : IDisposable
{
    /// <param name="time">What the app reads as the device's steady clock.</param>
    /// <param name="alsoLog">Where the app's log goes besides <see cref="Log"/>.</param>
    protected Driver(
        ClientOptions options, IHttp http, IWebSockets sockets, Random random, TimeProvider time, ILog? alsoLog = null)
    {
        (DataDirectory, Log) = (options.DataDirectory, new(alsoLog));
        App = new(options, new(Shell, http, sockets, new UserSecretBox(DataDirectory), Log, random, time));
    }

    public HallApp App { get; }

    public FakeShell Shell { get; } = new();

    public MemoryLog Log { get; }

    public string DataDirectory { get; }

    /// <summary>While it is, the app gets no frames.</summary>
    public bool IsMinimised { get; private set; }

    public ClientCore Core => App.Core;

    public InputRouter Input => App.Stage.Input;

    public string Scene => Core.Scenes.ActiveName;

    /// <summary>The texts that are shown now, in drawing order.</summary>
    public List<string> Texts => [.. Shown<IShowsText>().Select(label => label.Text).Where(text => text != "")];

    /// <summary>The names of the controls that a tap would reach now.</summary>
    public List<string> Controls => [.. Reachable().Select(target => target.Control.Name).Distinct()];

    /// <summary>Every node of a kind in the active scene, shown or not.</summary>
    public IEnumerable<T> Nodes<T>() => Core.Scenes.Active!.Descendants().OfType<T>();

    public void Wait(double seconds)
    {
        for (var frames = Math.Round(seconds / World.FrameSeconds); frames > 0; frames--)
        {
            Step();
        }
    }

    /// <summary>A point on the control that has this name or shows this text; null where a tap reaches none.</summary>
    /// <param name="index">Which one, where several match.</param>
    public Vector2? Locate(string name, int index = 0)
    {
        var named = Reachable(name).Select(target => target.Point);
        var captioned = Shown<Label>().Where(label => label.Text == name)
            .Select(label => label.WorldPosition)
            .Where(point => Input.ControlAt(point) is not null && ReachesText(point, name));
        return (named.Any() ? named : captioned).Cast<Vector2?>().ElementAtOrDefault(index);
    }

    public void TapAt(Vector2 point, double holdSeconds = World.FrameSeconds)
    {
        Input.PointerPressed(point);
        Wait(holdSeconds);
        Input.PointerReleased(point);
        Input.PointerLeft();
        Wait(3 * World.FrameSeconds);
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        const int Steps = 10;
        Input.PointerPressed(from);
        for (var step = 1; step <= Steps; step++)
        {
            Input.PointerMoved(Vector2.Lerp(from, to, step / (float)Steps));
            Step();
        }

        Input.PointerReleased(to);
        Input.PointerLeft();
        Step();
    }

    public void Type(string text)
    {
        _ = Input.Focused ?? throw new ScenarioException("No text field has the focus.");
        Input.Type(text);
        Step();
    }

    public void Press(Key key, bool shift = false)
    {
        Input.Press(key, shift);
        Step();
    }

    public void Minimise() => IsMinimised = true;

    public void Restore()
    {
        IsMinimised = false;
        App.Resume();
    }

    /// <summary>Draws the screen as a window of this size would show it.</summary>
    public SKImage Render(int width = (int)Screen.Width, int height = (int)Screen.Height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        App.Stage.Draw(surface.Canvas, Viewport.Fit(width, height));
        Log.ThrowFaults();
        return surface.Snapshot();
    }

    public void SavePicture(string path)
    {
        using var image = Render();
        AtomicFile.Write(path, ImageCodec.EncodePng(image));
    }

    public void Dispose()
    {
        App.Dispose();
        GC.SuppressFinalize(this);
    }

    internal void Update(double seconds)
    {
        if (!IsMinimised)
        {
            App.Stage.Update(seconds);
            Log.ThrowFaults();
        }
    }

    /// <summary>Lets one frame pass.</summary>
    protected abstract void Step();

    static bool IsInView(Node node)
    {
        var point = node.WorldPosition;
        for (var outer = node.Parent; outer is not null; outer = outer.Parent)
        {
            if (outer.Clips && !outer.Contains(outer.ToLocal(point)))
            {
                return false;
            }
        }

        return Screen.Bounds.Contains(point.X, point.Y);
    }

    /// <summary>Whether the control at a point is the one that shows the text, and not one that covers it.</summary>
    bool ReachesText(Vector2 point, string text) =>
        Input.ControlAt(point)!.Descendants().OfType<Label>().Any(label => label.Text == text);

    IEnumerable<T> Shown<T>() =>
        App.Stage.Root.Descendants().Where(node => node is T && node.IsShown && IsInView(node)).Cast<T>();

    IEnumerable<(Control Control, Vector2 Point)> Reachable(string? name = null) =>
        from control in App.Stage.Root.Descendants().OfType<Control>()
        where name is null || control.Name == name
        let point = Input.PointOn(control)
        where point is not null
        select (control, point.Value);
}
