namespace GameHall.Engine;

/// <summary>
/// A panel in the middle of the screen that grows from nothing, and dims and blocks what lies behind.
/// </summary>
public class Popup : Node
{
    public const float OpenSeconds = 0.3f;

    /// <summary>How bright a panel stays while another one lies in front of it.</summary>
    public const float CoveredBrightness = 0.3f;

    readonly Box dimmer;
    float brightness = 1;
    float brightnessTarget = 1;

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

    /// <summary>False for a low panel that leaves the one behind it in sight, so that one stays lit.</summary>
    public bool DimsPanelsBehind { get; set; } = true;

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
        Restack();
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
        var wasStanding = IsStanding;
        Visible = false;
        dimmer.Opacity = 0.01f;
        Body.SetScale(0);
        Body.StopTweens(nameof(brightness));
        (brightnessTarget, Body.Tint) = (1, SKColors.White);
        brightness = 1;
        if (wasStanding)
        {
            Restack();
        }
    }

    /// <summary>Open and not on its way out.</summary>
    public bool IsStanding => IsOpen && Body.TakesTaps && !IsDestroyed;

    protected override void OnDestroyed()
    {
        if (IsOpen && Body.TakesTaps)
        {
            Restack();
        }
    }

    void Reveal()
    {
        BringToFront();
        (Visible, Body.TakesTaps) = (true, true);
        foreach (var sprite in Descendants().OfType<Sprite>())
        {
            sprite.PrepareArt();
        }

        Restack();
    }

    /// <summary>
    /// Darkens every standing panel but the front one, so that a title plate or close button of a panel behind
    /// never reads as part of the panel in front.
    /// </summary>
    void Restack()
    {
        var top = (Node)this;
        while (top.Parent is not null)
        {
            top = top.Parent;
        }

        var standing = top.Descendants().OfType<Popup>().Where(popup => popup.IsStanding).ToList();
        var front = standing.FindLastIndex(popup => popup.DimsPanelsBehind);
        for (var index = 0; index < standing.Count; index++)
        {
            var isLit = front < 0 || index >= front || standing[index].Holds(standing[front]);
            standing[index].BrightenTo(isLit ? 1 : CoveredBrightness);
        }
    }

    bool Holds(Node node) => node.Parent is { } parent && (parent == this || Holds(parent));

    void BrightenTo(float to)
    {
        if (to != brightnessTarget)
        {
            brightnessTarget = to;
            Body.Animate(nameof(brightness), () => brightness, to, SetBrightness, OpenSeconds / 2);
        }
    }

    void SetBrightness(float value)
    {
        brightness = value;
        var channel = (byte)MathF.Round(value * 255);
        Body.Tint = new SKColor(channel, channel, channel);
    }
}
