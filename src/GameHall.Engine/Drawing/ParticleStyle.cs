namespace GameHall.Engine;

/// <summary>How particles are thrown and how they age. Each pair is a range to draw from.</summary>
public sealed record ParticleStyle(Picture Picture)
{
    public float Zoom { get; init; } = 1;

    public (float Least, float Most) Life { get; init; } = (0.6f, 1);

    public (float Least, float Most) Speed { get; init; } = (40, 120);

    /// <summary>Degrees clockwise from the x axis: -90 is straight up.</summary>
    public (float Least, float Most) Direction { get; init; } = (0, 360);

    /// <summary>Degrees a second.</summary>
    public (float Least, float Most) Spin { get; init; }

    public (float Least, float Most) Scale { get; init; } = (0.6f, 1);

    /// <summary>The share of its first size that a particle has when it dies.</summary>
    public float EndScale { get; init; } = 1;

    /// <summary>How far from the source a particle may start, either way on each axis.</summary>
    public Vector2 Spread { get; init; }

    public Vector2 Gravity { get; init; }

    public bool Additive { get; init; }
}
