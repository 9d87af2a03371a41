/*
 * Lays out headings and rows with the same cell arithmetic, so that every text stands under its
 * heading. Show hands the rows to the list, which gets each one's node from BuildRow.
 */
namespace GameHall.Client.Wallet;

/// <summary>Rows of texts that scroll under a line of column headings.</summary>
sealed class RecordTable : Node
{
    const float HeadHeight = 40;
    const float RowStep = 46;

    readonly RowList list;
    readonly Column[] columns;

    public RecordTable(string name, float width, float height, params Column[] columns)
    {
        this.columns = columns;
        // The list must exist before the headings, since AddCell measures by its RowWidth. With a
        // height of 426 the head spans -213 to -173 and the list -169 to 213.
        list = Add(new RowList(name, width, height - HeadHeight - 4, RowStep), 0, (HeadHeight / 2) + 2);
        var head = Add(new Sprite(Skins.Row(width, HeadHeight, Jewel.Amethyst)), 0, (HeadHeight - height) / 2);
        Headings = [.. columns.Select((column, at) => AddCell(head, at, column.Caption, Styles.Outlined(17)))];
    }

    public IReadOnlyList<Label> Headings { get; }

    public ScrollView View => list.View;

    /// <summary>Replaces the rows, each of which has a text for every column, and returns to the top.</summary>
    public void Show(IEnumerable<string[]> rows) => list.Show(rows, BuildRow);

    /// <summary>Takes the rows away.</summary>
    public void Clear() => list.Clear();

    Node BuildRow(string[] texts)
    {
        var row = new Sprite(Skins.Row(list.RowWidth, RowStep - 5));
        // A text beyond the last column would fail on the index.
        foreach (var (at, text) in texts.Index())
        {
            AddCell(row, at, text, columns[at].IsMoney ? Styles.Money(18) : Styles.Body(17));
        }

        return row;
    }

    Label AddCell(Node line, int at, string text, TextStyle style)
    {
        // Weights 1.4, 1.4, 1 and 1 over a width of 480 make a unit of 100: the second cell starts
        // at -100, is 140 wide and is centred at -30.
        var unit = list.RowWidth / columns.Sum(column => column.Weight);
        var left = (columns.Take(at).Sum(column => column.Weight) * unit) - (list.RowWidth / 2);
        var width = columns[at].Weight * unit;
        return line.Add(new Label(text, style, width - 12), left + (width / 2), 0);
    }
}
