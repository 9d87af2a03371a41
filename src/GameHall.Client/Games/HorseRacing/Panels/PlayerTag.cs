namespace GameHall.Client.Games.HorseRacing;

/// <summary>A player's picture and name, with a line in gold beneath it where one is given.</summary>
sealed class PlayerTag : Node
{
    public PlayerTag(ClientCore core, float width, PlayerWin player, string detail = "")
    {
        var (left, room) = (-width / 2, width - 70);
        Add(new Avatar(core, 0.7f), left + 30, 0).Show(player.PictureUrl, vipLevel: 0);
        Add(new Label(player.Name, Styles.Body(19), room) { Align = Align.Left }, left + 70, detail == "" ? 0 : -12);
        Add(new Label(detail, Styles.Money(17), room) { Align = Align.Left }, left + 70, 14);
    }
}
