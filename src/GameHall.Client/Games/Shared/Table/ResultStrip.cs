namespace GameHall.Client.Games.Shared;

/// <summary>The last results in a row, from the left.</summary>
public sealed class ResultStrip : Node
{
    readonly Node cells;
    readonly int capacity;
    readonly float spacing;

    /// <param name="roomAtEnd">Kept free at the right, for a button.</param>
    public ResultStrip(int capacity, float spacing, float height = 38, float roomAtEnd = 0)
    {
        (this.capacity, this.spacing) = (capacity, spacing);
        Size = new((capacity * spacing) + 16 + roomAtEnd, height);
        Add(new Sprite(Skins.Well(Size.X, height)));
        cells = Add(new Node(), Bounds.Left + 8 + (spacing / 2), 0);
    }

    public IReadOnlyList<Node> Cells => cells.Children;

    /// <summary>Where a cell stands on the screen.</summary>
    public Vector2 CellPosition(int index) => cells.ToWorld(new(index * spacing, 0));

    /// <summary>Replaces the cells. Entries beyond the strip's capacity are cut.</summary>
    public void Show<T>(IEnumerable<T> entries, Func<T, Node> buildCell)
    {
        cells.DestroyChildren();
        foreach (var entry in entries.Take(capacity))
        {
            cells.Add(buildCell(entry), cells.Children.Count * spacing, 0);
        }
    }
}
