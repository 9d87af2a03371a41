namespace GameHall.Client.Games.FishRush;

/// <summary>A pooled shot. It flies straight or after its target, bounces off the walls and bursts on a fish.</summary>
public sealed class Bullet : Node
{
    const float Speed = 8 * Sea.Unit;
    const float Radius = 8;
    const float SecondsAfterBounce = 2;

    readonly Sea sea;
    readonly Pool<Web> nets;
    readonly Action<Fish, PlayerManager> hit;
    readonly Body body;
    Fish? target;
    float secondsLeft;

    internal Bullet(Sea sea, Pool<Web> nets, Action<Fish, PlayerManager> hit)
    {
        (this.sea, this.nets, this.hit) = (sea, nets, hit);
        Add(new Sprite("fish-rush/bullet") { Rotation = 90 });
        body = sea.Physics.Add(
            new Body(this, layer: 0, Radius) { Senses = Sea.FishLayer, Touched = Touch, HitWall = Bounce });
        this.EveryFrame(Advance);
    }

    public PlayerManager? Shooter { get; private set; }

    /// <param name="locked">The only fish that it can hit, if any.</param>
    internal void Arm(PlayerManager shooter, Vector2 from, float degrees, Fish? locked)
    {
        (Shooter, Position, target, secondsLeft) = (shooter, from, locked, float.PositiveInfinity);
        Head(degrees);
    }

    /// <summary>Lets it fly on straight, if it is this seat's and after this fish.</summary>
    internal void Unassign(PlayerManager shooter, Fish fish) =>
        target = shooter == Shooter && fish == target ? null : target;

    void Head(float degrees) => (Rotation, body.Velocity) = (degrees, Angles.Direction(degrees) * Speed);

    void Advance(float seconds)
    {
        // A cannon that points at its own wall has its muzzle outside.
        Visible &= sea.Physics.IsInside(Position);
        if (!Visible)
        {
            return;
        }

        if (target is { IsDestroyed: false })
        {
            Head(Angles.Of(target.Position - Position));
        }

        if ((secondsLeft -= seconds) <= 0)
        {
            Burst(Web.SpentLevel);
        }
    }

    void Bounce(Vector2 normal)
    {
        Head(Angles.Of(Vector2.Reflect(body.Velocity, normal)));
        secondsLeft = Math.Min(secondsLeft, SecondsAfterBounce);
    }

    void Touch(Body other)
    {
        if (other.Node is Fish fish && (target is not { IsDestroyed: false } || target == fish))
        {
            fish.Flash();
            hit(fish, Shooter!);
            Burst(Web.HitLevel);
        }
    }

    void Burst(int level)
    {
        nets.Take().InitWeb(level, this);
        Visible = false;
    }
}
