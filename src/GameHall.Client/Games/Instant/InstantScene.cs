using GameHall.Client.Games.Shared;

namespace GameHall.Client.Games.Instant;

/// <summary>What the games for one player share: their setting, the tray, the player's panel and the game id.</summary>
public abstract class InstantScene : GameScene
{
    protected InstantScene(ClientCore core, GameStyle style, Picture setting)
        : base(core, style)
    {
        Add(new Sprite(setting));
        Add(new Sprite("common/table-tray"));
        Player = Add(new OwnPanel(core, style.Seats), OwnPanel.UsualPosition);
        GameId = Add(new Label("", Styles.Outlined(14), 150) { Align = Align.Left, Opacity = 0.85f }, 84, 44);
    }

    public OwnPanel Player { get; }

    public Label GameId { get; }
}
