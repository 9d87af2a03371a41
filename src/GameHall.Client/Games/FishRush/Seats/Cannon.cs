namespace GameHall.Client.Games.FishRush;

/// <summary>The barrel, which points along its x axis and kicks back with each shot.</summary>
sealed class Cannon : Node
{
    const float Length = 76;
    const float Kick = 9;
    const float KickSeconds = 0.12f;

    float kickLeft;

    public Cannon(SeatPlan plan)
    {
        (Position, Rotation) = (plan.Cannon, plan.OnTop ? 90 : -90);
        var barrel = Add(new Sprite($"fish-rush/cannon-{plan.Index}") { Rotation = 90 });
        var flash = Add(new Sprite("fish-rush/muzzle-flash") { Rotation = 90, Opacity = 0 }, Length + 6, 0);
        this.EveryFrame(seconds =>
        {
            flash.Opacity = kickLeft / KickSeconds;
            barrel.X = -Kick * flash.Opacity;
            kickLeft = Math.Max(0, kickLeft - seconds);
        });
    }

    public Vector2 Muzzle => Position + (Angles.Direction(Rotation) * Length);

    public void Recoil() => kickLeft = KickSeconds;
}
