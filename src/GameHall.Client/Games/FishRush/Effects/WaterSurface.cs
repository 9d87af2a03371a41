namespace GameHall.Client.Games.FishRush;

/// <summary>The light that drifts over the water, and the bubbles that rise through it.</summary>
sealed class WaterSurface : Node
{
    const float LapSeconds = 40;

    public WaterSurface()
    {
        var ripples = Add(new Node());
        ripples.Add(new Sprite("fish-rush/ripples"));
        ripples.Add(new Sprite("fish-rush/ripples"), Screen.Width, 0);
        ripples.MoveTo(new(-Screen.Width, 0), LapSeconds, Ease.Linear).Loop();

        var bubbles = new ParticleStyle("fish-rush/air-bubble")
        {
            Spread = new(Screen.Centre.X, 80),
            Life = (4, 8),
            Speed = (40, 80),
            Direction = (-98, -82),
            Scale = (0.3f, 0.9f),
            EndScale = 1.4f,
        };
        Add(new Particles(bubbles) { Rate = 3 }, Screen.Centre.X, Screen.Height - 100);
    }
}
