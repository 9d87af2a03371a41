namespace GameHall.Client.Games.FishRush;

/// <summary>The net that a bullet bursts into. It is only a sight: the bullet has made the hit.</summary>
sealed class Web : Effect
{
    public const int SpentLevel = 0;
    public const int HitLevel = 1;

    const float OpenSeconds = 0.4f;
    const float LingerSeconds = 0.5f;

    static readonly float[] Sizes = [0.5f, 0.85f];

    readonly Sprite net;

    public Web()
        : base(OpenSeconds + LingerSeconds) => net = Add(new Sprite("fish-rush/net"));

    public void InitWeb(int level, Node bullet)
    {
        (Rotation, Scale) = (bullet.Rotation, new(Sizes[level]));
        Restart(bullet.Position);
    }

    protected override void Pose(float time) => net.Scale = new(Ease.OutElastic.Apply(time / OpenSeconds));
}
