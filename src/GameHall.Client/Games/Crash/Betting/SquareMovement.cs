/*
 * Runs two sparks endlessly round a rectangle centred on the node, which stays hidden until its
 * owner sets Visible.
 */
namespace GameHall.Client.Games.Crash;

/// <summary>A hint: two sparkles that chase each other round a control's edge.</summary>
sealed class SquareMovement : Node
{
    const float LapSeconds = 2.4f;

    public SquareMovement(float width, float height)
    {
        Visible = false;
        var corner = new Vector2(width, height) / 2;
        foreach (var start in (Vector2[])[corner, -corner])
        {
            // With 176 by 48, start (88, 24) gives next (-88, 24), then (-88, -24) and (88, -24).
            // The other spark begins at the opposite corner, half a lap away.
            var next = start with { X = -start.X };
            var spark = Add(new Sprite("common/glow", 0.45f), start);
            spark.Add(new Sprite("common/sparkle", 1.2f));
            spark.MoveAlong(Route.Straight(start, next, -start, -next, start), LapSeconds).Loop();
        }
    }
}
