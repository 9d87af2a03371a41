namespace GameHall.Client.Games.FishRush;

/// <summary>A fish that can be hit. Only the server's answer kills it.</summary>
public sealed class Fish : Swimmer
{
    const float FlashSeconds = 0.2f;
    const float RollsPerSecond = 6;

    readonly Sprite marker;
    float flashLeft;
    int locks;

    internal Fish(Sea sea, FishKind kind, int key, float heading)
        : base(sea, kind, heading, Sea.FishLayer)
    {
        Key = key;
        Figure = Add(new FishFigure(kind, sea.Random.NextSingle()) { Scale = new(1, Upright) });
        marker = Add(new Sprite("fish-rush/lock-marker") { Visible = false });
        this.EveryFrame(Show);
    }

    /// <summary>The "fish_key" of a hit: no two fish of a table share one.</summary>
    public int Key { get; }

    public FishFigure Figure { get; }

    /// <summary>The leader whose school or flock it swims in, if any.</summary>
    internal Leader? Leader { get; set; }

    /// <summary>Swimming to the left, a fish rolls over so as to keep its back upwards.</summary>
    float Upright => Kind.SeenFromAbove || Forward.X > -0.01f ? 1 : -1;

    /// <summary>A hit during a flash does not make it longer.</summary>
    public void Flash() => flashLeft = flashLeft > 0 ? flashLeft : FlashSeconds;

    /// <summary>The marker shows for as long as any cannon holds the fish.</summary>
    public void LockTarget(bool status) => marker.Visible = (locks += status ? 1 : -1) > 0;

    protected override void OnLeftScreen() => LeaveLeader();

    protected override void OnDestroyed()
    {
        Sea.Forget(this);
        LeaveLeader();
    }

    void LeaveLeader()
    {
        Leader?.DestroyOnList(this);
        Leader = null;
    }

    void Show(float seconds)
    {
        Figure.ShowHit(flashLeft > 0);
        flashLeft -= seconds;
        var roll = RollsPerSecond * seconds;
        Figure.Scale = new(1, Figure.Scale.Y + Math.Clamp(Upright - Figure.Scale.Y, -roll, roll));
        marker.Rotation += 120 * seconds;
    }
}
