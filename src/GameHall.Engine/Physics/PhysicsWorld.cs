namespace GameHall.Engine;

/// <summary>Moves bodies by their velocities and reports their contacts, without allocating.</summary>
/// <remarks>The nodes of all its bodies must stand in one coordinate space.</remarks>
public sealed class PhysicsWorld : Node
{
    // A long frame is cut into steps, so that nothing fast jumps over what it should touch.
    const float LongestStep = 0.02f;

    readonly List<Body> bodies = [];
    readonly SKRect walls;

    /// <param name="walls">They hold in the centres of bodies that are inside and ask for it.</param>
    public PhysicsWorld(SKRect walls)
    {
        this.walls = walls;
        this.EveryFrame(Advance);
    }

    public Body Add(Body body)
    {
        bodies.Add(body);
        return body;
    }

    public bool IsInside(Vector2 point) =>
        point.X >= walls.Left && point.X <= walls.Right && point.Y >= walls.Top && point.Y <= walls.Bottom;

    /// <summary>Fills a list with the bodies of some layers that reach into a circle.</summary>
    public void Overlap(Vector2 centre, float radius, int layers, List<Body> found)
    {
        found.Clear();
        foreach (var body in bodies)
        {
            if ((body.Layer & layers) != 0 && body.IsActive && body.Overlaps(centre, radius))
            {
                found.Add(body);
            }
        }
    }

    void Advance(float seconds)
    {
        bodies.RemoveAll(static body => body.Node.IsDestroyed);
        var steps = (int)MathF.Ceiling(seconds / LongestStep);
        for (var step = 0; step < steps; step++)
        {
            // By index, because whoever is told of a contact may add bodies.
            for (var i = 0; i < bodies.Count; i++)
            {
                Move(bodies[i], seconds / steps);
            }

            for (var i = 0; i < bodies.Count; i++)
            {
                ReportContacts(bodies[i]);
            }
        }
    }

    void Move(Body body, float seconds)
    {
        if (!body.IsActive)
        {
            return;
        }

        var from = body.Node.Position;
        var to = body.Node.Position = from + (body.Velocity * seconds);
        if (body.HitWall is null || IsInside(to) || !IsInside(from))
        {
            return;
        }

        var held = body.Node.Position = Vector2.Clamp(to, new(walls.Left, walls.Top), new(walls.Right, walls.Bottom));
        if (held.X != to.X)
        {
            body.HitWall(new(MathF.Sign(held.X - to.X), 0));
        }

        if (held.Y != to.Y)
        {
            body.HitWall(new(0, MathF.Sign(held.Y - to.Y)));
        }
    }

    void ReportContacts(Body body)
    {
        for (var i = 0; body.Touched is not null && body.IsActive && i < bodies.Count; i++)
        {
            var other = bodies[i];
            if ((other.Layer & body.Senses) != 0 && other != body && other.IsActive && body.Overlaps(other))
            {
                body.Touched(other);
            }
        }
    }
}
