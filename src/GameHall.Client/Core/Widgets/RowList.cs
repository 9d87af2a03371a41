namespace GameHall.Client.Core;

/// <summary>
/// A scrolling list or grid in an inset. It holds every row it is given, but builds as nodes only those that come
/// near the view, and lets go of those farthest away once it has built many: a row is built again, from its item,
/// when it comes back. So a row keeps nothing that its item does not say. An empty list
/// is an empty inset.
/// </summary>
/// <remarks>
/// Rows come either through <see cref="Show{T}"/> and <see cref="Append{T}"/>, or are added to the view's content
/// by hand and laid out, all of them, by <see cref="Arrange"/>; a list uses one way or the other.
/// </remarks>
public sealed class RowList : Node
{
    const float Margin = 8;

    // Lines built beyond each edge of the view, so that a fling shows no gap.
    const int LinesAhead = 3;

    // Built rows that scroll away are kept up to this many, so that a short list, once seen, costs no more building
    // and rows at the edge are not built and let go by turns. Beyond it, the farthest from the view are let go.
    const int MostRowsKept = 64;

    readonly float rowHeight;
    readonly int columns;
    readonly List<Slot> slots = [];
    readonly List<Slot> laidOut = [];
    readonly List<Slot> built = [];
    (int First, int Last) builtLines = (0, -1);
    bool moved;

    /// <param name="rowHeight">From one row to the next, gap included.</param>
    public RowList(string name, float width, float height, float rowHeight, int columns = 1)
    {
        (this.rowHeight, this.columns) = (rowHeight, columns);
        RowWidth = ((width - (2 * Margin)) / columns) - Margin;
        Add(new Sprite(Skins.Inset(width, height)));
        View = Add(new ScrollView(name, width - Margin, height - Margin));
        View.Scrolled += BuildInView;
    }

    public ScrollView View { get; }

    /// <summary>The width that a row should be built to.</summary>
    public float RowWidth { get; }

    /// <summary>How many rows the list holds, built or not, shown or not.</summary>
    public int Count => slots.Count;

    /// <summary>How many rows are built as nodes just now.</summary>
    public int BuiltCount => built.Count;

    /// <summary>Replaces the rows and returns to the top. Each row is built around its own centre.</summary>
    /// <param name="isShown">Asked again at each <see cref="Arrange"/>; a row it refuses takes no place.</param>
    public void Show<T>(IEnumerable<T> items, Func<T, Node> buildRow, Func<T, bool>? isShown = null)
    {
        Forget();
        View.ScrollToStart();
        Append(items, buildRow, isShown);
    }

    /// <summary>Adds rows after those shown, where the list stands.</summary>
    public void Append<T>(IEnumerable<T> items, Func<T, Node> buildRow, Func<T, bool>? isShown = null)
    {
        foreach (var item in items)
        {
            slots.Add(new Slot<T>(item, buildRow, isShown));
        }

        Arrange();
    }

    /// <summary>Removes the rows, for while an answer is awaited.</summary>
    public void Clear()
    {
        Forget();
        View.ContentLength = 0;
    }

    /// <summary>Lays the shown rows out again, after one was added, hidden or brought back.</summary>
    public void Arrange()
    {
        if (slots.Count == 0)
        {
            ArrangeByHand();
            return;
        }

        laidOut.Clear();
        foreach (var slot in slots)
        {
            if (slot.IsShown)
            {
                slot.Place = laidOut.Count;
                laidOut.Add(slot);
            }
            else
            {
                slot.Place = -1;
            }
        }

        moved = true;
        View.ContentLength = (Lines(laidOut.Count) * rowHeight) + 4;
        BuildInView();
    }

    int Lines(int rows) => (rows + columns - 1) / columns;

