namespace GameHall.Client.Games.Instant;

/// <summary>The rays that turn behind a great win, on a pool of shade.</summary>
sealed class Sunburst : Node
{
    const float SecondsPerTurn = 12;

    public Sunburst()
    {
        Add(new Sprite("common/shadow", 3) { Scale = new(2.9f, 2.3f) });
        Add(new Sprite("common/ray-burst", 1.6f)).TurnBy(360, SecondsPerTurn).Loop();
        Add(Effects.Twinkles(new(280, 170), 14));
    }
}
