/*
 * Builds a row for each pushed win, its text above a coin and the amount, and appends it to a
 * scrolling list. Each push then trims, arranges and scrolls the list in that order.
 */
namespace GameHall.Client.Wallet;

/// <summary>The wins that the server has pushed during this visit to the lobby, each after those before it.</summary>
sealed class LiveWins : Node
{
    const int MostRows = 30;
    const float Width = 256;
    const float RowHeight = 74;

    readonly RowList list;

    public LiveWins()
    {
        Add(new Sprite(Skins.Row(Width, 44, Jewel.Ruby)), 0, -250).Add(new Label("Live Wins", Styles.Gold(23)));
        list = Add(new RowList("LiveWins", Width, 494, RowHeight + 6), 0, 25);
        list.Arrange();
    }

    public void SetCurrentWinRecordData(Message data)
    {
        var (text, amount) = (data.Text("msg"), data.Text("win_amount"));
        var rows = list.View.Content;
        var row = rows.Add(new Sprite(Skins.Row(list.RowWidth, RowHeight)));
        row.Add(new Label(text, Styles.Prose(15), list.RowWidth - 20), 0, -17);
        row.Add(new Sprite("common/coin", 0.7f), -52, 13);
        row.Add(new Label(amount, Styles.Money(23), 130) { Align = Align.Left }, -32, 13);
        // Each push adds one row, so taking one away is enough to hold the limit: the 31st row
        // pushes out the first child, which is the oldest.
        if (rows.Children.Count > MostRows)
        {
            rows.Children[0].Destroy();
        }

        list.Arrange();
        list.View.ScrollToStart();
    }
}
