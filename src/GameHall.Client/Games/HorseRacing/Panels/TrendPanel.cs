/*
 * Charts recent races as a grid, with a fixed line for each horse and a scrolling column for each
 * race. The constructor builds the lines and their share labels once, Open asks the server for a
 * report, and SetTrendData fills in the shares and rebuilds the columns. LineY places both the
 * lines and the cells, and the scroll view is centred on the same MiddleY, which keeps a winner's
 * cell on its horse's line.
 */
namespace GameHall.Client.Games.HorseRacing;

/// <summary>A line for each horse: its share of the wins, and its multiplier under each race that it won.</summary>
sealed class TrendPanel : FramedPopup
{
    public const string Event = HorseRacingModule.Prefix + "TREND_REPORTS";

    const float LineStep = 72;
    const float RaceStep = 66;
    const float MiddleY = -2;

    /// <summary>
    /// In the order of the horses: SetTrendData pairs the first key with horse 1's label and so on,
    /// and Zip would silently drop a label left without a key.
    /// </summary>
    static readonly string[] ShareKeys = ["fr_h", "se_h", "th_h", "fo_h", "fi_h", "si_h"];

    readonly ClientCore core;
    readonly Action click;
    readonly List<Label> shares = [];
    readonly ScrollView races;
    readonly Label empty;

    public TrendPanel(ClientCore core, Action click)
        : base("TrendPanel", "Trend", 1020, 560)
    {
        (this.core, this.click) = (core, click);
        AddCloseButton(click + (() => ClosePanel()));
        Body.Add(new Sprite(Skins.Inset(960, 456)), 0, MiddleY);
        foreach (var horse in Horses.Numbers)
        {
            var line = Body.Add(new Sprite(Skins.Row(944, LineStep - 6)), 0, MiddleY + LineY(horse));
            line.Add(new Sprite(Horses.Portrait(horse)), -432, 0);
            shares.Add(line.Add(new Label("", Styles.Money(22), 76), -350, 0));
        }

        races = Body.Add(new ScrollView("Races", 764, 448, horizontal: true), 84, MiddleY);
        empty = Body.Add(new Label("No race has been run yet", Styles.Outlined(20)) { Visible = false }, 84, -38);
        Body.Add(new Sprite("common/crown", 0.42f), -62, 247);
        Body.Add(new Label("Jackpot race", Styles.Secondary(16)), 12, 248);
    }

    public void Open()
    {
        click();
        OpenPanel();
        core.Send(Request.Plain(Event));
    }

    public void SetTrendData(Message data)
    {
        // An answer that breaks off below leaves the list empty, not as long as it was.
        races.Content.DestroyChildren();
        (races.ContentLength, empty.Visible) = (0, false);
        // Only the first report is used, and a message without one counts as unreadable.
        var report = data.Items("game_lists") is [var first, ..] ? first : throw data["game_lists"].Unreadable();
        foreach (var (share, key) in shares.Zip(ShareKeys))
        {
            share.Text = report.Text(key) + "%";
        }

        foreach (var (index, result) in report.Items("results", RaceResult.Read).Index())
        {
            // Columns are placed by their middles, so the first two stand at 33 and 99.
            races.Content.Add(Race(result), (index + 0.5f) * RaceStep, 0);
        }

        // Counts the children, so it depends on the old columns having been removed above. Three
        // races give a length of 198.
        races.ContentLength = races.Content.Children.Count * RaceStep;
        races.ScrollToStart();
        empty.Visible = races.ContentLength == 0;
    }

    /// <summary>
    /// Measured from the middle of the six lines, so horse 1 is at -180 and horse 6 at 180. The 3.5
    /// holds only for a field of six.
    /// </summary>
    static float LineY(int horse) => (horse - 3.5f) * LineStep;

    static Node Race(RaceResult result)
    {
        // A thin upright the height of the grid less 20, or 412, on which the winner's cell sits.
        var race = new Box(1, Horses.Count * LineStep - 20, new(0x30F6C64F));
        var jewel = result.IsJackpot ? Jewel.Ruby : Jewel.Emerald;
        var cell = race.Add(new Sprite(Skins.Button(62, 40, jewel, 12)), 0, LineY(result.Horse) + 2);
        cell.Add(new Label(result.Multiplier + "x", jewel.Caption(17), 52));
        cell.Add(new Sprite("common/crown", 0.42f) { Visible = result.IsJackpot }, 0, -24);
        return race;
    }
}
