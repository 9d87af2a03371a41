using System.Globalization;
using GameHall.Client.Games.Shared;

namespace GameHall.Client.Games.AndarBahar;

/// <summary>One of the ten areas. Its stake and its total each show only while they are above 0.</summary>
sealed class AndarBaharArea : BetArea
{
    static readonly Vector2 SpreadUnits = new(1, 0.03f);

    readonly Label stake;
    readonly Label total;

    /// <param name="kind">Names its picture.</param>
    /// <param name="amounts">Where the total's tag stands; the stake's mirrors it on the left.</param>
    AndarBaharArea(string name, string kind, Vector2 size, Vector2 amounts, float amountSize)
        : base(name, name.ToLowerInvariant(), size.X, size.Y, SpreadUnits * Screen.PixelsPerUnit)
    {
        Face.Add(new Sprite($"andar-bahar/area-{kind}"));
        stake = AddTag("You", amounts with { X = -amounts.X }, Styles.Money(amountSize));
        total = AddTag("Total", amounts, Styles.Body(amountSize));
    }

    public static AndarBaharArea ForSide(string name, string pays)
    {
        var area = new AndarBaharArea(name, name.ToLowerInvariant(), new(478, 122), new(163, 31), 18)
        {
            Landing = new(0, 30),
        };
        area.Light.Add(new Sprite("andar-bahar/light-side"));
        area.Add(new Label(name, Styles.Gold(42)), 0, -27);
        area.Add(new Label(pays, Styles.Outlined(22)), 128, -25);
        return area;
    }

    /// <param name="id">The range of the number of cards dealt: "1-5".</param>
    public static AndarBaharArea ForRange(string id, string pays)
    {
        var area = new AndarBaharArea(id, "range", new(235, 82), new(57, 29), 13) { Landing = new(0, 3) };
        area.Light.Add(new Sprite("andar-bahar/light-range"));
        area.Add(new Label($"{id} cards", Styles.Gold(19)) { Align = Align.Left }, -105, -27);
        area.Add(new Label(pays, Styles.Body(17)) { Align = Align.Right }, 105, -27);
        return area;
    }

    /// <summary>Puts both tags away empty, as the table is cleared between rounds.</summary>
    public void HideAmounts()
    {
        (stake.Text, total.Text) = ("", "");
        stake.Parent!.Visible = total.Parent!.Visible = false;
    }

    /// <remarks>A stake or a total once shown stays on show, even at 0, until the table is cleared.</remarks>
    protected override void ShowAmounts()
    {
        stake.Text = Money.Plain(Stake);
        stake.Parent!.Visible |= Stake > 0;
        total.Text = Total ?? "";
        total.Parent!.Visible |= IsAboveZero(Total);
    }

    static bool IsAboveZero(string? amount) =>
        decimal.TryParse(amount, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && number > 0;

    Label AddTag(string caption, Vector2 position, TextStyle style)
    {
        var (width, height) = (28 + (style.Size * 6), style.Size * 1.4f);
        var tag = Add(new Sprite(Skins.Well(width, height)) { Visible = false }, position);
        tag.Add(new Label(caption, Styles.Secondary(12)) { Align = Align.Left }, 8 - (width / 2), 0);
        return tag.Add(new Label("", style, width - 50) { Align = Align.Right }, (width / 2) - 8, 0);
    }
}
