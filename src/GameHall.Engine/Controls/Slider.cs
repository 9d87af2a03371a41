namespace GameHall.Engine;

/// <summary>Chooses a number by dragging a knob along a track. The looks are added by whoever makes it.</summary>
public class Slider : Control
{
    readonly float least;
    readonly float most;
    readonly float step;

    /// <param name="step">Values snap to multiples of this from the least; 0 for none.</param>
    public Slider(string name, float width, float least, float most, float step = 0)
        : base(name, width, 40)
    {
        (this.least, this.most, this.step) = (least, most, step);
        Bounds = SKRect.Inflate(Bounds, 14, 0);
        Filled = Add(new Node { Size = new(width, 40) });
        Knob = Add(new Node());
        Value = least;
    }

    /// <summary>Raised when the player moves the knob to another value.</summary>
    public event Action<float>? Changed;

    /// <summary>Shown from the start of the track up to the knob.</summary>
    public Node Filled { get; }

    public Node Knob { get; }

    public float Value
    {
        get;
        set
        {
            var snapped = step > 0 ? least + (MathF.Round((value - least) / step) * step) : value;
            field = Math.Clamp(snapped, least, most);
            Filled.Fill = (field - least) / (most - least);
            Knob.X = (Filled.Fill - 0.5f) * Filled.Size.X;
        }
    }

    protected internal override void OnPress(Vector2 point) => OnDrag(point);

    protected internal override void OnDrag(Vector2 point)
    {
        var before = Value;
        Value = float.Lerp(least, most, (ToLocal(point).X / Filled.Size.X) + 0.5f);
        if (Value != before)
        {
            Changed?.Invoke(Value);
        }
    }

    protected override void OnEnabledChanged() => Opacity = Enabled ? 1 : 0.5f;
}
