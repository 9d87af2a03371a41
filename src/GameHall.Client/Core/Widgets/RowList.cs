namespace GameHall.Client.Core;

/// <summary>A scrolling list or grid in an inset, rebuilt from each answer. When it is empty, it says so.</summary>
public sealed class RowList : Node
{
    const float Margin = 8;

    readonly Node empty;
    readonly float rowHeight;
    readonly int columns;

    /// <param name="rowHeight">From one row to the next, gap included.</param>
    /// <param name="emptyText">What an empty list says, over a picture; an empty text shows nothing.</param>
    public RowList(string name, float width, float height, float rowHeight, string emptyText, int columns = 1)
    {
        (this.rowHeight, this.columns) = (rowHeight, columns);
        RowWidth = ((width - (2 * Margin)) / columns) - Margin;
        Add(new Sprite(Skins.Inset(width, height)));
        View = Add(new ScrollView(name, width - Margin, height - Margin));
        empty = Add(new Node { Visible = false });
        var roomy = height >= 260 && emptyText.Length > 0;
        empty.Add(new Sprite(roomy ? "common/art-empty" : (Picture?)null, 0.8f), 0, -30);
        empty.Add(new Label(emptyText, Styles.Secondary(20), width - 40), 0, roomy ? 62 : 0);
    }

    public ScrollView View { get; }

    /// <summary>The width that a row should be built to.</summary>
    public float RowWidth { get; }

    /// <summary>Replaces the rows and returns to the top. Each row is built around its own centre.</summary>
    public void Show<T>(IEnumerable<T> items, Func<T, Node> buildRow)
    {
        View.Content.DestroyChildren();
        Append(items, buildRow);
        View.ScrollToStart();
    }

    /// <summary>Adds rows after those shown, where the list stands.</summary>
    public void Append<T>(IEnumerable<T> items, Func<T, Node> buildRow)
    {
        foreach (var item in items)
        {
            View.Content.Add(buildRow(item));
        }

        Arrange();
    }

    /// <summary>Removes the rows without calling the list empty, for while an answer is awaited.</summary>
    public void Clear()
    {
        View.Content.DestroyChildren();
        (View.ContentLength, empty.Visible) = (0, false);
    }

    /// <summary>Lays the visible rows out again, after one was added, hidden or brought back.</summary>
    public void Arrange()
    {
        var count = 0;
        foreach (var row in View.Content.Children.Where(row => row.Visible))
        {
            var (line, column) = Math.DivRem(count++, columns);
            row.Position = new((column - ((columns - 1) / 2f)) * (RowWidth + Margin), ((line + 0.5f) * rowHeight) + 2);
        }

        View.ContentLength = ((count + columns - 1) / columns * rowHeight) + 4;
        empty.Visible = count == 0;
    }
}
