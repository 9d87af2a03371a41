/*
 * Brings in the shoals of the bonus phase, as routines that FishManage runs and picks by round
 * number. Rows sends one leader after another, each with a line of fish behind it. Columns places
 * its four columns in one go and steers each fish by itself. The side they come from is drawn at
 * random.
 */
namespace GameHall.Client.Games.FishRush;

/// <summary>The four patterns of the bonus phase: three of rows, and one of columns that swim half circles.</summary>
static class Formations
{
    const float RowIntervalSeconds = 0.5f;
    const float RowSpeed = 1.2f;
    const int RowCount = 14;
    const float BeyondEdge = 0.8f;
    /// <summary>
    /// Rows lie one unit apart, so five of them reach from -2.1 to 1.9.
    /// </summary>
    const float LowestRow = -2.1f;
    const int ColumnCount = 12;

    // Sea units from fish to fish, in a row or a column. Only kinds no longer than about this sit well so close.
    const float Spacing = 0.5f;
    const float ColumnRotateSpeed = 38;
    const float HalfCircleSeconds = 5;

    static readonly FishKind[] Parade =
        [FishKind.Clownfish, FishKind.Angelfish, FishKind.Tang, FishKind.Angelfish, FishKind.Clownfish];

    static readonly FishKind[] Weave =
        [FishKind.Sardine, FishKind.Tang, FishKind.Angelfish, FishKind.Tang, FishKind.Sardine];

    /// <summary>
    /// Start sends rows 3 and 4 against rows 0 to 2, since 5 / 2 is 2 in whole numbers.
    /// </summary>
    static readonly FishKind[] Halves =
        [FishKind.Tang, FishKind.Clownfish, FishKind.Angelfish, FishKind.Sardine, FishKind.Tang];

    static readonly FishKind[] Rings = [FishKind.Sardine, FishKind.Clownfish, FishKind.Tang, FishKind.Angelfish];

    /// <summary>Brings in the formation whose turn it is.</summary>
    public static IEnumerable<Wait> Start(Sea sea, int round) => (round % 4) switch
    {
        0 => Rows(sea, Parade, swimsAgainst: _ => false),
        1 => Rows(sea, Weave, swimsAgainst: row => row % 2 == 1),
        2 => Rows(sea, Halves, swimsAgainst: row => row > Halves.Length / 2),
        _ => Columns(sea),
    };

    static IEnumerable<Wait> Rows(Sea sea, FishKind[] kinds, Func<int, bool> swimsAgainst)
    {
        var startsRight = sea.Random.Next(2) == 1;
        foreach (var (row, kind) in kinds.Index())
        {
            // The inequality flips the side for a row that swims against: if the formation starts
            // on the right, row 1 of Weave gives true != true and comes from the left.
            var fromRight = startsRight != swimsAgainst(row);
            var x = (fromRight ? 1 : -1) * (Sea.LimitWidth + 1 + BeyondEdge);
            var leader = new Leader(sea, kind, fromRight ? 180 : 0) { Speed = RowSpeed };
            sea.Add(leader, Sea.At(x, row + LowestRow)).FollowStart(RowCount, Spacing);
            yield return Wait.Seconds(RowIntervalSeconds);
        }
    }

    static IEnumerable<Wait> Columns(Sea sea)
    {
        // The last heading is the first one turned by 180 degrees, and the two sides turn in
        // opposite senses.
        var (side, heading, lastHeading) = sea.Random.Next(2) == 1 ? (1, 270, 90) : (-1, 90, 270);
        foreach (var (column, kind) in Rings.Index())
        {
            // Radii run from 2 to 5. Half a circle is radius * pi long, so dividing by the same
            // five seconds makes outer columns faster, about 1.26 units a second at radius 2 and
            // 3.14 at 5, and all turn in equal time.
            var radius = column + 2;
            var leader = sea.Add(new Leader(sea, kind, heading), Sea.At(radius, side * (Sea.LimitHeight + 2.5f)));
            (leader.Speed, leader.RotateSpeed) = (radius * MathF.PI / HalfCircleSeconds, ColumnRotateSpeed);

            foreach (var fish in leader.FollowStart(ColumnCount, Spacing))
            {
                fish.EveryFrame(seconds =>
                {
                    // A fish swims straight until it has been seen, then turns by at most 36
                    // degrees a second, or 0.6 in a frame of 1/60 second. The clamp also stops it
                    // exactly at the last heading.
                    var most = fish.HasBeenSeen ? 180 / HalfCircleSeconds * seconds : 0;
                    fish.Heading += Math.Clamp(lastHeading - fish.Heading, -most, most);
                });
            }

            // Its fish now steer themselves, so the leader has served once they are placed.
            leader.Destroy();
        }

        // Nothing above waits, so this is what makes the method an iterator, as Start's return
        // type needs.
        yield break;
    }
}
