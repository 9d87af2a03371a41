namespace GameHall.Client.Games.FishRush;

/// <summary>Steers a flock's member by the leader's heading, a pull towards it and a force that wanders.</summary>
sealed class FlockSteering(Fish fish, Leader leader, Random random)
{
    const float HeadingForce = 384;
    const float RandomForce = 96;
    const float DistanceToLeader = 50;
    const float SpinDegreesPerSecond = 180;
    const float SpinSeconds = 1;

    readonly float cohesionDistance = DistanceToLeader + (2 * fish.Kind.Radius * fish.Kind.Zoom / Sea.Unit);
    float forceAngle = random.Range(0, 360);
    float spin = DrawSpin(random);
    float phaseLeft = SpinSeconds;

    /// <summary>Without a leader the fish swims straight on.</summary>
    public void Advance(float seconds)
    {
        if (leader.IsDestroyed)
        {
            return;
        }

        var toLeader = (leader.Position - fish.Position) / Sea.Unit;
        var pull = toLeader * toLeader.Length() / cohesionDistance;
        var force = Angles.Direction(forceAngle) * RandomForce;
        fish.Rotation = Angles.Of(force + (leader.Forward * HeadingForce) + pull);

        // The force spins and rests by turns.
        forceAngle += spin * seconds;
        if ((phaseLeft -= seconds) <= 0)
        {
            (spin, phaseLeft) = spin == 0 ? (DrawSpin(random), SpinSeconds) : (0, random.Range(0.1f, 2.5f));
        }
    }

    static float DrawSpin(Random random) => random.Next(2) == 1 ? SpinDegreesPerSecond : -SpinDegreesPerSecond;
}
