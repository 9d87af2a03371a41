namespace GameHall.Client.Games.HorseRacing;

/// <summary>A titled card that honours one player and their win.</summary>
sealed class PlayerCard : Node
{
    const float Height = 100;

    readonly ClientCore core;
    readonly float width;
    readonly Node content;

    public PlayerCard(ClientCore core, float width, string title, Jewel jewel)
    {
        (this.core, this.width) = (core, width);
        Add(new Sprite(Skins.Row(width, Height, Jewel.Amethyst)));
        Add(new Sprite(Skins.Button(150, 30, jewel)), 0, -Height / 2).Add(new Label(title, jewel.Caption(16), 130));
        content = Add(new Node(), 0, 6);
    }

    /// <param name="player">Null leaves the card empty.</param>
    /// <param name="rounds">How many rounds they have won, where the card tells that.</param>
    public void Show(PlayerWin? player, string? rounds = null)
    {
        content.DestroyChildren();
        if (player is null)
        {
            return;
        }

        var roundsRoom = rounds is null ? 0 : 110;
        content.Add(new PlayerTag(core, width - 40 - roundsRoom, player, player.Amount), -roundsRoom / 2f, 0);
        if (rounds is not null)
        {
            content.Add(new Label(rounds, Styles.Gold(28), 100), (width / 2) - 70, -12);
            content.Add(new Label("Rounds won", Styles.Body(14)), (width / 2) - 70, 18);
        }
    }
}
