using System.Globalization;

namespace GameHall.Client.Games.Shared;

/// <summary>Everybody at the table other than the player, rebuilt from each answer.</summary>
public sealed class OnlinePlayersPanel : FramedPopup
{
    const float RowHeight = 72;

    readonly ClientCore core;
    readonly RowList list;

    public OnlinePlayersPanel(ClientCore core)
        : base("OnlinePlayers", "Online Players", 900, 560)
    {
        this.core = core;
        AddCloseButton(() => ClosePanel());
        list = Body.Add(new RowList("PlayerList", 830, 476, RowHeight + 8, columns: 2), 0, 14);
    }

    /// <summary>Whether the rows carry a running number.</summary>
    public bool Numbered { get; set; } = true;

    /// <returns>How many others there are.</returns>
    public int SetOnlineUserList(Message data) => Show(data.Items("user_joins", PlayerRecord.Read));

    /// <summary>Lists the players given, other than the player.</summary>
    /// <returns>How many others there are.</returns>
    public int Show(IEnumerable<PlayerRecord> players)
    {
        var others = players.Where(player => player.Id != core.User.Id).ToList();
        list.Show(others.Index(), entry => Row(entry.Index + 1, entry.Item));
        return others.Count;
    }

    Sprite Row(int number, PlayerRecord player)
    {
        var row = new Sprite(Skins.Row(list.RowWidth, RowHeight));
        var left = (Numbered ? 44 : 6) - (list.RowWidth / 2);
        row.Add(
            new Label(Numbered ? number.ToString(CultureInfo.CurrentCulture) : "", Styles.Gold(22), 40), left - 16, 0);
        row.Add(new Avatar(core, 0.7f), left + 46, 2).Show(player.PictureUrl, player.VipLevel);
        row.Add(new Label(player.Name, Styles.Body(19), 240) { Align = Align.Left }, left + 98, -14);
        row.Add(new Sprite("common/coin", 0.55f), left + 107, 14);
        row.Add(new Label(Money.Balance(player.Wallet), Styles.Money(18), 210) { Align = Align.Left }, left + 124, 15);
        return row;
    }
}
