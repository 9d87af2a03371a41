namespace GameHall.Client.Games.FishRush;

/// <summary>The barrel, which points along its x axis.</summary>
sealed class Cannon : Node
{
    const float Length = 76;

    public Cannon(SeatPlan plan)
    {
        (Position, Rotation) = (plan.Cannon, plan.OnTop ? 90 : -90);
        Add(new Sprite($"fish-rush/cannon-{plan.Index}") { Rotation = 90 });
    }

    public Vector2 Muzzle => Position + (Angles.Direction(Rotation) * Length);
}
