namespace GameHall.Engine;

/// <summary>Calls back on a tap. Whatever is added to its face swells on hover, sinks when pressed and dims.</summary>
public class Button : Control
{
    const float FeedbackSeconds = 0.08f;

    static readonly SKColor PressedTint = new(0xFFDCDCDC);
    static readonly SKColor DisabledTint = new(0xFF77707F);

    bool hovered;

    public Button(string name, float width, float height, Action? tapped = null)
        : base(name, width, height)
    {
        Face = Add(new Node());
        Tapped += tapped;
    }

    public event Action? Tapped;

    /// <summary>Raised when the pointer goes down on the button and when it comes up again, wherever.</summary>
    public event Action<bool>? HeldChanged;

    public Node Face { get; }

    public bool IsHeld { get; private set; }

    /// <summary>The share by which the face swells and sinks; 0 keeps a large face still.</summary>
    public float Give { get; set; } = 0.05f;

    protected internal override bool KeepsDrags => false;

    protected internal override void OnHover(bool over)
    {
        hovered = over;
        ShowState();
    }

    protected internal override void OnPress(Vector2 point) => Hold(true);

    protected internal override void OnRelease(bool inside)
    {
        Hold(false);
        if (inside)
        {
            Tapped?.Invoke();
        }
    }

    protected override void OnEnabledChanged() => ShowState();

    void Hold(bool held)
    {
        IsHeld = held;
        ShowState();
        HeldChanged?.Invoke(held);
    }

    void ShowState()
    {
        Face.Tint = !Enabled ? DisabledTint : IsHeld ? PressedTint : SKColors.White;
        Face.ScaleTo(!Enabled ? 1 : IsHeld ? 1 - Give : hovered ? 1 + (Give * 0.7f) : 1, FeedbackSeconds);
    }
}
