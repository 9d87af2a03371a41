namespace GameHall.Client.Games.FishRush;

/// <summary>Six coins that drop from a caught fish, bounce, and fly to a seat.</summary>
sealed class CoinBurst : Effect
{
    const int Count = 6;
    const float DropSeconds = 1;
    const float Drop = 0.5f * Sea.Unit;
    const float FirstFlightSeconds = 0.3f;
    const float FlightStepSeconds = 0.06f;

    // A small heap, where each coin starts from.
    static readonly Vector2[] Heap = [new(-24, 6), new(0, 10), new(24, 6), new(-12, -8), new(12, -8), new(0, -20)];

    Vector2 target;

    public CoinBurst()
        : base(DropSeconds + FlightSeconds(Count - 1))
    {
        for (var i = 0; i < Count; i++)
        {
            Add(new Sprite("common/coin", 0.8f));
        }
    }

    public void Start(Vector2 from, Vector2 to)
    {
        target = to - from;
        Restart(from);
    }

    protected override void Pose(float time)
    {
        var drop = new Vector2(0, Drop * Ease.OutBounce.Apply(time / DropSeconds));
        for (var i = 0; i < Count; i++)
        {
            var flown = Ease.Linear.Apply((time - DropSeconds) / FlightSeconds(i));
            var coin = Children[i];
            (coin.Position, coin.Visible) = (Vector2.Lerp(Heap[i] + drop, target, flown), flown < 1);
        }
    }

    static float FlightSeconds(int coin) => FirstFlightSeconds + (coin * FlightStepSeconds);
}
