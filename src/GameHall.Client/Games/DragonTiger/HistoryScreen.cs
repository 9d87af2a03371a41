/*
 * Shows the table's past results in a popup that is built once and refilled from each server
 * answer. OpenFullHistory opens the panel and sends the request, and the dispatcher later passes
 * the answer to SetData. Until then the panel still shows what the last answer left. SetData can
 * return early, so the order of its steps decides what an incomplete answer still fills.
 */
using GameHall.Client.Games.Shared;

namespace GameHall.Client.Games.DragonTiger;

/// <summary>The table's statistics: shares, counts, twenty winners, the annal and every past fight.</summary>
sealed class HistoryScreen : FramedPopup
{
    const int AnnalLines = 24;
    const int AnnalBoxes = 6;
    const float AnnalPitch = 31;
    const float LeftX = -130;

    readonly ClientCore core;
    readonly Label dragonShare;
    readonly Label tigerShare;
    readonly ProgressBar filler;
    readonly Dictionary<string, Label> counts = [];
    readonly ResultStrip twenty;
    /// <summary>
    /// The first index is the line, which runs across the screen, and the second is the row within
    /// it, from top to bottom.
    /// </summary>
    readonly Sprite[,] annal = new Sprite[AnnalLines, AnnalBoxes];
    readonly RowList fights;

    public HistoryScreen(ClientCore core)
        : base("HistoryScreen", "History", 1100, 560)
    {
        this.core = core;
        AddCloseButton(() => ClosePanel());
        Body.Add(new Sprite(Skins.Well(606, 36)), LeftX, -190);
        filler = Body.Add(
            new ProgressBar(Skins.Bar(600, 30, Jewel.Ruby), Skins.Bar(600, 30, Jewel.Sapphire)), LeftX, -190);
        dragonShare = filler.Add(new Label("", Styles.Outlined(20), 120) { Align = Align.Left }, -284, 0);
        tigerShare = filler.Add(new Label("", Styles.Outlined(20), 120) { Align = Align.Right }, 284, 0);
        filler.Add(new Sprite("dragon-tiger/dragon-portrait", 0.29f), -346, -2);
        filler.Add(new Sprite("dragon-tiger/tiger-portrait", 0.3f), 346, -2);
        twenty = Body.Add(new ResultStrip(capacity: 20, spacing: 37, height: 44), LeftX, -116);

        var grid = Body.Add(new Sprite(Skins.Inset(760, 210)), LeftX, 28);
        for (var box = 0; box < annal.Length; box++)
        {
            var (line, row) = Math.DivRem(box, AnnalBoxes);
            annal[line, row] = grid.Add(new Sprite(), AnnalPitch * (line - 11.5f), 32 * (row - 2.5f));
        }

        foreach (var (index, name) in ((string[])["Dragon", "Tie", "Tiger", "Total"]).Index())
        {
            // In the order of the names above; the total belongs to no side and so has no jewel.
            Jewel?[] jewels = [Jewel.Sapphire, Jewel.Emerald, Jewel.Ruby, null];
            var tile = Body.Add(new Sprite(Skins.Row(178, 84, jewels[index])), LeftX + (194 * (index - 1.5f)), 200);
            tile.Add(new Label(name, Styles.Outlined(18)), 0, -20);
            // The lower-case name is also the key that SetData looks up in the sums, so renaming a
            // tile changes what it asks for.
            counts[name.ToLowerInvariant()] = tile.Add(new Label("", Styles.Gold(32), 150), 0, 15);
        }

        Body.Add(new Label("Dragon", Styles.Secondary(17)), 336, -212);
        Body.Add(new Label("Tiger", Styles.Secondary(17)), 452, -212);
        fights = Body.Add(new RowList("FightList", 240, 436, 58), 394, 26);
        ResetAnnal();
    }

    public void OpenFullHistory()
    {
        OpenPanel();
        // Sent on each opening, so that the figures catch up with the rounds played since.
        core.Send(Request.Plain(DragonTigerModule.Prefix + "RESULT_HISTORY"));
    }

    public void SetData(Message data)
    {
        ResetAnnal();
        // The keys, "summanry" and "figth" among them, belong to the message format and cannot be
        // respelled on this side alone.
        var summary = data["summanry"];
        (dragonShare.Text, tigerShare.Text) = (summary.Text("dragon_per") + "%", summary.Text("tiger_per") + "%");
        // Without an element 0 of the sums the answer ends here, as with any member it lacks.
        if (data.Items("result_sums") is not [var sums, ..])
        {
            return;
        }

        foreach (var (key, label) in counts)
        {
            label.Text = sums.Text(key);
        }

        filler.Value = summary.Number("dragon_per") / 100;
        // Reversed, so that the last fight of the answer comes first in the list, while the strip
        // below keeps the answer's own order.
        fights.Show(Enumerable.Reverse(data.Items("figth", Fight.Read)), FightRow);
        twenty.Show(data.Items("figth", Fight.WinnerOf), winner => new Sprite(Side.Marker(winner), 1.1f));
        var lines = data.Items("annal", line => line.Items("result", winner => winner.Text()));
        // The first line or result that has no place ends the filling.
        foreach (var (line, winners) in lines.Index())
        {
            foreach (var (row, winner) in winners.Index())
            {
                if (line >= AnnalLines || row >= AnnalBoxes)
                {
                    return;
                }

                annal[line, row].Picture = Side.Marker(winner);
            }
        }
    }

    /// <summary>
    /// SetData writes only the boxes it has winners for, so without this a shorter answer would
    /// leave old markers standing.
    /// </summary>
    void ResetAnnal()
    {
        foreach (var box in annal)
        {
            box.Picture = "dragon-tiger/result-empty";
        }
    }

    Node FightRow(Fight fight)
    {
        var row = new Sprite(Skins.Row(fights.RowWidth, 52));
        row.Add(new Label("vs", Styles.Secondary(15)));
        AddRank(-58, fight.DragonCard, Jewel.Sapphire, fight.Winner == Side.Dragon);
        AddRank(58, fight.TigerCard, Jewel.Ruby, fight.Winner == Side.Tiger);
        return row;

        // On a tie neither side has won, so both discs are greyed and neither shows its ring.
        void AddRank(float x, Card card, Jewel jewel, bool won)
        {
            var disc = row.Add(new Sprite(Skins.Round(jewel), 0.8f), x, -1);
            disc.Add(new Label(card.RankLetter, jewel.Caption(18), 30));
            disc.Add(new Sprite("common/chip-ring", 0.48f) { Visible = won });
            disc.Tint = won ? SKColors.White : new(0xFFB0B0B0);
        }
    }
}
