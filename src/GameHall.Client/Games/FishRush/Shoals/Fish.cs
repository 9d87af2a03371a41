namespace GameHall.Client.Games.FishRush;

/// <summary>A fish that can be hit. Only the server's answer kills it.</summary>
public sealed class Fish : Swimmer
{
    const float FlashSeconds = 0.2f;

    readonly Sprite marker;
    float flashLeft;

    internal Fish(Sea sea, FishKind kind, int key, float heading)
        : base(sea, kind, heading, Sea.FishLayer)
    {
        Key = key;
        Figure = Add(new FishFigure(kind, sea.Random.NextSingle()));
        marker = Add(new Sprite("fish-rush/lock-marker") { Visible = false });
        this.EveryFrame(Show);
    }

    /// <summary>The "fish_key" of a hit: no two fish of a table share one.</summary>
    public int Key { get; }

    public FishFigure Figure { get; }

    /// <summary>The leader whose school or flock it swims in, if any.</summary>
    internal Leader? Leader { get; set; }

    /// <summary>A hit during a flash does not make it longer.</summary>
    public void Flash() => flashLeft = flashLeft > 0 ? flashLeft : FlashSeconds;

    /// <summary>The marker shows while the last word of any cannon is that it holds the fish.</summary>
    public void LockTarget(bool status) => marker.Visible = status;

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
    }
}