    /// <summary>Builds the lines near the view and lets go of those far from it; quiet while they stay.</summary>
    void BuildInView()
    {
        if (laidOut.Count == 0)
        {
            DropBuilt();
            return;
        }

        var last = Lines(laidOut.Count) - 1;
        var top = (int)MathF.Floor((View.Offset - 2) / rowHeight);
        var bottom = (int)MathF.Floor((View.Offset + View.ViewLength - 2) / rowHeight);
        var wanted = (First: Math.Max(0, top - LinesAhead), Last: Math.Min(last, bottom + LinesAhead));
        if (!moved && wanted == builtLines)
        {
            return;
        }

        for (var i = built.Count - 1; moved && i >= 0; i--)
        {
            if (built[i].Place < 0)
            {
                DropAt(i);
            }
            else
            {
                Place(built[i]);
            }
        }

        var (end, highest) = (Math.Min(laidOut.Count, (wanted.Last + 1) * columns), -1);
        foreach (var slot in built)
        {
            highest = Math.Max(highest, slot.Place);
        }

        var inOrder = true;
        for (var place = wanted.First * columns; place < end; place++)
        {
            var slot = laidOut[place];
            if (slot.Row is null)
            {
                (inOrder, highest) = (inOrder && place > highest, Math.Max(highest, place));
                View.Content.Add(slot.Build());
                Place(slot);
                built.Add(slot);
            }
        }

        while (built.Count > MostRowsKept && Farthest(wanted) is >= 0 and var far)
        {
            DropAt(far);
        }

        // The rows stand in the content in the order of the list, as taps and the tab key go.
        if (!inOrder)
        {
            built.Sort(ByPlace);
            foreach (var slot in built)
            {
                slot.Row!.BringToFront();
            }
        }

        (builtLines, moved) = (wanted, false);
    }

    static int ByPlace(Slot one, Slot other) => one.Place.CompareTo(other.Place);

    /// <summary>Which built row lies farthest outside these lines; -1 where all lie inside.</summary>
    int Farthest((int First, int Last) lines)
    {
        var (farthest, distance) = (-1, 0);
        for (var i = 0; i < built.Count; i++)
        {
            var line = built[i].Place / columns;
            var outside = Math.Max(lines.First - line, line - lines.Last);
            if (outside > distance)
            {
                (farthest, distance) = (i, outside);
            }
        }

        return farthest;
    }

    void DropAt(int index)
    {
        built[index].Drop();
        built[index] = built[^1];
        built.RemoveAt(built.Count - 1);
    }

    void Place(Slot slot) => slot.Row!.Position = PositionOf(slot.Place);

    Vector2 PositionOf(int place)
    {
        var (line, column) = Math.DivRem(place, columns);
        return new((column - ((columns - 1) / 2f)) * (RowWidth + Margin), ((line + 0.5f) * rowHeight) + 2);
    }

    void Forget()
    {
        View.Content.DestroyChildren();
        DropBuilt();
        slots.Clear();
        laidOut.Clear();
    }

    void DropBuilt()
    {
        foreach (var slot in built)
        {
            slot.Drop();
        }

        built.Clear();
        (builtLines, moved) = ((0, -1), false);
    }

    /// <summary>Rows that a screen has added to the content itself: all of them are laid out.</summary>
    void ArrangeByHand()
    {
        var count = 0;
        foreach (var row in View.Content.Children)
        {
            if (row.Visible)
            {
                row.Position = PositionOf(count++);
            }
        }

        View.ContentLength = (Lines(count) * rowHeight) + 4;
    }

    /// <summary>One row: its item, and its node while it is built.</summary>
    abstract class Slot
    {
        /// <summary>Its place among the shown rows; -1 while it is not shown.</summary>
        public int Place { get; set; } = -1;

        public Node? Row { get; protected set; }

        public abstract bool IsShown { get; }

        public abstract Node Build();

        public void Drop()
        {
            Row?.Destroy();
            Row = null;
        }
    }

    sealed class Slot<T>(T item, Func<T, Node> build, Func<T, bool>? isShown) : Slot
    {
        public override bool IsShown => isShown?.Invoke(item) ?? true;

        public override Node Build() => Row = build(item);
    }
}
