namespace GameHall.Engine;

/// <summary>A window onto content that is longer than itself, moved by dragging or by the wheel.</summary>
public class ScrollView : Control
{
    const float PixelsPerNotch = 64;
    const float Friction = 5;
    const float BarWidth = 4;

    readonly bool horizontal;
    readonly Box bar;
    (float Start, float End) faded;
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
            FadeEdges();
        }
    }

    /// <summary>
    /// How far content fades out towards an edge beyond which there is more of it, so that a line cut by the edge
    /// reads as going on and not as a line of its own. 0 for none.
    /// </summary>
    public float FadeLength
    {
        get;
        set
        {
            field = value;
            FadeEdges();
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

    protected override void OnDestroyed() => Mask?.Dispose();

    void FadeEdges()
    {
        var wanted = (Start: Faded(Offset), End: Faded(ContentLength - ViewLength - Offset));
        if (wanted == faded)
        {
            return;
        }

        faded = wanted;
        Mask?.Dispose();
        Mask = null;
        if (wanted is not (0, 0))
        {
            var length = ViewLength;
            using var fade = Gradient(
                Axis * (length / 2),
                [Ramp(wanted.Start), SKColors.Black, SKColors.Black, Ramp(wanted.End)],
                [0, wanted.Start / length, 1 - (wanted.End / length), 1]);

            // The bar's strip along the far side stays whole, or the bar would fade away near either end.
            var across = Vector2.Dot(Size, Vector2.One - Axis);
            var strip = 1 - ((BarWidth + 2) / across);
            using var bar = Gradient(
                (Vector2.One - Axis) * (across / 2),
                [SKColors.Transparent, SKColors.Transparent, SKColors.Black, SKColors.Black],
                [0, strip, strip, 1]);
            Mask = SKShader.CreateCompose(fade, bar, SKBlendMode.Lighten);
        }

        float Faded(float hidden) => MathF.Round(Math.Clamp(hidden, 0, FadeLength));

        static SKColor Ramp(float length) => length > 0 ? SKColors.Transparent : SKColors.Black;
    }

    /// <summary>A gradient from one side of the view to the other, in its local space.</summary>
    static SKShader Gradient(Vector2 halfWay, SKColor[] colours, float[] stops) => SKShader.CreateLinearGradient(
        new SKPoint(-halfWay.X, -halfWay.Y), new SKPoint(halfWay.X, halfWay.Y), colours, stops, SKShaderTileMode.Clamp);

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
