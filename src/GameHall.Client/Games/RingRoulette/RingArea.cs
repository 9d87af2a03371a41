using GameHall.Client.Games.Shared;

namespace GameHall.Client.Games.RingRoulette;

/// <summary>The place to bet on one symbol, with the player's stake and the total that the client counts.</summary>
public abstract class RingArea : BetArea
{
    protected const float Corner = 12;

    const string Nothing = "00";

    readonly Label amounts;

    protected RingArea(RingSymbol symbol, Vector2 size, Vector2 spread)
        : base(symbol.Name, FormattableString.Invariant($"{symbol.Id}"), size.X, size.Y, spread)
    {
        Symbol = symbol;
        Light.Add(new Sprite(Skins.Glow(size.X, size.Y, Corner)));
        amounts = Add(new Label("", Styles.Outlined(16), 132), 0, 14 - (size.Y / 2));
        ShowAmounts();
    }

    public RingSymbol Symbol { get; }

    /// <summary>Everybody's bets here, the player's included.</summary>
    public decimal Sum
    {
        get;
        set
        {
            field = value;
            Total = value == 0 ? null : Money.Plain(value);
        }
    }

    protected Node Amounts => amounts;

    protected sealed override void ShowAmounts()
    {
        var stake = Stake == 0 ? Nothing : Money.Plain(Stake);
        amounts.SetText($"{stake} / {Total ?? Nothing}", new TextSpan(0, stake.Length, Palette.Money));
    }
}
