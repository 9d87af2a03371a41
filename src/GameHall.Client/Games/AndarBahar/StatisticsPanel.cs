/*
 * Builds its labels and glows once, in the constructor, and later changes only their text, colour
 * and visibility; the history dots alone are thrown away and rebuilt on each SetData. Three
 * sources feed it independently: the server's probability record, the dealer's joker event and the
 * manager's call for the winner's glow. The sides table, keyed by the names in Side, must hold
 * both sides before any figures are set.
 */
using GameHall.Client.Games.Shared;

namespace GameHall.Client.Games.AndarBahar;

/// <summary>Each side's share of the wins, the joker's rank, the last winning cards and a dot for each round.</summary>
public sealed class StatisticsPanel : Node
{
    const int LastCardCount = 8;
    const int DotColumns = 20;
    const int DotRows = 3;
    const float DotPitch = 13;
    const float LeftX = -142;
    const float RightX = 142;
    const float TopY = -25;
    const float DotsTopY = -3.5f;

    readonly Dictionary<string, (Label Share, Node Glow)> sides = [];
    readonly List<Label> lastCards = [];
    readonly Label jokerRank;
    readonly Label blueShare;
    readonly Label redShare;

    public StatisticsPanel()
    {
        Add(new Sprite("andar-bahar/statistics"));
        AddSide(Side.Andar, "Andar", LeftX - 79);
        AddSide(Side.Bahar, "Bahar", LeftX + 79);
        jokerRank = Add(new Label("?", Styles.Gold(22), 30), LeftX, TopY);
        for (var i = 0; i < LastCardCount; i++)
        {
            // Subtracting 3.5 centres the eight labels on LeftX, from 119 to its left to 119 to
            // its right.
            lastCards.Add(Add(new Label("", Styles.Body(19), 26), LeftX + (34 * (i - 3.5f)), 23));
        }

        Add(new Label("History", Styles.Secondary(14)), RightX, TopY);
        blueShare = AddShare(Side.Andar, RightX - 82);
        redShare = AddShare(Side.Bahar, RightX + 100);
        Dots = Add(new Node(), RightX - (DotPitch * DotColumns / 2), DotsTopY);
    }

    public Node Dots { get; }

    /// <summary>The labels of the last winning cards, the oldest first.</summary>
    public IReadOnlyList<Label> LastCards => lastCards;

    public void SetData(Message probability)
    {
        // ShowHistory only adds dots, so the old ones must go first or the rounds would pile up.
        Dots.DestroyChildren();
        sides[Side.Andar].Share.Text = probability.Text("andar") + "%";
        sides[Side.Bahar].Share.Text = probability.Text("bahar") + "%";
        (blueShare.Text, redShare.Text) = (probability.Text("blud_pro") + "%", probability.Text("red_pro") + "%");
        // Pairing stops at the shorter of the two lists, so entries past the eighth are not shown.
        foreach (var (label, entry) in lastCards.Zip(probability.Items("last_win_cards")))
        {
            // A bad entry empties its own label; the entries after it keep theirs.
            label.Text = "";
            entry.Attempt(() =>
            {
                var (side, card) = ReadLastCard(entry);
                (label.Text, label.Color) = (card.RankLetter, Side.ColorOf(side));
            });
        }

        ShowHistory(probability.Items("history", dot => dot.Text()));
    }

    public void ResetProbability() => sides[Side.Andar].Share.Text = sides[Side.Bahar].Share.Text = "50%";

    public void ShowJoker(Card joker) => jokerRank.Text = joker.RankLetter;

    /// <param name="winner">Null puts both glows out.</param>
    public void Glow(string? winner)
    {
        foreach (var (side, (_, glow)) in sides)
        {
            glow.Visible = side == winner;
        }
    }

    /// <summary>
    /// Expects exactly two parts around one bar, the side and then the card; any other shape
    /// throws, and the Attempt in SetData keeps that to the one label.
    /// </summary>
    static (string Side, Card Card) ReadLastCard(Message entry) =>
        entry.Text().Split('|') is [var side, var card] ? (side, new(card)) : throw entry.Unreadable();

    /// <summary>A dot for each round, down the columns. More than the grid holds make it finer, not cut off.</summary>
    void ShowHistory(List<string> history)
    {
        // Up to 60 dots fit at fineness 1. With 61 the root is just over 1 and rounds up to 2,
        // which gives six rows at half the pitch and room for 240. The floor of 1 keeps an empty
        // history from dividing by zero.
        var fineness = Math.Max(1, (int)Math.Ceiling(Math.Sqrt(history.Count / (double)(DotColumns * DotRows))));
        var (rows, pitch, rowPitch) = (DotRows * fineness, DotPitch / fineness, (DotPitch + 2) / fineness);
        foreach (var (index, colour) in history.Index())
        {
            // Dividing by the number of rows fills downwards: with three rows, index 4 falls in
            // column 1, row 1.
            var (column, row) = Math.DivRem(index, rows);
            var dot = new Sprite(colour == "blue" ? "andar-bahar/dot-blue" : "andar-bahar/dot-red", 1f / fineness);
            Dots.Add(dot, (column + 0.5f) * pitch, (row + 0.5f) * rowPitch);
        }
    }

    void AddSide(string side, string name, float x)
    {
        var glow = Add(new Sprite(Skins.Glow(114, 36, 18)) { Visible = false }, x, TopY);
        Add(new Label(name, Styles.Outlined(14)), x - 24, TopY);
        sides[side] = (Add(new Label("", Styles.Outlined(18), 46), x + 26, TopY), glow);
    }

    Label AddShare(string side, float x) =>
        Add(new Label("", Styles.Body(17) with { Color = Side.ColorOf(side) }, 54), x, TopY);
}
