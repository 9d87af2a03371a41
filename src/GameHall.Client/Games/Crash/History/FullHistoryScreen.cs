namespace GameHall.Client.Games.Crash;

/// <summary>
/// The crash points of many past flights, those of each answer newest first; a later answer's come after them.
/// </summary>
sealed class FullHistoryScreen : FramedPopup
{
    const float LineSeconds = 0.01f;
    const decimal VeryHigh = 10;

    static readonly SKColor Yellow = new(255, 235, 4);

    readonly ClientCore core;
    readonly RowList list;
    readonly Queue<List<List<decimal>>> answers = [];
    Activity? filling;

    public FullHistoryScreen(ClientCore core)
        : base("FullHistory", "History", 1000, 524)
    {
        this.core = core;
        AddCloseButton(CloseFullHistory);
        list = Body.Add(new RowList("HistoryList", 930, 432, 52, columns: 10), 0, 10);
    }

    public void OpenFullHistory()
    {
        OpenPanel();
        core.Send(CrashRequests.ResultHistory());
    }

    /// <summary>
    /// Adds the answer's rows after those already shown, a line at a time, once those of an earlier answer are in.
    /// Only closing the screen takes rows away, and it ends the filling too. An answer that comes after the close
    /// belongs to a screen that is gone.
    /// </summary>
    public void SetData(Message data)
    {
        if (!IsStanding)
        {
            return;
        }

        answers.Enqueue(data.Items("report", line => line.Items("result", CrashResult.Read)));
        if (filling is not { IsRunning: true })
        {
            filling = Body.Run(ReportList());
        }
    }

    static SKColor ColourOf(decimal point) =>
        point > VeryHigh ? SKColors.Red : point >= CrashResult.High ? Yellow : Palette.Text;

    void CloseFullHistory()
    {
        ClosePanel();
        filling?.Cancel();
        answers.Clear();
        list.Clear();
    }

    IEnumerable<Wait> ReportList()
    {
        var rows = list.View.Content;
        while (answers.TryDequeue(out var report))
        {
            foreach (var line in Enumerable.Reverse(report))
            {
                yield return Wait.Seconds(LineSeconds);
                foreach (var point in Enumerable.Reverse(line))
                {
                    var label = new Label(Money.Plain(point), Styles.Body(21), list.RowWidth - 12);
                    label.Color = ColourOf(point);
                    rows.Add(new Sprite(Skins.Well(list.RowWidth, 44, 12))).Add(label);
                }

                list.Arrange();
            }

            list.Arrange();
        }
    }
}
