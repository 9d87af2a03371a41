/*
 * Shows the referral panel as six tabs, each a page paired with the request that fills it. The
 * constructor builds the pages and registers them through AddPage; OpenTab then shows one page and
 * sends its request. The answers come back through the Set methods, which empty the shared lists
 * before they fill their own table. Labels receives the translated headings and captions, while
 * texts without a translation are fixed in the columns or tabs.
 */
namespace GameHall.Client.Wallet;

/// <summary>The six tabs about the friends that the player brings. Each asks for its data when it is shown.</summary>
sealed class ReferAndEarn : HallPanel
{
    public const float PageWidth = 840;
    public const float PageHeight = 530;

    const float PageX = 112;
    const float PageY = 12;

    readonly Tabs tabs;
    /// <summary>
    /// A page's index here is also its tab's index, since AddPage adds to both together; OpenTab
    /// relies on that.
    /// </summary>
    readonly List<(Node Page, Func<Request> Ask)> pages = [];
    readonly RecordTable referrals;
    readonly RecordTable ranks;
    readonly RecordTable earnings;
    readonly RecordTable records;
    readonly DropDown period;

    public ReferAndEarn(ClientCore core)
        : base(core, "ReferAndEarnPanel", ShareTexts.Header, 1130, 616)
    {
        tabs = Body.Add(new Tabs(200, 54, new(0, 66)), -432, -224);
        Body.Add(new Sprite("wallet/riches-6"), -432, 218);

        // Inside, it would lie over the title plate, the tabs, the buttons or the figures.
        NoticeY = BelowFrame;

        Labels.KeepForOtherLanguages = true;
        Rules = new(core, Labels);
        referrals = Table(
            "ReferralList",
            PageHeight,
            Headed(ReferralTexts.Id, 0.7f),
            Headed(ReferralTexts.Name, 1.2f),
            Headed(ReferralTexts.TodayBonus, isMoney: true),
            Headed(ReferralTexts.TotalBonus, isMoney: true),
            (new("Joining Bonus"), null),
            (new("Commission"), null));

        // The rank list's headings are these three: the names stand in the order of their ranks.
        ranks = Table(
            "ReferrerRanks",
            PageHeight,
            Headed(ReferralTexts.Rank),
            Headed(ReferralTexts.GameId),
            Headed(ReferralTexts.Prize, isMoney: true));
        // The table is 56 shorter than a page and sits 28 lower, which leaves a strip above it for
        // the period while its bottom edge stays in line: 28 + 474 / 2 = 265 = 530 / 2.
        earnings = Table(
            "BonusEarnings",
            PageHeight - 56,
            Headed(ReferralTexts.Time),
            (new("Type"), null),
            Headed(ReferralTexts.Bonus, isMoney: true));
        records = Table(
            "BonusRecords",
            PageHeight,
            Headed(ReferralTexts.WeekTime, 1.5f),
            Headed(ReferralTexts.CollectionTime, 1.2f),
            Headed(ReferralTexts.Bonus, 0.7f, isMoney: true),
            (new("Type", 1.2f), null));
        Weekly = new(core);

        var myBonus = new Node();
        myBonus.Add(earnings, 0, 28);
        myBonus.Add(new Label("Period", Styles.Secondary(19)) { Align = Align.Right }, 184, -243);
        period = myBonus.Add(new JewelDropDown("Period", 220, "Last 7 days", "Last month"), 310, -243);
        // A new period asks for the earnings again without going through OpenTab.
        period.Picked += _ => core.Send(EarningsRequest());

        // The order of these calls is the order of the tabs, and Open counts on the rules being
        // number 0. Tabs with an empty caption here get their words through Labels; the last two
        // keep the English given.
        Labels.Add(AddPage("RulesTab", "", Rules, WalletRequests.ReferRuleInfo), ReferralTexts.Rules);
        Labels.Add(AddPage("ReferralsTab", "", referrals, WalletRequests.ReferralLists), ReferralTexts.Referrals);
        Labels.Add(AddPage("RankTab", "", ranks, WalletRequests.RankLists), ReferralTexts.Rank);
        Labels.Add(AddPage("MyBonusTab", "", myBonus, EarningsRequest), ReferralTexts.MyBonus);
        AddPage("BonusRecordTab", "Bonus Record", records, WalletRequests.BonusRecord);
        AddPage("WeeklyTab", "Weekly Extra", Weekly, WalletRequests.WeeklyExtraBonusInfo);
    }

