namespace GameHall.Client.Games.Roulette;

/// <summary>The wheel, which always turns, and the script that runs the ball to the number that was drawn.</summary>
public sealed class RouletteSpinWheel : Node
{
    const float Radius = 254;
    const float WheelSpeed = 40;
    const float ArmedRadius = 46.79363f;
    const float ArmedSpeed = 225;
    const float ArmedSeconds = 2;
    const float SettleSeconds = 0.3f;
    const float SlideSeconds = 1;
    const float ResultSeconds = 1.7f;

    // Early enough for the hops to end before the ball is laid to rest.
    const float SecondsToContact = 0.8f;

    static readonly Vector2 ResultNumberSource = new(0, -520);

    /// <summary>From the rim down to the pockets: the ball's radius, its degrees a second, and for how long.</summary>
    static readonly (float Radius, float Speed, float Seconds)[] Laps =
        [(83, 540, 3.25f), (73, 540, 1), (53, 420, 0.5f)];

    readonly SoundManager sound;
    readonly RouletteBall ball;
    readonly Sprite numberWinner;
    readonly Label winnerLabel;
    Activity? spin;

    public RouletteSpinWheel(SoundManager sound)
    {
        (this.sound, BlocksTaps) = (sound, true);
        Add(new Sprite("roulette/bowl"));
        var wheelRotator = Add(new Sprite("roulette/rotor"));
        wheelRotator.TurnBy(-360, 360 / WheelSpeed).Loop();
        ball = wheelRotator.Add(new RouletteBall());
        numberWinner = Add(new Sprite { Visible = false }, ResultNumberSource);
        winnerLabel = numberWinner.Add(new Label("", Styles.Gold(72)), 0, -2);
    }

    public override bool Contains(Vector2 local) => local.Length() <= Radius;

    /// <summary>Starts the spin, in place of one that is running.</summary>
    public void Play(int number)
    {
        spin?.Cancel();
        spin = this.Run(Spin(number));
    }

    /// <summary>Puts the ball into a pocket at once.</summary>
    public void SetFirstBall(int number)
    {
        spin?.Cancel();
        ball.RestIn(number);
    }

    IEnumerable<Wait> Spin(int number)
    {
        // Thrown in from where every spin takes equally long to reach its pocket.
        var way = Laps.Sum(lap => lap.Speed * lap.Seconds) + (ArmedSpeed * SecondsToContact);
        ball.Rotation = RouletteBall.ContactAngle(number) - way;
        foreach (var (radius, speed, seconds) in Laps)
        {
            ball.Roll(radius, speed);
            yield return Wait.Seconds(seconds);
        }

        ball.Roll(ArmedRadius, ArmedSpeed);
        ball.ArmContact(number);
        yield return Wait.Seconds(ArmedSeconds);
        ball.RestIn(number);
        yield return Wait.Seconds(SettleSeconds);
        this.Run(PresentResult(Pockets.Text(number)));
    }

    IEnumerable<Wait> PresentResult(string number)
    {
        numberWinner.Picture = $"roulette/medal-{Pockets.Colour(number)}";
        (winnerLabel.Text, numberWinner.Visible) = (number, true);
        numberWinner.MoveTo(Vector2.Zero, SlideSeconds, Ease.OutExpo);
        sound.PlayEffect($"roulette/number-{number}");
        yield return Wait.Seconds(ResultSeconds);
        yield return numberWinner.MoveTo(ResultNumberSource, SlideSeconds, Ease.OutExpo);
        numberWinner.Visible = false;
    }
}
