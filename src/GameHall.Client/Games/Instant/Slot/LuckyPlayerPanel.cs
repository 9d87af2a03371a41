/*
 * Serves both tabs from one row list. Opening the panel or choosing a tab selects that tab and
 * sends its request, but makes no rows. The rows come when a message is handed to SetListData,
 * which clears the list and builds one row for each entry of user_list, in the order received.
 */
namespace GameHall.Client.Games.Instant.Slot;

/// <summary>Two lists of great wins: the newest, and those of all time.</summary>
sealed class LuckyPlayerPanel : HallPanel
{
    static readonly Picture[] Crowns = ["slot/crown-1", "slot/crown-2", "slot/crown-3"];

    static readonly Columns Layout = new(
        ("No.", -375, 70), ("Player", -225, 210), ("Time", -5, 200), ("Result", 185, 140), ("Won", 340, 140));

    readonly Tabs tabs;
    readonly RowList list;

    public LuckyPlayerPanel(ClientCore core)
        : base(core, "LuckyPlayers", "Lucky Players", 940, 600)
    {
        tabs = Body.Add(new Tabs(200, 42, new(216, 0)), -108, -236);
        tabs.AddTab("NewTab", "New", ShowNewPlayers);
        tabs.AddTab("HistoryTab", "History", () => Ask(1, SlotModule.LuckyUsersHistory));
        Body.Add(Layout.Heading(), 0, -188);
        list = Body.Add(new RowList("LuckyList", 870, 444, Columns.RowStep), 0, 52);
    }

    public override void Open()
    {
        ShowNewPlayers();
        base.Open();
    }

    public void SetListData(Message data)
    {
        list.Clear();
        // The cells have to follow the order of the columns in Layout: rank, player, time, result,
        // won. Time and amount are shown as the text that came.
        list.Show(data.Items("user_list", Entry.Read).Index(), row => Layout.Row(
            list.RowWidth,
            Rank(row.Index),
            row.Item.Name,
            row.Item.Time,
            ResultOf(row.Item.Card),
            new Label(row.Item.Amount, Styles.Money(22), 140)));
    }

    /// <summary>
    /// The index counts from 0: rows 0 to 2 get a crown with their number set 7 lower on it, while
    /// row 3 has no picture, so its 4 stands centred.
    /// </summary>
    static Node Rank(int index)
    {
        var crown = new Sprite(Crowns.ElementAtOrDefault(index));
        crown.Add(new Label($"{index + 1}", Styles.Outlined(20)), 0, crown.Picture is null ? 0 : 7);
        return crown;
    }

    /// <summary>
    /// A card that is none of the three named here is shown as a big win, so the cell is filled for
    /// an unknown one too.
    /// </summary>
    static Sprite ResultOf(string card) => card switch
    {
        "jackpot" => new(Headline.Jackpot.Title, 0.2f),
        "777" => new(Headline.Sevens.Title, 0.2f),
        "bar" => new(Symbols.PictureOf(card), 0.56f),
        _ => new(Headline.BigWin.Title, 0.2f),
    };

    void ShowNewPlayers() => Ask(0, SlotModule.NewLuckyUsers);

    void Ask(int tab, string request)
    {
        tabs.Select(tab);
        Core.Send(Request.Plain(request));
    }

    sealed record Entry(string Name, string Time, string Amount, string Card)
    {
        public static Entry Read(Message entry) =>
            new(entry.Text("user_name"), entry.Text("createdAt"), entry.Text("amount"), entry.Text("result_card"));
    }
}