    public ReferralRules Rules { get; }

    public WeeklyExtraBonus Weekly { get; }

    /// <summary>
    /// The panel starts at the rules on each opening, with their request sent before the base opens
    /// it.
    /// </summary>
    public override void Open()
    {
        OpenTab(0);
        base.Open();
    }

    /// <summary>
    /// The keys stand in the order of the table's six columns. The old rows go before the answer is
    /// read, so if reading it throws, the lists stay blank.
    /// </summary>
    public void SetReferralsData(Message data)
    {
        ClearLists();
        referrals.Show(data.Items(
            "referrel_info_lists",
            row => Texts(
                row, "user_id", "user_name", "today_bonus", "total_bonus", "total_signup_bonus", "total_tax_bonus")));
    }

    public void SetRankList(Message data)
    {
        ClearLists();
        ranks.Show(data.Items<string[]>("rank_lists", row =>
        [
            row.Text("user_name"),
            row.Text("id"),
            Money.Balance(row.Money("total_bonus")),
        ]));
    }

    /// <summary>
    /// The middle cell is the same word in each row, as only the date and the amount are taken from
    /// the answer.
    /// </summary>
    public void SetBonusEarnList(Message data)
    {
        ClearLists();
        earnings.Show(data.Items<string[]>(
            "referrel_info_lists", row => [row.Text("date"), "BONUS", row.Text("total_amount")]));
    }

    public void SetBonusRecordList(Message data)
    {
        ClearLists();
        records.Show(
            data.Items("bonus_records", row => Texts(row, "week_format", "collect_date", "amount", "type_txt")));
    }

    /// <summary>
    /// ClearLists is passed on instead of called first, so that the weekly tab can read its figures
    /// before any rows go.
    /// </summary>
    public void SetWeeklyExtraBonusData(Message data) => Weekly.SetWeeklyExtraBonusData(data, ClearLists);

    static string[] Texts(Message row, params string[] keys) => Array.ConvertAll(keys, row.Text);

    /// <summary>
    /// The column starts with an empty caption; Table gives the heading to Labels once the label
    /// exists.
    /// </summary>
    static (Column, Translated?) Headed(Translated heading, float weight = 1, bool isMoney = false) =>
        (new("", weight, isMoney), heading);

    /// <summary>
    /// The lists of all tabs are one set of rows: a list that arrives takes away those of any tab, so a tab shown
    /// again stays blank until its own answer.
    /// </summary>
    void ClearLists()
    {
        // A further table must be named here too, or its rows would outlive the next list.
        foreach (var table in (RecordTable[])[referrals, ranks, earnings, records, Weekly.Tiers])
        {
            table.Clear();
        }
    }

    RecordTable Table(string name, float height, params (Column Column, Translated? Heading)[] columns)
    {
        var table = new RecordTable(name, PageWidth, height, [.. columns.Select(entry => entry.Column)]);
        // Headings and columns are paired by position; a null heading leaves the column's own
        // caption alone.
        foreach (var (label, (_, heading)) in table.Headings.Zip(columns))
        {
            if (heading is not null)
            {
                Labels.Add(label, heading);
            }
        }

        return table;
    }

    Label AddPage(string name, string caption, Node page, Func<Request> ask)
    {
        // Taken before the page is added, so it is the new page's own index, and the tab's press
        // keeps it.
        var index = pages.Count;
        pages.Add((Body.Add(page, PageX, PageY), ask));
        return tabs.AddTab(name, caption, () => OpenTab(index)).Caption;
    }

    /// <summary>
    /// Index 0 is "Last 7 days" in the drop-down; another index asks for the last month, so a third
    /// choice would need its own case.
    /// </summary>
    Request EarningsRequest() => WalletRequests.BonusEarnList(period.Index == 0 ? "last_7_days" : "last_month");

    void OpenTab(int chosen)
    {
        Core.Sound.Click();
        tabs.Select(chosen);
        foreach (var (index, (page, _)) in pages.Index())
        {
            page.Visible = index == chosen;
        }

        // The request is made at this moment, so My Bonus asks for the period picked now, not the
        // one at construction.
        Core.Send(pages[chosen].Ask());
    }
}
