namespace GameHall.Engine;

/// <summary>A window onto content that is longer than itself, moved by dragging or by the wheel.</summary>
public class ScrollView : Control
{
    const float PixelsPerNotch = 64;
    const float Friction = 5;
    const float BarWidth = 4;

    // A fade is drawn in steps this long; at a third of a line, the steps do not show.
    const float BandLength = 4;

    readonly bool horizontal;
    readonly Node window;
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

        // The content fades inside a window that stays put, so the fading strips keep their place, and the bar
        // beside it stays whole.
        window = Add(new Node { Size = Size });
        Content = window.Add(new Node());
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
    /// How far, at most, content fades out towards an edge that cuts a line or a row of it, so that the line reads
    /// as going on and not as a line of its own. A line wholly in view never fades. 0 for none.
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

    public void ScrollToStart() => ScrollTo(0);

    /// <summary>Stands still at an offset, as far as the content reaches; a finger on it goes on from there.</summary>
    public void ScrollTo(float offset)
    {
        Offset = offset;
        (velocity, lastOffset) = (0, Offset);
    }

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

    void FadeEdges()
    {
        var hidden = (Start: Offset, End: ContentLength - ViewLength - Offset);
        var wanted = FadeLength > 0 && hidden.End + hidden.Start > 0
            ? (Start: Faded(CutAt(Offset, fromStart: true), hidden.Start),
                End: Faded(CutAt(Offset + ViewLength, fromStart: false), hidden.End))
            : (0, 0);
        if (wanted == faded)
        {
            return;
        }

        faded = wanted;
        window.Fade = null;
        if (wanted is not (0, 0))
        {
            var (length, across) = (ViewLength, Vector2.Dot(Size, Vector2.One - Axis));
            List<(SKRect, float)> bands = [];
            AddBands(-length / 2, wanted.Start, 1);
            AddBands(length / 2, wanted.End, -1);
            window.Fade = new(Strip(-length / 2 + wanted.Start, length / 2 - wanted.End), [.. bands]);

            // From the edge inwards, each band a little less transparent than the one before.
            void AddBands(float edge, float fade, float inwards)
            {
                var count = (int)MathF.Ceiling(fade / BandLength);
                for (var band = 0; band < count; band++)
                {
                    var (from, to) = (edge + (inwards * fade * band / count), edge + (inwards * fade * (band + 1) / count));
                    bands.Add((Strip(Math.Min(from, to), Math.Max(from, to)), (band + 0.5f) / count));
                }
            }

            SKRect Strip(float from, float to) => horizontal
                ? new(from, -across / 2, to, across / 2)
                : new(-across / 2, from, across / 2, to);
        }

        float Faded(float cut, float hiddenLength) => MathF.Round(Math.Min(Math.Min(cut, hiddenLength), FadeLength));
    }

    /// <summary>How much of the line or row that an edge cuts is still in view; 0 where the edge cuts none.</summary>
    /// <param name="edge">Where the edge lies along the content.</param>
    float CutAt(float edge, bool fromStart)
    {
        var inView = 0f;
        foreach (var child in Content.Children.Where(child => child.Visible))
        {
            var at = Vector2.Dot(child.Position, Axis);
            foreach (var (top, bottom) in Spans(child))
            {
                if (at + top < edge && edge < at + bottom)
                {
                    inView = Math.Max(inView, fromStart ? at + bottom - edge : edge - at - top);
                }
            }
        }

        return inView;

        IEnumerable<(float, float)> Spans(Node child) => child is Label label && !horizontal
            ? label.LineSpans
            : [horizontal ? (child.Bounds.Left, child.Bounds.Right) : (child.Bounds.Top, child.Bounds.Bottom)];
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
