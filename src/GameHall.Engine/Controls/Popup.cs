namespace GameHall.Engine;

/// <summary>
/// A panel in the middle of the screen that grows from nothing, and dims and blocks what lies behind.
/// </summary>
public class Popup : Node
{
    public const float OpenSeconds = 0.3f;

    readonly Box dimmer;

    public Popup(string name)
        : base(name)
    {
        Position = Screen.Centre;
        dimmer = Add(new Box(Screen.Width, Screen.Height, new SKColor(0xB808020F)) { BlocksTaps = true });
        Body = Add(new Node());
        HidePanel();
    }

    /// <summary>Holds the panel's contents, around the origin.</summary>
    public Node Body { get; }

    /// <summary>The colour laid over what lies behind; a light one lets it be seen.</summary>
    public SKColor Shade { get => dimmer.Color; set => dimmer.Color = value; }

    /// <summary>True from the opening until the panel has shrunk away again.</summary>
    public bool IsOpen => Visible;

    public void OpenPanel()
    {
        Reveal();
        dimmer.FadeTo(1, OpenSeconds / 2);
        Body.ScaleTo(1, OpenSeconds, Ease.OutExpo);
    }

    /// <summary>While it shrinks, the panel takes no taps and lets none through: a double click acts once.</summary>
    public void ClosePanel(float seconds = OpenSeconds)
    {
        Body.TakesTaps = false;
        dimmer.FadeTo(0.01f, seconds);
        Body.ScaleTo(0, seconds, Ease.OutExpo).Then(HidePanel);
    }

    /// <summary>Opens without the tween.</summary>
    public void ShowPanel()
    {
        Reveal();
        dimmer.StopTweens();
        dimmer.Opacity = 1;
        Body.SetScale(1);
    }

    /// <summary>Closes without the tween.</summary>
    public void HidePanel()
    {
        Visible = false;
        dimmer.Opacity = 0.01f;
        Body.SetScale(0);
    }

    void Reveal()
    {
        BringToFront();
        (Visible, Body.TakesTaps) = (true, true);
        foreach (var sprite in Descendants().OfType<Sprite>())
        {
            sprite.PrepareArt();
        }
    }
}
