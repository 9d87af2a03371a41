namespace GameHall.Client.Games.HorseRacing;

/// <summary>A jointed horse with its rider, facing right with its hooves at y 0. It waits, gallops and rears.</summary>
sealed class HorseFigure : Figure
{
    const string Idle = "IdelAnim";
    const string Gallop = "RunAnim";
    const string Rearing = "animation";
    const float IdleSeconds = 4;
    const float StrideSeconds = 0.48f;
    const float RearSeconds = 2.4f;

    // The joints and points below are in the coordinates that the parts are drawn in.
    static readonly Vector2 Hip = new(-45, -90);
    static readonly Vector2 Hand = new(52, -124);
    static readonly Vector2 Bit = new(105, -116);

    readonly int number;
    readonly float zoom;
    readonly Node body;
    readonly Leg farHind, farFore, nearHind, nearFore;
    readonly Sprite tail, tailTip, neck, mane, head, seat, rider, arm;
    readonly Polyline rein;

    /// <summary>How far into a clip this horse is ahead of its time, so that no two move in step.</summary>
    float lead;

    public HorseFigure(int number, float zoom)
    {
        (this.number, this.zoom) = (number, zoom);
        Add(new Sprite("horse-racing/horse-shadow", zoom));
        body = Add(new Node { Pivot = Hip * zoom }, Hip * zoom);
        var farSide = body.Add(new Node { Tint = new(0xFFA898B0) }, 3 * zoom, -2 * zoom);
        (farHind, farFore) = (HindLeg(farSide), ForeLeg(farSide));
        tail = Part("tail", new(-59, -103), body);
        tailTip = Part("tail-tip", new(-88, -101), tail);
        Part("body", default, body);
        nearHind = HindLeg(body);
        neck = Part("neck", new(38, -96), body);
        mane = Part("mane", new(78, -146), neck);
        head = Part("head", new(80, -140), neck);
        nearFore = ForeLeg(body);
        Part("saddle", default, body);
        rein = body.Add(new Polyline(new(0xFF3A1408), 1.6f * zoom) { Points = { default, default } });
        seat = AddPart("horse-racing/rider-leg", new(15, -93), body, zoom);
        rider = Part("rider", new(0, -128), seat);
        arm = Part("arm", new(31, -141), rider);

        Define(Idle, new Clip(IdleSeconds).Drive(time => PoseIdle((time / IdleSeconds) + lead)));
        Define(Gallop, new Clip(StrideSeconds).Drive(time => PoseGallop((time / StrideSeconds) + lead)));
        Define(Rearing, new Clip(RearSeconds).Drive(time => PoseRearing(time / RearSeconds)));
    }

    /// <param name="from">The share of the clip to start at.</param>
    public void StandIdle(float from) => Loop(Idle, from);

    /// <inheritdoc cref="StandIdle"/>
    public void RunOff(float from) => Loop(Gallop, from);

    /// <summary>Rears once, pawing the air, and then stands.</summary>
    public void Rear() => Play(Rearing).Then(() => StandIdle(0));

    /// <summary>A wave that peaks at a given share of each cycle.</summary>
    static float Swing(float share, float peak = 0.25f) => float.CosPi(2 * (share - peak));

    void Loop(string clip, float from)
    {
        lead = from;
        Play(clip, loop: true);
    }

    void PoseIdle(float share)
    {
        PoseBody(pitch: 0, drop: 0.6f * Swing(2 * share));
        var pawing = MathF.Pow(Math.Max(0, Swing(share, 0.6f)), 6);
        farHind.Bend(new(10, 6, 0));
        nearHind.Bend(default);
        farFore.Bend(new(-6, -6, 0));
        nearFore.Bend(pawing * new Vector3(42, -40, -80));
        (neck.Rotation, head.Rotation, mane.Rotation) = (4 * Swing(share), 5 * Swing(2 * share), -2);
        (tail.Rotation, tailTip.Rotation) = (-48 + (7 * Swing(2 * share)), -24 + (12 * Swing(2 * share, 0.4f)));
        PoseRider(rock: 0, lean: -24, reach: 2 * Swing(share));
    }

