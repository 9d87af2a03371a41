namespace GameHall.Client.Core;

/// <summary>A player's round picture in the ring of their VIP level.</summary>
public sealed class Avatar : Node
{
    /// <summary>The picture's radius at zoom 1.</summary>
    public const float Radius = 33;

    const string Silhouette = "common/avatar-default";

    readonly Sprite backing;
    readonly ImageLoader picture;
    readonly Sprite ring;
    string? path;

    public Avatar(ClientCore core, float zoom = 1)
    {
        var side = 2 * Radius * zoom;
        backing = Add(new Sprite(Silhouette, zoom));
        picture = Add(new ImageLoader(core, side, side) { CornerRadius = side / 2, Crops = true });
        ring = Add(new Sprite(VipLevels.Ring(0), zoom));
    }

    public void Show(string pictureUrl, int vipLevel)
    {
        (backing.Picture, ring.Picture) = (Silhouette, VipLevels.Ring(vipLevel));
        if (pictureUrl != path)
        {
            // Never leave one player's face under another's name.
            picture.Clear();
        }

        // Nothing is cached: the same picture is downloaded again, and stays shown meanwhile.
        picture.LoadImage(path = pictureUrl);
    }

    /// <summary>Shows a free seat.</summary>
    public void ShowEmpty()
    {
        (backing.Picture, ring.Picture) = ("common/avatar-empty", VipLevels.Ring(0));
        picture.Clear();
    }
}
