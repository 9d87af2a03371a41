namespace GameHall.Client.Games.SevenUpDown;

/// <summary>
/// The last rolls in a row, from the left. It has room for a number of cells and keeps every roll it is given:
/// the newest stay in view at the right, and the older ones beyond the room are dragged into view.
/// </summary>
public sealed class RollStrip : Node
{
    const float Margin = 8;

    readonly float spacing;
    readonly ScrollView view;

    public RollStrip(int room, float spacing, float height)
    {
        this.spacing = spacing;
        Size = new((room * spacing) + (2 * Margin), height);
        Add(new Sprite(Skins.Well(Size.X, height)));
        view = Add(new ScrollView("Strip", room * spacing, height, horizontal: true) { FadeLength = spacing / 2 });
    }

    public IReadOnlyList<Node> Cells => view.Content.Children;

    /// <summary>Replaces the cells, and brings the newest into view.</summary>
    public void Show<T>(IEnumerable<T> entries, Func<T, Node> buildCell)
    {
        view.Content.DestroyChildren();
        foreach (var entry in entries)
        {
            view.Content.Add(buildCell(entry), (Cells.Count + 0.5f) * spacing, 0);
        }

        view.ContentLength = Cells.Count * spacing;
        view.Offset = view.ContentLength;
    }
}
