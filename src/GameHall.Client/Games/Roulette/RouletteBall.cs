namespace GameHall.Client.Games.Roulette;

/// <summary>The ball, on a carrier that turns about the hub and rides with the wheel when it stops.</summary>
sealed class RouletteBall : Node
{
    /// <summary>The pixels to one of the units in which the ball's radii and hops are given.</summary>
    const float Unit = 2.6f;
    const float PocketRadius = 48.5f;

    /// <summary>Out over the numbers and back, twice; together they carry the ball a pocket and a half on.</summary>
    static readonly (Vector2 To, float Seconds)[] Hops =
        [(new(0, 63), 0.3f), (new(-22, 47), 0.25f), (new(-6.7f, 63), 0.25f), (new(-12, 47), 0.3f)];

    readonly Sprite ball;
    float speed;
    float? contactAt;
    Activity? hopping;

    public RouletteBall()
    {
        ball = Add(new Sprite("roulette/ball") { Visible = false });
        this.EveryFrame(Turn);
    }

    /// <summary>The carrier's angle at which the ball first touches the pocket before a number's.</summary>
    public static float ContactAngle(int number) => Pockets.Angle(number) - (1.5f * Pockets.Pitch);

    /// <summary>Runs the ball clockwise, in place of whatever it was doing.</summary>
    public void Roll(float radius, float degreesPerSecond)
    {
        hopping?.Cancel();
        ball.StopTweens();
        (ball.Visible, ball.Position) = (true, new(0, radius * Unit));
        (speed, contactAt) = (degreesPerSecond, null);
    }

    /// <summary>Lets the ball's next touch of the pocket before a number's end its run.</summary>
    public void ArmContact(int number)
    {
        var way = (ContactAngle(number) - Rotation) % 360;
        contactAt = Rotation + (way < 0 ? way + 360 : way);
    }

    public void RestIn(int number)
    {
        Roll(PocketRadius, 0);
        Rotation = Pockets.Angle(number);
    }

    void Turn(float seconds)
    {
        Rotation += speed * seconds;
        if (contactAt is { } contact && Rotation >= contact)
        {
            (Rotation, speed, contactAt) = (contact, 0, null);
            hopping = this.Run(Hop());
        }
    }

    IEnumerable<Wait> Hop()
    {
        foreach (var (to, seconds) in Hops)
        {
            yield return ball.MoveTo(to * Unit, seconds);
        }
    }
}
