/*
 * Draws one VIP level as a medal, ring, badge and caption; the constructor fixes their places, and
 * Show swaps both pictures and the name in place for another level.
 */
namespace GameHall.Client.Wallet;

/// <summary>A level's ring and badge over its name.</summary>
sealed class VipEmblem : Node
{
    readonly Sprite ring;
    readonly Sprite badge;

    public VipEmblem()
    {
        Add(new Sprite("wallet/vip-medal"), 0, -10);
        ring = Add(new Sprite(zoom: 0.9f), 0, -10);
        badge = Add(new Sprite(), 0, 24);
        Caption = Add(new Label("", Styles.Body(17), 130), 0, 52);
    }

    public Label Caption { get; }

    public void Show(int level, string name) =>
        (ring.Picture, badge.Picture, Caption.Text) = (VipLevels.Ring(level), VipLevels.Badge(level), name);
}
