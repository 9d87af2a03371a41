namespace GameHall.Client.Games.FishRush;

/// <summary>Aims and fires a seat's cannon: at a point, or at a fish that it has locked on to.</summary>
public sealed class GunManager : Node
{
    public const int FireLevels = 3;

    const float FirstInterval = 1;
    const float TurnFactor = 5;
    const float DetectionRange = 10 * Sea.Unit;

    // Keeps an interval of exactly n frames from taking n + 1 through rounding.
    const float Tolerance = 1e-4f;

    static readonly float[] Intervals = [0.3f, 0.2f, 0.1f];

    readonly PlayerManager seat;
    readonly Sea sea;
    readonly Pool<Bullet> bullets;
    readonly InputRouter input;
    readonly Cannon cannon;
    readonly LockPanel lockPanel;
    readonly Polyline dottedLine;
    readonly List<Body> inRange = [];
    float fireRate = FirstInterval;
    float sinceLastShot = FirstInterval;
    bool isGunPress;

    internal GunManager(PlayerManager seat, Sea sea, Pool<Bullet> bullets, InputRouter input)
    {
        (this.seat, this.sea, this.bullets, this.input) = (seat, sea, bullets, input);
        var (colour, width) = seat.IsPlayer ? (Palette.Money, 7) : (seat.Plan.Colour.WithAlpha(110), 4);
        dottedLine = Add(new Polyline(colour, width) { DotSpacing = 22, Visible = false });
        dottedLine.Points.AddRange(default(Vector2), default);
        cannon = Add(new Cannon(seat.Plan));
        lockPanel = Add(new LockPanel(), seat.Plan.At(584, 42));
        this.EveryFrame(Advance);
    }

    /// <summary>Continuous fire.</summary>
    public bool IsAttack { get; set; }

    public bool IsAutoFocus
    {
        get;
        set
        {
            field = value;
            if (!value)
            {
                ReleaseTarget();
            }
        }
    }

    /// <summary>From 1. Until it is first set, the cannon fires once a second.</summary>
    public int FireLevel
    {
        get;
        set
        {
            field = value;
            fireRate = Intervals[value - 1];
        }
    } = 1;

    public Fish? Target { get; private set; }

    /// <summary>Where an opponent aims; the player aims with the pointer.</summary>
    internal Vector2 RandomScreenPoint { get; set; }

    /// <summary>The pointer has gone down on the water, or come up again.</summary>
    internal void Hold(bool held)
    {
        isGunPress = held && !IsAttack && !IsAutoFocus;

        // A click may be over before the next frame.
        if (isGunPress)
        {
            Fire();
        }
    }

    /// <summary>Lets go of the target, whose picture stays on the panel until the next lock.</summary>
    internal void TargetDestroy()
    {
        if (Target is not { } fish)
        {
            return;
        }

        fish.LockTarget(false);
        (Target, dottedLine.Visible) = (null, false);
        for (var i = 0; i < bullets.Children.Count; i++)
        {
            ((Bullet)bullets.Children[i]).Unassign(seat, fish);
        }
    }

    void ReleaseTarget()
    {
        lockPanel.Show(null);
        TargetDestroy();
    }

    void Advance(float seconds)
    {
        sinceLastShot += seconds;
        if (IsAutoFocus)
        {
            KeepTarget();
            AimAtTarget(seconds);
        }

        if (IsAttack || isGunPress)
        {
            Fire();
        }
    }

    void KeepTarget()
    {
        if (Target is null)
        {
            LockTarget();
        }
        else if (Target.IsDestroyed)
        {
            TargetDestroy();
        }
        else if (!sea.Physics.IsInside(Target.Position))
        {
            ReleaseTarget();
        }
    }

    /// <summary>One try a frame, which fails where the fish that is drawn is off screen.</summary>
    void LockTarget()
    {
        sea.Physics.Overlap(cannon.Position, DetectionRange, Sea.FishLayer, inRange);
        if (inRange.Count > 0 && sea.Random.Pick(inRange).Node is Fish fish && sea.Physics.IsInside(fish.Position))
        {
            Target = fish;
            fish.LockTarget(true);
            lockPanel.Show(fish.Kind);
        }
    }

    void AimAtTarget(float seconds)
    {
        if (Target is not null)
        {
            var aim = Angles.Of(Target.Position - cannon.Position);
            cannon.Rotation += Angles.Between(cannon.Rotation, aim) * Math.Min(1, TurnFactor * seconds);
            (dottedLine.Points[0], dottedLine.Points[1], dottedLine.Visible) = (cannon.Muzzle, Target.Position, true);
        }
    }

    void Fire()
    {
        if (seat.Credit < seat.Bet || sinceLastShot + Tolerance < fireRate || (IsAutoFocus && Target is null))
        {
            return;
        }

        if (!IsAutoFocus)
        {
            cannon.Rotation = Angles.Of((seat.IsPlayer ? input.Pointer : RandomScreenPoint) - cannon.Position);
        }

        bullets.Take().Arm(seat, cannon.Muzzle, cannon.Rotation, Target);
        sinceLastShot = 0;
    }
}
