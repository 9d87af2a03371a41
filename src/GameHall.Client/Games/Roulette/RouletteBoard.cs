namespace GameHall.Client.Games.Roulette;

/// <summary>Where the 37 numbers and the twelve groups lie, and the codes by which the server knows them.</summary>
static class RouletteBoard
{
    const int Rows = 3;
    const int Columns = 12;
    const float GroupHeight = 46;

    static readonly Vector2 Cell = new(67, 62);

    /// <summary>The top left corner of the number 3.</summary>
    static readonly Vector2 Corner = new(238, 304);

    static readonly (string Code, string Caption)[] Dozens =
        [("1st12", "1st 12"), ("2nd12", "2nd 12"), ("3rd12", "3rd 12")];

    static readonly (string Code, string Caption, string Picture)[] Halves =
    [
        ("1to18", "1 - 18", "roulette/cell-half"),
        ("even", "Even", "roulette/cell-half"),
        ("red", "", "roulette/cell-all-red"),
        ("black", "", "roulette/cell-all-black"),
        ("odd", "Odd", "roulette/cell-half"),
        ("19to36", "19 - 36", "roulette/cell-half"),
    ];

    /// <summary>Every area, with its centre on the screen.</summary>
    public static IEnumerable<(RouletteArea Area, Vector2 Centre)> Areas()
    {
        yield return Number("0", new(-Cell.X, 0), Cell with { Y = Rows * Cell.Y });
        for (var number = 1; number <= Pockets.Highest; number++)
        {
            var (column, row) = Math.DivRem(number - 1, Rows);
            yield return Number(Pockets.Text(number), Offset(column, row), Cell);
        }

        for (var row = 0; row < Rows; row++)
        {
            yield return Group($"column{row + 1}", "2 : 1", "roulette/cell-column", Offset(Columns, row), Cell);
        }

        var size = new Vector2(4 * Cell.X, GroupHeight);
        foreach (var (index, (code, caption)) in Dozens.Index())
        {
            yield return Group(code, caption, "roulette/cell-dozen", new(index * size.X, Rows * Cell.Y), size);
        }

        size.X /= 2;
        foreach (var (index, (code, caption, picture)) in Halves.Index())
        {
            yield return Group(code, caption, picture, new(index * size.X, (Rows * Cell.Y) + GroupHeight), size);
        }
    }

    /// <param name="row">Counted from the bottom, as the numbers run.</param>
    static Vector2 Offset(int column, int row) => Cell * new Vector2(column, Rows - 1 - row);

    static (RouletteArea, Vector2) Number(string number, Vector2 offset, Vector2 size)
    {
        var caption = new Label(number, Styles.Outlined(28) with { Serif = true });
        var area = new RouletteArea($"{number}_b", number, size, $"roulette/cell-{Pockets.Colour(number)}", caption);
        return (area, Corner + offset + (size / 2));
    }

    static (RouletteArea, Vector2) Group(string code, string caption, Picture cell, Vector2 offset, Vector2 size) =>
        (new(code, code, size, cell, new(caption, Styles.Gold(22), size.X - 14)), Corner + offset + (size / 2));
}
