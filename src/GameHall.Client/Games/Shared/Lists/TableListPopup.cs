namespace GameHall.Client.Games.Shared;

/// <summary>The lobby's list of a game's tables, one row for each stake.</summary>
public sealed class TableListPopup : FramedPopup
{
    const string PublicHeader = "SELECT TABLE";
    const float ScrollDelaySeconds = 0.5f;
    const float RowHeight = 64;
    const float HeadingsY = -243;

    static readonly Jewel[] Jewels = [Jewel.Emerald, Jewel.Sapphire, Jewel.Ruby, Jewel.Amethyst, Jewel.Amber];
    static readonly (string Heading, float X)[] Columns =
        [("Game", -350), ("Seats", -190), ("Point Value", -60), ("Min. Entry", 85), ("Players", 215)];

    readonly string game;
    readonly Action<TableOffer> play;
    readonly RowList list;
    readonly Label online;
    Activity? scrollDelay;

    /// <param name="game">The title of every row.</param>
    public TableListPopup(string game, Action<TableOffer> play, Action privateTable)
        : base(game + "Tables", PublicHeader, 1010, 600)
    {
        (this.game, this.play) = (game, play);
        AddCloseButton(HidePanel);
        Title.Color = SKColors.White;
        foreach (var (heading, x) in Columns)
        {
            Body.Add(new Label(heading, Styles.Secondary(17)), x, HeadingsY);
        }

        // Over the column headings, and not over the last rows or Private Table.
        NoticeY = HeadingsY;

        list = Body.Add(new RowList("TableList", 940, 436, RowHeight + 6), 0, -6);
        Body.Add(new Sprite(Skins.Well(230, 44)), -340, 252);
        Body.Add(new Sprite("common/icon-players", 0.8f), -424, 252);
        online = Body.Add(new Label("", Styles.Body(20), 160), -324, 252);
        Body.Add(
            new JewelButton("PrivateTable", "Private Table", Jewel.Sapphire, 240, 52, privateTable, "common/icon-link"),
            335,
            252);
    }

    public void ClearOldBetList() => list.Clear();

    /// <summary>
    /// Opens the list with these rows in place of any others, or after those shown. "Online" counts the players of
    /// these rows, and the list is shown from its top once it scrolls again.
    /// </summary>
    public void SetBetListData(IReadOnlyList<TableOffer> offers, bool afterOldRows = false)
    {
        ShowHeader();
        OpenPanel();
        var shown = afterOldRows ? list.Count : 0;
        if (afterOldRows)
        {
            list.Append(offers.Index(), row => Row(shown + row.Index, row.Item));
        }
        else
        {
            list.Show(offers.Index(), row => Row(row.Index, row.Item));
        }

        online.Text = FormattableString.Invariant($"Online {offers.Sum(offer => (long)offer.ActivePlayers)}");
        list.View.Enabled = false;
        scrollDelay?.Cancel();
        scrollDelay = this.After(ScrollDelaySeconds, () =>
        {
            list.View.ScrollToStart();
            list.View.Enabled = true;
        });
    }

    /// <summary>Any header but the usual one pulses, to show that a row will now do something else.</summary>
    public void ShowHeader(string text = PublicHeader)
    {
        Title.Text = text;
        Title.SetScale(1);
        if (text != PublicHeader)
        {
            Title.ScaleTo(0.9f, 0.5f, Ease.InOutSine).YoYo();
        }
    }

    Sprite Row(int index, TableOffer offer)
    {
        var row = new Sprite(Skins.Row(list.RowWidth, RowHeight));
        row.Add(new Sprite(Skins.Round(Jewels[index % Jewels.Length])), -422, -1)
            .Add(new Sprite("common/crown", 0.42f), 0, 1);
        row.Add(new Label(game, Styles.Gold(24), 140), -318, 0);
        row.Add(new Label(offer.MaxSeats, Styles.Body(20), 80), Columns[1].X, 0);
        row.Add(new Sprite(Skins.Well(124, 36)), Columns[2].X, 0)
            .Add(new Label(offer.PointValue, Styles.Money(22), 108));
        row.Add(new Label(offer.MinEntry, Styles.Money(20), 130), Columns[3].X, 0);
        var players = offer.Players ?? FormattableString.Invariant($"{offer.ActivePlayers}");
        row.Add(new Label(players, Styles.Body(20), 90), Columns[4].X, 0);
        row.Add(new JewelButton("PlayNow", "Play Now", Jewel.Emerald, 156, 46, () => play(offer)), 366, -1);
        return row;
    }
}
