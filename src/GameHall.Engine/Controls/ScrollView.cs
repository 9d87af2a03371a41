namespace GameHall.Engine;

/// <summary>A window onto content that is longer than itself, moved by dragging or by the wheel.</summary>
public class ScrollView : Control
{
    const float PixelsPerNotch = 64;
    const float Friction = 5;
    const float BarWidth = 4;

    readonly bool horizontal;
    readonly Box bar;
    float grabbedAt;
    float lastOffset;
    float velocity;
    bool dragging;

    public ScrollView(string name, float width, float height, bool horizontal = false)
        : base(name, width, height)
    {
        this.horizontal = horizontal;
        Clips = true;
        Content = Add(new Node());
        bar = Add(new Box(0, 0, new SKColor(0x99F6C64F), BarWidth / 2));
        Offset = 0;
        this.EveryFrame(Coast);
    }

    /// <summary>Its origin is the middle of the edge where the content starts: the top, or the left.</summary>
    public Node Content { get; }

    public float ContentLength
    {
        get;
        set
        {
            field = value;
            Offset = Offset;
        }
    }

    /// <summary>How far the content is scrolled from its start.</summary>
    public float Offset
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, Math.Max(0, ContentLength - ViewLength));
            Content.Position = Axis * (-field - (ViewLength / 2));
            PlaceBar();
        }
    }

    public bool CanScroll => Enabled && ContentLength > ViewLength;

    float ViewLength => Vector2.Dot(Size, Axis);

    Vector2 Axis => horizontal ? Vector2.UnitX : Vector2.UnitY;

    public void ScrollToStart() => (Offset, velocity, lastOffset) = (0, 0, 0);

    internal void Wheel(float notches)
    {
        if (CanScroll)
        {
            (Offset, velocity) = (Offset - (notches * PixelsPerNotch), 0);
        }
    }

    protected internal override void OnPress(Vector2 point) =>
        (grabbedAt, velocity, dragging) = (Along(point) + Offset, 0, true);

    protected internal override void OnDrag(Vector2 point) => Offset = grabbedAt - Along(point);

    protected internal override void OnRelease(bool inside) => dragging = false;

    float Along(Vector2 point) => Vector2.Dot(ToLocal(point), Axis);

    void Coast(float seconds)
    {
        if (dragging && seconds > 0)
        {
            velocity = float.Lerp(velocity, (Offset - lastOffset) / seconds, 0.4f);
        }
        else if (Math.Abs(velocity) > 8)
        {
            Offset += velocity * seconds;
            velocity *= MathF.Exp(-Friction * seconds);
        }

        lastOffset = Offset;
    }

    void PlaceBar()
    {
        bar.Visible = ContentLength > ViewLength;
        if (bar.Visible)
        {
            var across = Vector2.One - Axis;
            var length = Math.Max(24, ViewLength * ViewLength / ContentLength);
            var along = ((Offset / (ContentLength - ViewLength)) - 0.5f) * (ViewLength - length);
            bar.Size = (Axis * length) + (across * BarWidth);
            bar.Position = (Axis * along) + (across * ((Size / 2) - new Vector2(BarWidth / 2)));
        }
    }
}
