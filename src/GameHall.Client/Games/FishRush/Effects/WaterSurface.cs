namespace GameHall.Client.Games.FishRush;

/// <summary>The light that drifts over the water, under the fish.</summary>
sealed class WaterSurface : Node
{
    const float LapSeconds = 40;

    public WaterSurface()
    {
        var ripples = Add(new Node());
        ripples.Add(new Sprite("fish-rush/ripples"));
        ripples.Add(new Sprite("fish-rush/ripples"), Screen.Width, 0);
        ripples.MoveTo(new(-Screen.Width, 0), LapSeconds, Ease.Linear).Loop();
    }
}
