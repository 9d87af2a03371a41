/*
 * Generates the roulette board's areas by arithmetic from one cell size and one corner. Areas
 * yields the zero, the numbers, the three columns and the two lines of groups, and the private
 * helpers turn each offset from the corner into a centre on the screen. Each enumeration creates
 * new RouletteArea nodes, so a caller that needs the same areas again must keep the ones it got.
 */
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

    /// <summary>Every area, with its centre on the screen.</summary>
    public static IEnumerable<(RouletteArea Area, Vector2 Centre)> Areas()
    {
        // One cell to the left of the corner and three cells high: 67 by 186, centred at (204.5,
        // 397).
        yield return Number("0", new(-Cell.X, 0), Cell with { Y = Rows * Cell.Y });
        for (var number = 1; number <= Pockets.Highest; number++)
        {
            // Numbers run up each column: 5 gives column 1, row 1, and 3 gives column 0, row 2,
            // which Offset puts at the top.
            var (column, row) = Math.DivRem(number - 1, Rows);
            yield return Number(Pockets.Text(number), Offset(column, row), Cell);
        }

        for (var row = 0; row < Rows; row++)
        {
            // Row 0 is the bottom one, so "column1" stands at the end of 1, 4, 7 and on to 34.
            var code = $"column{row + 1}";
            yield return Area(code, code, "roulette/cell-column", Words("2 : 1"), Offset(Columns, row), Cell);
        }

        (string, Node)[] dozens = [("1st12", Words("1st 12")), ("2nd12", Words("2nd 12")), ("3rd12", Words("3rd 12"))];
        (string, Node)[] halves =
        [
            ("1to18", Words("1 - 18")),
            ("even", Words("Even")),
            ("red", new Sprite("roulette/diamond-red")),
            ("black", new Sprite("roulette/diamond-black")),
            ("odd", Words("Odd")),
            ("19to36", Words("19 - 36")),
        ];
        // The order within each array is the order on the screen, from left to right.
        foreach (var group in Line(0, "roulette/cell-dozen", dozens).Concat(Line(1, "roulette/cell-half", halves)))
        {
            yield return group;
        }
    }

    /// <param name="row">Counted from the bottom, as the numbers run.</param>
    static Vector2 Offset(int column, int row) => Cell * new Vector2(column, Rows - 1 - row);

    static Label Words(string caption) => new(caption, Styles.Gold(22));

    static (RouletteArea, Vector2) Number(string number, Vector2 offset, Vector2 size)
    {
        var caption = new Label(number, Styles.Outlined(28) with { Serif = true });
        // The name gets "_b" but the id does not: "17_b" and "17". RouletteManager adds the "_b"
        // to codes shorter than three characters when it looks an area up by name, so a group's
        // code needs at least three, as "red" has.
        return Area($"{number}_b", number, $"roulette/cell-{Pockets.Colour(number)}", caption, offset, size);
    }

    /// <summary>Groups that share one of the lines under the numbers.</summary>
    static IEnumerable<(RouletteArea, Vector2)> Line(int line, Picture cell, (string Code, Node Caption)[] groups)
    {
        // The groups share the 804 pixels of the twelve columns: three dozens get 268 each, six
        // halves 134. The lines start 186 and 232 below the corner.
        var size = new Vector2(Columns * Cell.X / groups.Length, GroupHeight);
        var top = (Rows * Cell.Y) + (line * GroupHeight);
        return groups.Select(
            (group, index) => Area(group.Code, group.Code, cell, group.Caption, new(index * size.X, top), size));
    }

    /// <summary>
    /// The offset leads to the area's top left; half the size is added because the board gives
    /// centres.
    /// </summary>
    static (RouletteArea, Vector2) Area(
        string name, string code, Picture cell, Node caption, Vector2 offset, Vector2 size) =>
        (new(name, code, size, cell, caption), Corner + offset + (size / 2));
}
