namespace GameHall.Client.Core;

/// <summary>The columns of a list, from which both its heading and its rows are laid out.</summary>
sealed class Columns(params (string Title, float X, float Width)[] columns)
{
    public const float RowStep = 70;

    public Node Heading()
    {
        var heading = new Node();
        foreach (var (title, x, width) in columns)
        {
            heading.Add(new Label(title, Styles.Secondary(16), width), x, 0);
        }

        return heading;
    }

    /// <param name="cells">One for each column: a node, or a text.</param>
    public Node Row(float width, params object[] cells)
    {
        var row = new Sprite(Skins.Row(width, RowStep - 6));
        foreach (var (column, cell) in columns.Zip(cells))
        {
            row.Add(cell as Node ?? new Label((string)cell, Styles.Body(18), column.Width), column.X, 0);
        }

        return row;
    }
}
