namespace GameHall.Client.Games.FishRush;

/// <summary>Shows beside a cannon which kind of fish it has locked on to.</summary>
sealed class LockPanel : Node
{
    public const float Zoom = 0.52f;

    readonly Sprite portrait;

    public LockPanel()
    {
        Visible = false;
        Add(new Sprite(Skins.Panel(70, 58, 14)));
        portrait = Add(new Sprite(zoom: Zoom));
        Add(new Sprite("fish-rush/lock-marker", 0.36f), 30, -24);
    }

    /// <summary>Null hides the panel.</summary>
    public void Show(FishKind? kind) => (portrait.Picture, Visible) = (kind?.Portrait, kind is not null);
}
