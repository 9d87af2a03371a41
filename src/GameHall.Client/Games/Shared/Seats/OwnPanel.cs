namespace GameHall.Client.Games.Shared;

/// <summary>The player's own picture, name and balance, which a join and the wallet push write.</summary>
public sealed class OwnPanel : PlayerSpot, IShowsBalance
{
    /// <summary>Where it stands in the tray at the bottom left.</summary>
    public static readonly Vector2 UsualPosition = new(66, 664);

    readonly bool showsVipLevel;
    int vipLevel;

    public OwnPanel(ClientCore core, SeatStyle style)
        : base(
            core,
            style,
            own: true,
            1,
            new("", Styles.Body(17), 160) { Align = Align.Left },
            new("", Styles.Money(20), 122))
    {
        showsVipLevel = style.OwnVipRing;
        NameLabel.Visible = style.OwnName;
        Add(NameLabel, 68, 2);
        Add(new Sprite(Skins.Well(160, 30)), 142, 32);
        Add(new Sprite("common/coin", 0.78f), 77, 31);
        Add(BalanceLabel, 155, 32);
        var user = core.User;
        if (style.OwnPictureAtJoin)
        {
            // Until the join answer asks for the picture, the silhouette stands.
            (NameLabel.Text, Chips, vipLevel) = (user.Name, user.Chips, showsVipLevel ? user.VipLevel : 0);
        }
        else
        {
            SetPlayerData(new(user.Id, user.Name, user.Chips, IsRobot: false, user.PictureUrl, user.VipLevel));
        }
    }

    public override void SetPlayerData(PlayerRecord player)
    {
        vipLevel = showsVipLevel ? player.VipLevel : 0;
        base.SetPlayerData(player with { VipLevel = vipLevel });
    }

    public void ShowName(string name) => NameLabel.Text = name;

    public void ShowBalance(decimal chips) => Chips = chips;

    public void ShowPicture(string pictureUrl) => Portrait.Show(pictureUrl, vipLevel);
}
