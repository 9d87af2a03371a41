/*
 * A repeating timer calls Spawn, which draws an entry of the table and, through DrawStart, a point
 * beyond an edge with a heading into the screen. Fourteen of the sixteen entries add one wandering
 * fish. The other two add a Leader, which enlists its own followers around its position.
 */
namespace GameHall.Client.Games.FishRush;

/// <summary>Normal play: sends single fish, schools and flocks in from random edges while it lives.</summary>
sealed class FishSpawner : Node
{
    const float IntervalSeconds = 0.55f;
    const float BeyondEdge = 1.2f;
    /// <summary>
    /// These two are indexes into Entries, so reordering that table changes which kinds come in
    /// groups: now 1 is a clownfish school and 2 a sardine flock.
    /// </summary>
    const int SchoolEntry = 1;
    const int FlockEntry = 2;

    // The commoner a kind, the more often it is listed.
    static readonly FishKind[] Entries =
    [
        FishKind.Sardine, FishKind.Clownfish, FishKind.Sardine, FishKind.Clownfish, FishKind.Tang, FishKind.Tang,
        FishKind.Tang, FishKind.Angelfish, FishKind.Angelfish, FishKind.Goldfish, FishKind.Goldfish, FishKind.Puffer,
        FishKind.Lionfish, FishKind.Turtle, FishKind.Manta, FishKind.Shark,
    ];

    // For each edge, the headings that lead into the screen from its low end, its middle and its high end.
    static readonly (Vector2 Outwards, (int Least, int Most)[] Headings)[] Edges =
    [
        (new(-1, 0), [(25, 64), (-45, 44), (-65, -26)]),
        (new(0, 1), [(295, 334), (-135, -36), (-155, -116)]),
        (new(0, -1), [(25, 64), (35, 144), (115, 154)]),
        (new(1, 0), [(115, 164), (135, 234), (205, 244)]),
    ];

    readonly Sea sea;

    public FishSpawner(Sea sea)
    {
        this.sea = sea;
        this.Every(IntervalSeconds, Spawn, first: 0);
    }

    void Spawn()
    {
        var entry = sea.Random.Next(Entries.Length);
        var (position, heading) = DrawStart();
        if (entry is not (SchoolEntry or FlockEntry))
        {
            sea.AddFish(Entries[entry], position, heading).Wander();
            return;
        }

        // The leader needs its position before either start call, because followers are placed
        // relative to it.
        var leader = sea.Add(new Leader(sea, Entries[entry], heading), position);
        leader.Wander();
        if (entry == SchoolEntry)
        {
            leader.FollowStart(sea.Random.Next(4, 8), spacing: 0.75f);
        }
        else
        {
            leader.FlockStart(sea.Random.Next(5, 9));
        }
    }

    (Vector2 Position, int Heading) DrawStart()
    {
        var (outwards, headings) = sea.Random.Pick(Edges);
        var limit = outwards.X == 0 ? Sea.LimitWidth : Sea.LimitHeight;
        var along = sea.Random.Range(1 - limit, limit - 1);
        // With a limit of 8, along runs from -7 to 7: below -4 takes the first range, above 4 the
        // last, and the rest the middle one.
        var (least, most) = headings[along < -0.5f * limit ? 0 : along > 0.5f * limit ? 2 : 1];
        var position = outwards.X == 0
            ? Sea.At(along, outwards.Y * (Sea.LimitHeight + 1 + BeyondEdge))
            : Sea.At(outwards.X * (Sea.LimitWidth + 1 + BeyondEdge), along);
        // Next leaves out its upper bound, so the 1 keeps the greatest heading possible: (25, 64)
        // gives 25 to 64.
        return (position, sea.Random.Next(least, most + 1));
    }
}
