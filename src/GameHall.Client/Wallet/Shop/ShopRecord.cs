using System.Globalization;

namespace GameHall.Client.Wallet;

/// <summary>Pages through the player's deposits, withdrawals and other moves of chips.</summary>
sealed class ShopRecord : HallPanel
{
    const string Deposits = "deposit";
    const string Withdrawals = "withdraw";

    static readonly (string Filter, string Caption)[] Filters =
        [(Deposits, "Deposit"), (Withdrawals, "Withdraw"), ("other", "Other")];

    readonly Tabs tabs;
    readonly RecordTable table;
    readonly Label pageNumber;

    // The rows shown, their filter and their page count come from the last answer; a tab lights on its press, but
    // pages are turned among the rows shown until the tab's own answer comes.
    string? shownFilter;
    int totalPage;
    int currentPage;
    int answeredPage;

    public ShopRecord(ClientCore core)
        : base(core, "RecordsPanel", "Records", 960, 604)
    {
        tabs = Body.Add(new Tabs(200, 46, new(216, 0)), -216, -236);
        foreach (var (name, caption) in Filters)
        {
            tabs.AddTab(caption + "Records", caption, () => OpenTab(name));
        }

        Column[] columns = [new("No.", 0.4f), new("Time", 1.2f), new("Amount", IsMoney: true), new("Status", 1.7f)];
        table = Body.Add(new RecordTable("RecordList", 890, 426, columns), 0, 10);
        pageNumber = Body.Add(new Sprite(Skins.Well(110, 40)), 0, 258).Add(new Label("", Styles.Body(20), 90));
        Body.Add(new RoundButton("PreviousPage", "common/icon-left", () => TurnPage(-1)), -96, 258);
        Body.Add(new RoundButton("NextPage", "common/icon-right", () => TurnPage(1)), 96, 258);
    }

    public void OpenRecord() => OpenOn(Deposits);

    public void OpenWithdrawRecord() => OpenOn(Withdrawals);

    public void SetRecordData(Message data)
    {
        totalPage = data.Int("total_page");
        ShowPage(answeredPage = data.Int("page"));
        var offset = table.View.Offset;
        table.Clear();
        shownFilter = data.Text("filter");
        LightShownTab();
        var (amount, status) = shownFilter == Deposits
            ? ("amount", "status")
            : ("trnx_amount", "trnx_type_txt");
        var rows = data.Items<string[]>(
            "record_lists", row => [row.Text("create_date"), row.Text(amount), row.Text(status)]);
        table.Show(rows.Select(string[] (row, index) => [(index + 1).ToString(CultureInfo.CurrentCulture), .. row]));
        table.View.ScrollTo(offset);
    }

    /// <summary>A page or a tab was refused: the number and the tab go back to the rows still shown.</summary>
    public void PageRefused()
    {
        if (shownFilter is not null)
        {
            ShowPage(answeredPage);
            LightShownTab();
        }
    }

    void OpenOn(string chosen)
    {
        OpenTab(chosen);
        OpenPanel();
    }

    void OpenTab(string chosen)
    {
        Core.Sound.Click();
        tabs.Select(TabOf(chosen));
        Core.Send(WalletRequests.Records(chosen, 1));
    }

    void TurnPage(int step)
    {
        Core.Sound.Click();
        if (shownFilter is not null && (step > 0 ? currentPage < totalPage : currentPage > 1))
        {
            ShowPage(currentPage + step);
            Core.Send(WalletRequests.Records(shownFilter, currentPage));
        }
    }

    void LightShownTab()
    {
        if (TabOf(shownFilter) is >= 0 and var tab)
        {
            tabs.Select(tab);
        }
    }

    static int TabOf(string? filter) => Array.FindIndex(Filters, tab => tab.Filter == filter);

    void ShowPage(int page) =>
        (currentPage, pageNumber.Text) = (page, page.ToString(CultureInfo.CurrentCulture));
}
