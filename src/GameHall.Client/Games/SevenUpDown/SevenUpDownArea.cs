/*
 * Lays out one betting area from its width and keeps two labels in step with the base class, whose
 * Stake and Total setters both call ShowAmounts. The id also chooses the area's pictures, through
 * Side.Art.
 */
using GameHall.Client.Games.Shared;

namespace GameHall.Client.Games.SevenUpDown;

/// <summary>One of the three areas, with the player's stake and the table's total in its head.</summary>
sealed class SevenUpDownArea : BetArea
{
    const float Height = 322;
    const float HeadY = -141;
    const float SpreadUnits = 1.1f;

    readonly Label stake;
    readonly Label total;

    public SevenUpDownArea(string name, string id, float width, string title, string odds)
        : base(name, id, width, Height, new(SpreadUnits * Screen.PixelsPerUnit))
    {
        Landing = new(0, -20);
        Face.Add(new Sprite(Side.Art("area", id)));
        Light.Add(new Sprite(Side.Art("light", id)));
        // Measured from the left edge: at width 344 the caption starts at 16 - 172 = -156, the
        // amount at -125.
        stake = AddAmount("You", 16 - (width / 2), 31, Styles.Money(18));
        total = AddAmount("Total", width < 300 ? -6 : 30, 40, Styles.Body(18));
        Add(new Label(title, Styles.Gold(40)), 0, 106);
        Add(new Label(odds, Styles.Body(16)), 0, 143);

        Label AddAmount(string caption, float x, float captionWidth, TextStyle style)
        {
            Add(new Label(caption, Styles.Body(13)) { Align = Align.Left, Opacity = 0.7f }, x, HeadY + 1);
            return Add(new Label("", style, width * 0.29f) { Align = Align.Left }, x + captionWidth, HeadY);
        }
    }

    /// <summary>
    /// Total decides for both labels: while it is null the stake is hidden too, so the manager can
    /// empty the head without touching Stake.
    /// </summary>
    protected override void ShowAmounts() =>
        (stake.Text, total.Text) = Total is null ? ("", "") : (Money.Plain(Stake), Total);
}
