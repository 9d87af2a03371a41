namespace GameHall.Client.Games.FishRush;

/// <summary>The unseen head of a school or a flock. It ends with the last fish that follows it.</summary>
public sealed class Leader(Sea sea, FishKind kind, float heading) : Swimmer(sea, kind, heading, layer: 0)
{
    const float FlockRadius = 0.8f;

    readonly List<Fish> followers = [];

    /// <summary>Lines a school up from here backwards. Each fish turns where the leader has turned.</summary>
    /// <param name="spacing">Sea units from fish to fish.</param>
    public IReadOnlyList<Fish> FollowStart(int count, float spacing)
    {
        for (var i = 0; i < count; i++)
        {
            var distance = spacing * i;
            var fish = Enlist(Position - (Forward * distance * Sea.Unit));
            (fish.Speed, fish.RotateSpeed) = (Speed, RotateSpeed);
            Turned.Subscribe(fish, angle =>
            {
                if (fish.Leader == this)
                {
                    fish.After(distance / fish.Speed, () => fish.Rotate(angle));
                }
            });
        }

        return followers;
    }

    public void FlockStart(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var inCircle = Angles.Direction(Sea.Random.Range(0, 360)) * MathF.Sqrt(Sea.Random.NextSingle());
            var fish = Enlist(Position + (inCircle * FlockRadius * Sea.Unit));
            fish.EveryFrame(new FlockSteering(fish, this, Sea.Random).Advance);
        }
    }

    internal void DestroyOnList(Fish fish)
    {
        if (followers.Remove(fish) && followers.Count == 0)
        {
            Destroy();
        }
    }

    Fish Enlist(Vector2 position)
    {
        var fish = Sea.AddFish(Kind, position, Heading);
        fish.Leader = this;
        followers.Add(fish);
        return fish;
    }
}
