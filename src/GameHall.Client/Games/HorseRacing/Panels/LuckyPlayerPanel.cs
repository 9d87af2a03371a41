/*
 * Switches one panel between recent big wins and the players in the game. Choosing a tab shows its
 * content, changes the title and sends a new request, so neither tab relies on rows from an
 * earlier visit. SetListData fills the first tab, while the second is a GamePlayerPage, which
 * takes its own data and calls back here to clear the rows of both.
 */
namespace GameHall.Client.Games.HorseRacing;

/// <summary>Two tabs: the big wins of late, and everybody who is in the game.</summary>
sealed class LuckyPlayerPanel : HallPanel
{
    public const string Event = HorseRacingModule.Prefix + "LUCKY_USERS_HISTORY";

    const string LuckyTitle = "Lucky Players";
    const string GameTitle = "Game Players";

    /// <summary>
    /// SetListData repeats the widths 250 and 130 for the player's tag and the amount won, so keep
    /// them equal.
    /// </summary>
    static readonly Columns Layout = new(
        ("Time", -385, 140), ("Player", -160, 250), ("Horse", 30, 80), ("Odds", 135, 90), ("Bet", 250, 110),
        ("Won", 385, 130));

    readonly Tabs tabs;
    readonly Node luckyTab;
    readonly RowList list;

    public LuckyPlayerPanel(ClientCore core)
        : base(core, "LuckyPlayers", LuckyTitle, 1020, 600)
    {
        tabs = Body.Add(new Tabs(220, 42, new(236, 0)), -118, -236);
        // The order matters: ShowTab selects the lucky tab as 0 and the game tab as 1.
        tabs.AddTab("LuckyTab", LuckyTitle, ShowLuckyPlayers);
        tabs.AddTab("GameTab", GameTitle, ShowGamePlayers);
        luckyTab = Body.Add(new Node());
        luckyTab.Add(Layout.Heading(), 0, -188);
        list = luckyTab.Add(new RowList("LuckyList", 950, 444, Columns.RowStep), 0, 52);
        // ClearRows uses GamePlayers, which is still null while the page is being constructed, so
        // the page may call it only afterwards.
        GamePlayers = Body.Add(new GamePlayerPage(core, ClearRows));
    }

    public GamePlayerPage GamePlayers { get; }

    public override void Open()
    {
        // Each opening starts on the lucky tab with a new request, whichever tab was left showing.
        ShowLuckyPlayers();
        base.Open();
    }

    public void SetListData(Message data)
    {
        ClearRows();
        list.Show(data.Items("user_list", Entry.Read), entry => Layout.Row(
            list.RowWidth,
            entry.Time,
            new PlayerTag(Core, 250, entry.Win),
            new Sprite(Horses.Portrait(entry.Result.Horse), 0.9f),
            entry.Result.Multiplier,
            entry.Bet,
            new Label(entry.Win.Amount, Styles.Money(22), 130)));
    }

    /// <summary>Both tabs keep their rows in one record, so a rebuild of either removes the other's too.</summary>
    void ClearRows()
    {
        list.Clear();
        GamePlayers.ClearList();
    }

    void ShowLuckyPlayers()
    {
        ShowTab(lucky: true);
        Core.Send(Request.Plain(Event));
    }

    void ShowGamePlayers()
    {
        ShowTab(lucky: false);
        GamePlayers.AskForFirstPage();
    }

    void ShowTab(bool lucky)
    {
        tabs.Select(lucky ? 0 : 1);
        (luckyTab.Visible, GamePlayers.Visible, Title.Text) = (lucky, !lucky, lucky ? LuckyTitle : GameTitle);
    }

    sealed record Entry(string Time, PlayerWin Win, RaceResult Result, string Bet)
    {
        /// <summary>
        /// RaceResult.Read throws unless the text names a horse from 1 to 6, so the portrait needs
        /// no check. From "4|5.5" the row shows horse 4 and odds of 5.5.
        /// </summary>
        public static Entry Read(Message entry) => new(
            entry.Text("createdAt"), PlayerWin.Read(entry), RaceResult.Read(entry["result"]), entry.Text("bet_amount"));
    }
}
