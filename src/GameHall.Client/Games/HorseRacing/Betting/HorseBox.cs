/*
 * Fits the shared BetArea to one horse, whose number supplies the base's first two arguments and
 * picks the picture: 3 gives "Horse3", "3" and "box-3". Odds arrive through ShowOdds, while
 * ShowAmounts copies the inherited Stake and Total into their labels.
 */
using System.Globalization;
using GameHall.Client.Games.Shared;

namespace GameHall.Client.Games.HorseRacing;

/// <summary>One horse's bet box: its odds above, and below the player's stake beside the table's total.</summary>
sealed class HorseBox : BetArea
{
    const float Width = 162;
    const float Height = 168;

    static readonly Vector2 SpreadUnits = new(0.6f, 0.3f);

    readonly Label odds;
    readonly Label stake;
    readonly Label total;

    public HorseBox(int horse)
        : base(
            $"Horse{horse}",
            horse.ToString(CultureInfo.InvariantCulture),
            Width,
            Height,
            SpreadUnits * Screen.PixelsPerUnit)
    {
        (Horse, Landing) = (horse, new(0, 16));
        Face.Add(new Sprite($"horse-racing/box-{horse}"));
        Light.Add(new Sprite(Skins.Glow(Width, Height, 14)));
        odds = Add(new Label("", Styles.Gold(26), 100), 18, -66);
        stake = Add(new Label("0", Styles.Money(17), 70), -40, 69);
        total = Add(new Label("0", Styles.Body(17), 70), 40, 69);
    }

    public int Horse { get; }

    public void ShowOdds(string text) => odds.Text = text;

    /// <summary>
    /// A null total reads as 0, the same text that the label starts with.
    /// </summary>
    protected override void ShowAmounts() => (stake.Text, total.Text) = (Money.Plain(Stake), Total ?? "0");
}
