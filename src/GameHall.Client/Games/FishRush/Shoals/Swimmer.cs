namespace GameHall.Client.Games.FishRush;

/// <summary>Whatever swims: it moves along its heading, eases through turns, and ends once it has left.</summary>
public abstract class Swimmer : Node
{
    const float GraceSeconds = 7;
    const float TurnEndShare = 0.95f;

    readonly Body body;
    readonly float extent;
    float age;
    float turn;
    float turned;
    bool isOnScreen;

    /// <param name="layer">0 for what cannot be hit.</param>
    protected Swimmer(Sea sea, FishKind kind, float heading, int layer)
    {
        (Sea, Kind, Heading, Speed) = (sea, kind, heading, kind.Speed);
        extent = 1.6f * kind.Nose * kind.Zoom;
        body = sea.Physics.Add(new Body(this, layer, kind.Radius * kind.Zoom, (kind.Nose - kind.Radius) * kind.Zoom));
        this.EveryFrame(Advance);
    }

    /// <summary>Raised with the angle when a turn starts.</summary>
    public Signal<float> Turned { get; } = new();

    public FishKind Kind { get; }

    /// <summary>Degrees anticlockwise from swimming to the right.</summary>
    public float Heading { get => -Rotation; set => Rotation = -value; }

    /// <summary>The heading as a direction on the screen.</summary>
    public Vector2 Forward => Angles.Direction(Rotation);

    /// <summary>Sea units a second.</summary>
    public float Speed { get; set; }

    /// <summary>Degrees a second at the start of a turn.</summary>
    public float RotateSpeed { get; set; } = 90;

    public bool HasBeenSeen { get; private set; }

    protected Sea Sea { get; }

    /// <summary>Starts a turn in place of any other; a positive one runs anticlockwise.</summary>
    public void Rotate(float degrees)
    {
        if (degrees != 0)
        {
            (turn, turned) = (degrees, 0);
            Turned.Raise(degrees);
        }
    }

    /// <summary>Turns by up to 30 degrees every 4 to 6 seconds from now on.</summary>
    public void Wander() => this.After(Sea.Random.Range(4, 6), () =>
    {
        Rotate(Sea.Random.Range(-30, 30));
        Wander();
    });

    protected virtual void OnLeftScreen()
    {
    }

    void Advance(float seconds)
    {
        age += seconds;
        var angle = MathF.Abs(turn);
        if (angle > 0 && turned <= TurnEndShare * angle)
        {
            // The bound keeps a very small turn from overshooting in its first frame.
            var delta = Math.Min(RotateSpeed * seconds * (1 - (turned / angle)), angle - turned);
            Heading += MathF.Sign(turn) * delta;
            turned += delta;
        }

        body.Velocity = Forward * Speed * Sea.Unit;
        WatchScreen();
    }

    void WatchScreen()
    {
        var wasOnScreen = isOnScreen;
        isOnScreen = SKRect.Inflate(Screen.Bounds, extent, extent).Contains(X, Y);
        HasBeenSeen |= isOnScreen;
        if (isOnScreen)
        {
            return;
        }

        if (wasOnScreen)
        {
            OnLeftScreen();
        }

        if (age >= GraceSeconds && (wasOnScreen || Vector2.Dot(Forward, Screen.Centre - Position) <= 0))
        {
            Destroy();
        }
    }
}
