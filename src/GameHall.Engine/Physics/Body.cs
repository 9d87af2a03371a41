namespace GameHall.Engine;

/// <summary>A node's shape and motion in a <see cref="PhysicsWorld"/>. It ends with its node.</summary>
/// <param name="layer">One bit, by which other bodies and queries find it; 0 for none.</param>
/// <param name="reach">Stretches the circle into a capsule, this far either way along the node's x axis.</param>
public sealed class Body(Node node, int layer, float radius, float reach = 0)
{
    public Node Node => node;

    public int Layer => layer;

    /// <summary>Pixels a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>The layers whose bodies are reported to <see cref="Touched"/>.</summary>
    public int Senses { get; init; }

    /// <summary>Called in each step for each body that this one overlaps. Neither is pushed aside.</summary>
    public Action<Body>? Touched { get; init; }

    /// <summary>Where it is set, the walls stop the body and it is told the wall's inward normal.</summary>
    public Action<Vector2>? HitWall { get; init; }

    /// <summary>A hidden body neither moves nor touches.</summary>
    internal bool IsActive => node.Visible && !node.IsDestroyed;

    float Radius => radius;

    float Reach => reach;

    Vector2 Arm => reach == 0 ? default : Angles.Direction(node.Rotation) * reach;

    internal bool Overlaps(Vector2 centre, float range) => DistanceTo(centre) <= radius + range;

    internal bool Overlaps(Body other)
    {
        var (there, range) = (other.Node.Position, other.Radius);
        var farthest = radius + reach + range + other.Reach;
        if (Vector2.DistanceSquared(node.Position, there) > farthest * farthest)
        {
            return false;
        }

        // Two lines either cross, or come closest at an end of one of them.
        var (arm, otherArm) = (Arm, other.Arm);
        return Overlaps(there + otherArm, range) || Overlaps(there - otherArm, range)
            || other.Overlaps(node.Position + arm, radius) || other.Overlaps(node.Position - arm, radius)
            || Cross(there - node.Position, arm, otherArm);
    }

    static bool Cross(Vector2 offset, Vector2 arm, Vector2 otherArm)
    {
        var area = MathF.Abs(Vector2.Cross(arm, otherArm));
        return MathF.Abs(Vector2.Cross(offset, arm)) < area && MathF.Abs(Vector2.Cross(offset, otherArm)) < area;
    }

    float DistanceTo(Vector2 point)
    {
        var (offset, arm) = (point - node.Position, Arm);
        var along = reach == 0 ? 0 : Math.Clamp(Vector2.Dot(offset, arm) / (reach * reach), -1, 1);
        return Vector2.Distance(offset, arm * along);
    }
}
