namespace GameHall.Client.Games.FishRush;

/// <summary>Shows a catch: the fish's last struggle, its coins and its score.</summary>
public sealed class Rewards : Node
{
    const float DeathSeconds = 0.8f;
    const float StruggleSpeed = 5;

    readonly Node deaths;
    readonly Pool<CoinBurst> coins;
    readonly Pool<ScoreText> ownScores;
    readonly Pool<ScoreText> otherScores;

    /// <param name="deaths">The layer that dying fish stay in, under the cannons.</param>
    public Rewards(Node deaths)
    {
        TakesTaps = false;
        this.deaths = deaths;
        coins = Add(new Pool<CoinBurst>(() => new()));
        otherScores = Add(new Pool<ScoreText>(() => new(Styles.Outlined(24), 96)));
        ownScores = Add(new Pool<ScoreText>(() => new(Styles.Gold(42), 150)));
    }

    /// <summary>Takes the figure over from the fish, which is about to go.</summary>
    public void ShowDeath(Fish fish)
    {
        var death = deaths.Add(new Node { Rotation = fish.Rotation }, fish.Position);
        var flash = death.Add(new Sprite("fish-rush/catch-flash") { Scale = Vector2.Zero });
        flash.ScaleTo(fish.Kind.Zoom * 1.5f, DeathSeconds, Ease.OutExpo);
        var figure = death.Add(fish.Figure);
        figure.Speed = StruggleSpeed;
        figure.ShowHit(false);
        death.FadeTo(0, DeathSeconds, Ease.InQuad).Then(death.Destroy);
    }

    public void ShowCoins(Vector2 at, PlayerManager seat, decimal amount)
    {
        coins.Take().Start(at, seat.CoinTarget);
        (seat.IsPlayer ? ownScores : otherScores).Take().Start(at, amount);
    }
}
