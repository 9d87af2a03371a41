/*
 * Runs bodies through a physics world of 1000 by 1000 and checks what they report. The tests place
 * nodes under Root with At, wrap them in bodies, then let stage time run or query the world, and
 * compare what the callbacks and queries collected. xUnit builds the class anew for each case, so
 * the world starts empty each time.
 */
namespace GameHall.Tests.Engine;

/// <summary>Velocities, contacts, walls and overlap queries.</summary>
public sealed class PhysicsTests : StageTest
{
    readonly PhysicsWorld world;

    public PhysicsTests() => world = Root.Add(new PhysicsWorld(new(0, 0, 1000, 1000)));

    /// <summary>
    /// Reach runs from the centre to both sides, so the first body's core spans x 400 to 600, and
    /// two bodies touch when their cores are within the sum of the radii, 20. A circle at 610 is 10
    /// from the tip and touches; at 625 it is 25 away. The end-on case reaches from y 715 up to
    /// 515, 15 short of the core.
    /// </summary>
    [Theory]
    [InlineData(610, 500, 0, 0, true)] // off the tip
    [InlineData(625, 500, 0, 0, false)]
    [InlineData(560, 519, 0, 0, true)] // beside the flank
    [InlineData(560, 521, 0, 0, false)]
    [InlineData(550, 500, 90, 200, true)] // crossing, with all four ends far apart
    [InlineData(550, 530, 0, 200, false)] // side by side
    [InlineData(550, 715, 90, 200, true)] // end on
    public void CapsulesTouchByTheirShapes(float x, float y, float degrees, float reach, bool touches)
    {
        var touched = false;
        world.Add(new Body(At(500, 500), layer: 1, radius: 10, reach: 100));
        world.Add(new Body(At(x, y, degrees), 0, radius: 10, reach) { Senses = 1, Touched = _ => touched = true });
        Pass(0.1);
        Assert.Equal(touches, touched);
    }

    [Fact]
    public void AFastBodyMeetsOnlyItsLayersEvenInALongFrameAndNothingOnceHidden()
    {
        var (shot, met) = (At(0, 500), new List<Body>());
        world.Add(new Body(At(60, 500), layer: 2, radius: 10));
        Body[] targets = [world.Add(new Body(At(120, 500), 1, 10)), world.Add(new Body(At(120, 500), 1, 10))];
        world.Add(new Body(shot, layer: 0, radius: 5) { Velocity = new(1000, 0), Senses = 1, Touched = Meet });
        // One frame carries the shot 250 units, far past the targets at 120, so testing only its
        // end position would miss them. Contact begins at x 105.
        Stage.Update(0.25);
        // Both targets lie at the same spot; hiding the shot in the first callback must keep the
        // second from being reported.
        Assert.Equal([targets[0]], met);
        Assert.InRange(shot.X, 100, 135);

        void Meet(Body other)
        {
            met.Add(other);
            shot.Visible = false;
        }
    }

    [Fact]
    public void WallsHoldABodyInAndACornerReportsBoth()
    {
        var (ball, stranger, normals) = (At(995, 5), At(-50, 500), new List<Vector2>());
        // One frame moves the ball 10 each way, to (1005, -5). The centre is held at (1000, 0),
        // whatever the radius, and each wall gives its inward normal.
        world.Add(new Body(ball, 0, 5) { Velocity = new(600, -600), HitWall = normals.Add });
        // Starts outside the bounds, so it moves on to -51 without being pulled in or adding a
        // normal to the shared list.
        world.Add(new Body(stranger, 0, 5) { Velocity = new(-60, 0), HitWall = normals.Add });
        Pass(1 / 60.0);
        Assert.Equal([new(-1, 0), new Vector2(0, 1)], normals);
        Assert.Equal((new Vector2(1000, 0), -51), (ball.Position, MathF.Round(stranger.X)));
    }

    [Fact]
    public void AQueryFindsLivingBodiesOfItsLayersAndABusyFrameAllocatesNothing()
    {
        var near = world.Add(new Body(At(600, 500), 1, radius: 10, reach: 50));
        world.Add(new Body(At(600, 500, degrees: 90), 1, radius: 10, reach: 50));
        world.Add(new Body(At(500, 500), 2, 10) { Senses = 1, Touched = _ => { }, Velocity = new(100, 0) });
        world.Add(new Body(At(500, 500), 1, 10)).Node.Destroy();
        var found = new List<Body>();
        // The lying capsule's core ends at x 550, 50 away and within 45 + 10; the upright one is
        // 100 away. The others fail by layer or by being destroyed.
        world.Overlap(new(500, 500), 45, 1, found);
        Assert.Equal([near], found);

        // A first second of frames lets buffers grow and code warm up before allocation is
        // measured.
        Pass(1);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Pass(1);
        world.Overlap(new(500, 500), 45, 1, found);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    Node At(float x, float y, float degrees = 0) => Root.Add(new Node { Rotation = degrees }, x, y);
}
