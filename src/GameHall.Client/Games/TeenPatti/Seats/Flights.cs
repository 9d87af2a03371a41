using GameHall.Client.Games.Shared;

namespace GameHall.Client.Games.TeenPatti;

/// <summary>The coins and card backs that fly over the table. Each is removed when it has shrunk away.</summary>
public sealed class Flights : Node
{
    const float FlightSeconds = 2;
    const float CoinSeconds = 0.6f;
    const float CardSeconds = 0.5f;
    const float ShrinkSeconds = 0.1f;

    /// <param name="amount">The coin's label, as the server writes it.</param>
    public void Coin(string amount, Vector2 from, Vector2 to)
    {
        var coin = new Sprite(Skins.Well(96, 30));
        coin.Add(new Sprite("common/chip-crown", 0.56f), -44, 0);
        coin.Add(new Label(amount, Styles.Money(18), 64), 10, 0);
        Fly(coin, from, to, CoinSeconds);
    }

    public void DealCard(Vector2 from, Vector2 to) => Fly(new Sprite(Card.Back, 0.6f), from, to, CardSeconds);

    void Fly(Node flyer, Vector2 from, Vector2 to, float shownSeconds)
    {
        Add(flyer, from).MoveTo(to, FlightSeconds, Ease.OutExpo);
        flyer.ScaleTo(0, ShrinkSeconds, delay: shownSeconds).Then(flyer.Destroy);
    }
}
