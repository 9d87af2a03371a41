namespace GameHall.Client.Games.Crash;

/// <summary>The still sky behind the graph: the city, the planets, and the stars that rush by in flight.</summary>
sealed class NightSky : Node
{
    const float StarRate = 16;

    readonly Particles stars;

    /// <param name="size">Of the window, whose centre is the origin.</param>
    public NightSky(Vector2 size)
    {
        Add(Effects.Twinkles(size * new Vector2(0.48f, 0.3f), 2), 0, -80);
        Add(new Sprite("crash/moon"), 290, -176);
        Add(new Sprite("crash/ringed-planet"), 352, -44);
        Add(new Sprite("crash/blue-planet"), -290, -70);
        stars = Add(new Particles(new("crash/streak")
        {
            Spread = size * 0.6f,
            Life = (0.7f, 1.3f),
            Speed = (220, 460),
            Direction = (152, 152),
            Scale = (0.4f, 1),
        }));
        Add(new Sprite("crash/city"), 0, size.Y / 2);
    }

    public void ShowStars(bool rushing) => stars.Rate = rushing ? StarRate : 0;
}
