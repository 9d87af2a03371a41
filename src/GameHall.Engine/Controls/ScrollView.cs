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
    readonly EdgeFade fade = new();
    (float Start, float End) faded;
    float grabbedAt;

    // Where the finger that holds the list last stood along it.
    float heldAt;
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

    /// <summary>Raised whenever the offset is set, before the edges fade, so that content can follow it.</summary>
    public event Action? Scrolled;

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
            Scrolled?.Invoke();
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

    /// <summary>The length of the window along the scrolling axis.</summary>
    public float ViewLength => Vector2.Dot(Size, Axis);

    Vector2 Axis => horizontal ? Vector2.UnitX : Vector2.UnitY;

    public void ScrollToStart() => ScrollTo(0);

    /// <summary>Stands still at an offset, as far as the content reaches; a finger on it goes on from there.</summary>
    public void ScrollTo(float offset)
    {
        Offset = offset;

        // Taken from the finger itself: a list emptied and filled again, or pulled past its end, has moved in ways
        // that the grabbed point never followed.
        (grabbedAt, velocity, lastOffset) = (heldAt + Offset, 0, Offset);
    }

    internal void Wheel(float notches)
    {
        if (CanScroll)
        {
            ScrollTo(Offset - (notches * PixelsPerNotch));
        }
    }

    protected internal override void OnPress(Vector2 point)
    {
        heldAt = Along(point);
        (grabbedAt, velocity, dragging) = (heldAt + Offset, 0, true);
    }

    protected internal override void OnDrag(Vector2 point)
    {
        heldAt = Along(point);
        Offset = grabbedAt - heldAt;
    }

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
        var wanted = (Start: 0f, End: 0f);
        if (FadeLength > 0 && hidden.End + hidden.Start > 0)
        {
            var (start, end) = CutsAt(Offset, Offset + ViewLength);
            wanted = (Faded(start, hidden.Start), Faded(end, hidden.End));
        }

        if (wanted == faded)
        {
            return;
        }

        faded = wanted;
        if (wanted is (0, 0))
        {
            window.Fade = null;
            return;
        }

        // The fade is filled in place: scrolling moves the cuts in most frames, and a frame should not allocate.
        var length = ViewLength;
        fade.Begin(Strip((-length / 2) + wanted.Start, (length / 2) - wanted.End), 2 * BandsFor(FadeLength + 1));
        AddBands(-length / 2, wanted.Start, 1);
        AddBands(length / 2, wanted.End, -1);
        window.Fade = fade;

        // From the edge inwards, each band a little less transparent than the one before.
        void AddBands(float edge, float fadeLength, float inwards)
        {
            var count = BandsFor(fadeLength);
            for (var band = 0; band < count; band++)
            {
                var from = edge + (inwards * fadeLength * band / count);
                var to = edge + (inwards * fadeLength * (band + 1) / count);
                fade.Add(Strip(Math.Min(from, to), Math.Max(from, to)), (band + 0.5f) / count);
            }
        }

        float Faded(float cut, float hiddenLength) => MathF.Round(Math.Min(Math.Min(cut, hiddenLength), FadeLength));
    }

    static int BandsFor(float fadeLength) => (int)MathF.Ceiling(fadeLength / BandLength);

    SKRect Strip(float from, float to)
    {
        var across = Vector2.Dot(Size, Vector2.One - Axis);
        return horizontal ? new(from, -across / 2, to, across / 2) : new(-across / 2, from, across / 2, to);
    }

    /// <summary>
    /// How much of the line or row that each edge cuts is still in view; 0 where an edge cuts none. One pass over
    /// the content, with no allocation.
    /// </summary>
    /// <param name="start">Where the start edge lies along the content.</param>
    /// <param name="end">Where the end edge lies.</param>
    (float Start, float End) CutsAt(float start, float end)
    {
        var inView = (Start: 0f, End: 0f);
        var children = Content.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (!child.Visible)
            {
                continue;
            }

            var at = Vector2.Dot(child.Position, Axis);
            if (child is Label label && !horizontal)
            {
                foreach (var (top, bottom) in label.LineSpans)
                {
                    Cut(at + top, at + bottom);
                }
            }
            else
            {
                var bounds = child.Bounds;
                (float top, float bottom) = horizontal ? (bounds.Left, bounds.Right) : (bounds.Top, bounds.Bottom);
                Cut(at + top, at + bottom);
            }
        }

        return inView;

        void Cut(float top, float bottom)
        {
            if (top < start && start < bottom)
            {
                inView.Start = Math.Max(inView.Start, bottom - start);
            }

            if (top < end && end < bottom)
            {
                inView.End = Math.Max(inView.End, end - top);
            }
        }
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