    /// <summary>The hind hooves land, then the fore, and then the horse flies with its legs gathered.</summary>
    void PoseGallop(float share)
    {
        PoseBody(pitch: -0.5f + (4.5f * Swing(share, 0.6f)), drop: 1 + (4.5f * Swing(share, 0.3f)));
        farHind.Bend(Gait.Hind.At(share));
        nearHind.Bend(Gait.Hind.At(share - 0.11f));
        farFore.Bend(Gait.Fore.At(share - 0.34f));
        nearFore.Bend(Gait.Fore.At(share - 0.46f));
        neck.Rotation = 15 + (5 * Swing(share, 0.55f));
        head.Rotation = -24 - (6 * Swing(share, 0.6f));
        mane.Rotation = 1.5f + (2.5f * Swing(2 * share));
        (tail.Rotation, tailTip.Rotation) = (-2 + (10 * Swing(share, 0.75f)), 16 * Swing(share, 0.95f));

        // The rider gives with the knees, so that the back stays level while the horse rocks beneath it.
        PoseRider(rock: 7 - (6 * Swing(share, 0.6f)), lean: 2, reach: -14 - (14 * Swing(share, 0.55f)));
    }

    void PoseRearing(float share)
    {
        var up = Ease.InOutSine.Apply(Math.Min(share, 1 - share) * 3.5f);
        var paw = Swing(4 * share);
        PoseBody(pitch: -36 * up, drop: 3 * up);
        farHind.Bend(up * new Vector3(26, 22, 0));
        nearHind.Bend(up * new Vector3(12, 14, 0));
        farFore.Bend(up * new Vector3(100 + (18 * paw), 20 + (40 * paw), -20 + (40 * paw)));
        nearFore.Bend(up * new Vector3(92 - (18 * paw), 10 - (40 * paw), -30 - (40 * paw)));
        (neck.Rotation, head.Rotation, mane.Rotation) = (12 * up, (8 + (5 * paw)) * up, 2 * paw * up);
        (tail.Rotation, tailTip.Rotation) = (-48 + (58 * up), -24 + (14 * paw * up));
        PoseRider(rock: 10 * up, lean: -24 + (14 * up), reach: 0);
    }

    void PoseBody(float pitch, float drop) => (body.Rotation, body.Y) = (pitch, (Hip.Y + drop) * zoom);

    /// <summary>Comes last in a pose, because the rein runs from the hand to wherever the bit now is.</summary>
    void PoseRider(float rock, float lean, float reach)
    {
        (seat.Rotation, rider.Rotation, arm.Rotation) = (rock, lean, reach - lean);
        var armToBody = arm.LocalTransform * rider.LocalTransform * seat.LocalTransform;
        rein.Points[0] = Vector2.Transform(Hand * zoom, armToBody);
        rein.Points[1] = Vector2.Transform(Bit * zoom, head.LocalTransform * neck.LocalTransform);
    }

    Sprite Part(string name, Vector2 joint, Node parent) =>
        AddPart($"horse-racing/{name}-{number}", joint, parent, zoom);

    Leg ForeLeg(Node side) => AddLeg(Part("forearm", new(41, -84), side), "fore-cannon", new(40, -39));

    Leg HindLeg(Node side) => AddLeg(Part("thigh", Hip, side), "hind-cannon", new(-56, -42));

    Leg AddLeg(Sprite upper, string cannonName, Vector2 knee)
    {
        var cannon = Part(cannonName, knee, upper);
        var hoof = Part("hoof", default, cannon);
        hoof.Position = new Vector2(knee.X, -12) * zoom;
        return new(body, upper, cannon, hoof);
    }

    /// <summary>A chain of three parts, posed against the ground however the body is pitched.</summary>
    sealed record Leg(Node Body, Node Upper, Node Cannon, Node Hoof)
    {
        public void Bend(Vector3 angles) => (Upper.Rotation, Cannon.Rotation, Hoof.Rotation) =
            (-angles.X - Body.Rotation, angles.X - angles.Y, angles.Y - angles.Z);
    }
}
