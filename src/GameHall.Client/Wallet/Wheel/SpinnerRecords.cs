namespace GameHall.Client.Wallet;

/// <summary>The big wins of all players on the wheels, and the player's own wins.</summary>
sealed class SpinnerRecords : HallPanel
{
    static readonly string[] Keys = ["create_date", "name", "type", "win_amount"];

    readonly Tabs tabs;
    readonly RecordTable table;

    public SpinnerRecords(ClientCore core)
        : base(core, "SpinnerRecordsPanel", "Wheel Records", 900, 560)
    {
        tabs = Body.Add(new Tabs(220, 46, new(236, 0)), -118, -214);
        tabs.AddTab("BigWins", "Big Wins", OpenBigWins);
        tabs.AddTab("MyRecords", "My Records", () => OpenTab(1, WalletRequests.SpinnerRecords()));
        Column[] columns = [new("Time", 1.4f), new("Name", 1.4f), new("Wheel"), new("Prize", IsMoney: true)];
        table = Body.Add(new RecordTable("WheelWins", 830, 426, columns), 0, 34);
    }

    public override void Open()
    {
        OpenBigWins();
        OpenPanel();
    }

    public override void Close()
    {
        Core.Send(WalletRequests.SpinnerRecordClose());
        base.Close();
    }

    // The tab whose rows are on show; null before the first list.
    int? shownTab;

    /// <param name="tab">0 for everybody's big wins, 1 for the player's own records.</param>
    public void SetRecordData(Message data, int tab)
    {
        try
        {
            table.Show(data.Items("record_lists", row => Array.ConvertAll(Keys, row.Text)));
            shownTab = tab;
        }
        catch (MessageException)
        {
            Refused();
            throw;
        }
    }

    /// <summary>A list that did not come leaves the rows on show, and their tab is lit again.</summary>
    public void Refused()
    {
        if (shownTab is { } tab)
        {
            tabs.Select(tab);
        }
    }

    void OpenBigWins() => OpenTab(0, WalletRequests.SpinnerBigWins());

    void OpenTab(int index, Request request)
    {
        Core.Sound.Click();
        tabs.Select(index);
        Core.Send(request);
    }
}
