namespace GameHall.Client.Games.SevenUpDown;

/// <summary>A die thrown round the bowl that bounces and, at the end of the throw, rests with a given face on top.</summary>
/// <remarks>In the bowl's space, x runs to the right, y towards the player and z upwards.</remarks>
public sealed class Die : Figure
{
    public const int Faces = 6;
    public const float TumbleSeconds = 1.8f;

    const float RestRadius = 66;
    const float SwirlRadius = 22;
    const float HopHeight = 190;

    // Whole turns only: a throw must end as it began, but for the face.
    static readonly Throw[] Throws =
    [
        new(new(1, 0.2f, 0.1f), Turns: 4, Bounces: 5),
        new(new(-0.4f, 1, 0.2f), Turns: 3, Bounces: 4),
        new(new(0.7f, 0.7f, -0.3f), Turns: 4, Bounces: 6),
        new(new(-1, 0.5f, 0.3f), Turns: 3, Bounces: 5),
        new(new(0.2f, -1, -0.2f), Turns: 4, Bounces: 4),
    ];

    readonly float bearing;
    readonly Sprite shadow;
    readonly DieCube cube;
    Quaternion start;
    Quaternion end;

    /// <param name="bearing">Where in the bowl it rests, in degrees clockwise from the right.</param>
    public Die(float bearing)
    {
        this.bearing = float.DegreesToRadians(bearing);
        shadow = Add(new Sprite("common/shadow", 1.4f));
        cube = Add(new DieCube());
        foreach (var (index, way) in Throws.Index())
        {
            Define(ClipName(index), new Clip(TumbleSeconds).Drive(time => Pose(way, time / TumbleSeconds)));
        }
    }

    /// <summary>The face that is uppermost now.</summary>
    public int Shown => cube.TopFace;

    public void Rest(int face)
    {
        Stop();
        start = end = Lying(face, twist: 0.45f + bearing);
        Pose(Throws[0], 1);
    }

    public void Tumble(int face, Random random)
    {
        var twist = random.Range(0.25f, 1.3f);
        (start, end) = (cube.Orientation, Lying(face, twist));
        Play(ClipName(random.Next(Throws.Length)));
    }

    static string ClipName(int index) => $"animation{index + 1}";

    static Quaternion Lying(int face, float twist) =>
        Quaternion.CreateFromAxisAngle(Vector3.UnitZ, twist) * DieCube.WithOnTop(Math.Clamp(face, 1, Faces));

    void Pose(Throw way, float progress)
    {
        var eased = Ease.OutQuad.Apply(progress);
        var left = 1 - Math.Min(1, progress);
        var spin = Quaternion.CreateFromAxisAngle(Vector3.Normalize(way.Axis), MathF.Tau * way.Turns * eased);
        cube.Orientation = spin * Quaternion.Slerp(start, end, eased);

        // Both dice make the same lap, half a lap apart, so that they never meet.
        var (sin, cos) = MathF.SinCos(bearing + (MathF.Tau * eased));
        var radius = RestRadius + (SwirlRadius * float.SinPi(eased));
        Position = DieCube.Project(new(radius * cos, (radius * sin) + 12, 0));

        // Each bounce is lower and shorter than the last.
        var hop = HopHeight * left * left * left * Math.Abs(float.SinPi(way.Bounces * MathF.Pow(1 - left, 1.35f)));
        cube.Position = DieCube.Project(new(0, 0, cube.Clearance + hop));
        shadow.Scale = new Vector2(1, 0.85f) * (1 - (0.4f * hop / HopHeight));
        if (sin > 0)
        {
            BringToFront();
        }
    }

    sealed record Throw(Vector3 Axis, int Turns, int Bounces);
}
