/*
 * Lists past jackpot wins in a popup, one row each, under the current pool. Open shows the popup
 * and asks the server for the list, and SetJackpotData replaces the rows with those of a message.
 * The pool does not come with that list: JackpotMeter passes it in through ShowPool each time its
 * own amount is updated.
 */
namespace GameHall.Client.Games.HorseRacing;

/// <summary>The jackpots that have been won.</summary>
sealed class JackpotList : FramedPopup
{
    public const string Event = HorseRacingModule.Prefix + "JACKPORT_USER_LISTS";

    /// <summary>
    /// SetJackpotData repeats two of these widths, 300 for the winner's tag and 150 for the prize,
    /// so change them together.
    /// </summary>
    static readonly Columns Layout = new(
        ("Time", -385, 140), ("Horse", -265, 80), ("Biggest winner", -60, 300), ("Jackpot", 240, 150),
        ("Winners", 390, 100));

    readonly ClientCore core;
    readonly Action click;
    readonly Label pool;
    readonly RowList list;

    public JackpotList(ClientCore core, Action click)
        : base("JackpotList", "Jackpot Winners", 1020, 580)
    {
        (this.core, this.click) = (core, click);
        AddCloseButton(click + (() => ClosePanel()));
        Body.Add(new Sprite(Skins.Band(640, 44)), 0, -224);
        pool = Body.Add(new Label("", Styles.Gold(27), 440), 0, -224);
        Body.Add(Layout.Heading(), 0, -178);
        list = Body.Add(new RowList("Jackpots", 950, 422, Columns.RowStep), 0, 52);
    }

    public void Open()
    {
        click();
        OpenPanel();
        core.Send(Request.Plain(Event));
    }

    public void ShowPool(string amount) => pool.Text = JackpotMeter.Caption + amount;

    public void SetJackpotData(Message data)
    {
        list.Clear();
        // The horse is whatever stands before the first bar of "multiples", so "4|5.5" shows
        // portrait 4. A text that names no horse leaves the cell empty, where RaceResult.Read
        // would throw.
        list.Show(data.Items("lists", Entry.Read), entry => Layout.Row(
            list.RowWidth,
            entry.Time,
            Horses.Parse(entry.Multiples.Split('|')[0]) is { } horse ? new Sprite(Horses.Portrait(horse), 0.9f) : "",
            new PlayerTag(core, 300, entry.Win, $"BET: {entry.Bet} GET: {entry.Win.Amount}"),
            new Label(entry.Prize, Styles.Money(22), 150),
            entry.Winners));
    }

    sealed record Entry(string Time, PlayerWin Win, string Prize, string Bet, string Winners, string Multiples)
    {
        public static Entry Read(Message entry) => new(
            entry.Text("time"), PlayerWin.Read(entry), entry.Text("jackport_amount"), entry.Text("bet"),
            entry.Text("winners"), entry.Text("multiples"));
    }
}
