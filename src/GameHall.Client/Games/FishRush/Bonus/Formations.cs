namespace GameHall.Client.Games.FishRush;

/// <summary>The four patterns of the bonus phase: three of rows, and one of columns that swim half circles.</summary>
static class Formations
{
    const float RowIntervalSeconds = 0.5f;
    const float RowSpeed = 1.2f;
    const float RowLength = 9;
    const float BeyondEdge = 0.8f;
    const float LowestRow = -2.1f;
    const int ColumnCount = 12;
    const float ColumnRotateSpeed = 38;
    const float HalfCircleSeconds = 5;

    static readonly FishKind[] Parade =
        [FishKind.Clownfish, FishKind.Angelfish, FishKind.Turtle, FishKind.Angelfish, FishKind.Clownfish];

    static readonly FishKind[] Weave =
        [FishKind.Sardine, FishKind.Goldfish, FishKind.Puffer, FishKind.Goldfish, FishKind.Sardine];

    static readonly FishKind[] Halves =
        [FishKind.Tang, FishKind.Clownfish, FishKind.Shark, FishKind.Tang, FishKind.Lionfish];

    static readonly FishKind[] Rings = [FishKind.Sardine, FishKind.Clownfish, FishKind.Tang, FishKind.Goldfish];

    /// <summary>Brings in the formation whose turn it is.</summary>
    public static IEnumerable<Wait> Start(Sea sea, int round) => (round % 4) switch
    {
        0 => Rows(sea, Parade, swimsAgainst: _ => false),
        1 => Rows(sea, Weave, swimsAgainst: row => row % 2 == 1),
        2 => Rows(sea, Halves, swimsAgainst: row => row > Halves.Length / 2),
        _ => Columns(sea),
    };

    static float Spacing(FishKind kind) => 2.9f * kind.Nose * kind.Zoom / Sea.Unit;

    static IEnumerable<Wait> Rows(Sea sea, FishKind[] kinds, Func<int, bool> swimsAgainst)
    {
        var startsRight = sea.Random.Next(2) == 1;
        foreach (var (row, kind) in kinds.Index())
        {
            var fromRight = startsRight != swimsAgainst(row);
            var x = (fromRight ? 1 : -1) * (Sea.LimitWidth + 1 + BeyondEdge);
            var leader = new Leader(sea, kind, fromRight ? 180 : 0) { Speed = RowSpeed };
            sea.Add(leader, Sea.At(x, row + LowestRow))
                .FollowStart(1 + (int)(RowLength / Spacing(kind)), Spacing(kind));
            yield return Wait.Seconds(RowIntervalSeconds);
        }
    }

    static IEnumerable<Wait> Columns(Sea sea)
    {
        var (side, heading, lastHeading) = sea.Random.Next(2) == 1 ? (1, 270, 90) : (-1, 90, 270);
        foreach (var (column, kind) in Rings.Index())
        {
            var radius = column + 2;
            var leader = sea.Add(new Leader(sea, kind, heading), Sea.At(radius, side * (Sea.LimitHeight + 2.5f)));
            (leader.Speed, leader.RotateSpeed) = (radius * MathF.PI / HalfCircleSeconds, ColumnRotateSpeed);

            // Outer columns are faster, so they are spread wider to last as long.
            foreach (var fish in leader.FollowStart(ColumnCount, leader.Speed * 0.55f))
            {
                fish.EveryFrame(seconds =>
                {
                    var most = fish.HasBeenSeen ? 180 / HalfCircleSeconds * seconds : 0;
                    fish.Heading += Math.Clamp(lastHeading - fish.Heading, -most, most);
                });
            }

            leader.Destroy();
        }

        yield break;
    }
}
