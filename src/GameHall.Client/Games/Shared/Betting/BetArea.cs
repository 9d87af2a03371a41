namespace GameHall.Client.Games.Shared;

/// <summary>
/// A place on the table to bet on. It holds the player's stake and the table's total; a game shows them.
/// </summary>
public abstract class BetArea : Button
{
    /// <param name="id">What the server calls it.</param>
    /// <param name="spread">How far from the landing point a chip may come down, either way on each axis.</param>
    protected BetArea(string name, string id, float width, float height, Vector2 spread)
        : base(name, width, height)
    {
        (Id, Spread, Give) = (id, spread, 0.012f);
        Light = Add(new Node { Visible = false });
        Light.FadeTo(0.55f, 0.4f, Ease.InOutSine).YoYo();
    }

    public string Id { get; }

    /// <summary>Blinks while it is visible; a game adds the picture that marks the winner.</summary>
    public Node Light { get; }

    /// <summary>Where chips land and gather, relative to the area's centre.</summary>
    public Vector2 Landing { get; init; }

    public Vector2 Spread { get; }

    public decimal Stake
    {
        get;
        set
        {
            field = value;
            ShowAmounts();
        }
    }

    /// <summary>As the server wrote it; null until it has named one in this round.</summary>
    public string? Total
    {
        get;
        set
        {
            field = value;
            ShowAmounts();
        }
    }

    /// <summary>A point on the screen for a chip to land on.</summary>
    /// <param name="aroundBox">Around the area's middle, and not around its landing point.</param>
    public Vector2 RandomPoint(Random random, bool aroundBox = false) =>
        ToWorld(aroundBox ? Vector2.Zero : Landing) + random.Offset(Spread);

    public void Reset() => (Stake, Total, Light.Visible) = (0, null, false);

    protected abstract void ShowAmounts();
}
