namespace GameHall.Client.Games.Crash;

/// <summary>What moves behind the graph: the city that sinks away, the planets and the stars that rush by.</summary>
sealed class NightSky : Node
{
    const float StarRate = 16;
    const float CitySinking = 17;
    const float ReturnSeconds = 1;

    // The planets come round again, out of sight, after this many pixels.
    const double Orbit = 1200;

    readonly Node city;
    readonly (Node Planet, float Start, float Speed)[] planets;
    readonly Particles stars;

    /// <param name="size">Of the window, whose centre is the origin.</param>
    public NightSky(Vector2 size)
    {
        Add(Effects.Twinkles(size * new Vector2(0.48f, 0.3f), 2), 0, -80);
        planets =
        [
            (Add(new Sprite("crash/moon"), 0, -176), 290, 3),
            (Add(new Sprite("crash/ringed-planet"), 0, -44), 352, 9),
            (Add(new Sprite("crash/blue-planet"), 0, -70), -290, 6),
        ];
        stars = Add(new Particles(new("crash/streak")
        {
            Spread = size * 0.6f,
            Life = (0.7f, 1.3f),
            Speed = (220, 460),
            Direction = (152, 152),
            Scale = (0.4f, 1),
        }));
        city = Add(new Node());
        city.Add(new Sprite("crash/city"), 0, size.Y / 2);
        Follow(0);
    }

    public void ShowStars(bool rushing) => stars.Rate = rushing ? StarRate : 0;

    public void Follow(double secondsFlown)
    {
        city.StopTweens();
        city.Y = CitySinking * (float)Math.Min(secondsFlown, 2 * FlightPath.Seconds);
        foreach (var (planet, start, speed) in planets)
        {
            planet.StopTweens();
            planet.X = (float)Math.IEEERemainder(start - (speed * secondsFlown), Orbit);
        }
    }

    /// <summary>Glides back to the ground.</summary>
    public void Reset()
    {
        ShowStars(false);
        city.MoveTo(Vector2.Zero, ReturnSeconds, Ease.OutCubic);
        foreach (var (planet, start, _) in planets)
        {
            planet.MoveTo(planet.Position with { X = start }, ReturnSeconds, Ease.OutCubic);
        }
    }
}
