namespace GameHall.Client.Lobby;

/// <summary>The toast that slides in to tell of another player's win.</summary>
sealed class NotificationPopup : Node
{
    const float ShownSeconds = 3;

    static readonly Vector2 Source = new(836, -60);
    static readonly Vector2 Destination = new(836, 42);

    readonly Avatar avatar;
    readonly Label name;
    readonly Label game;
    readonly Label chips;

    public NotificationPopup(ClientCore core)
    {
        Position = Source;
        Add(new Sprite(Skins.Panel(316, 66, 33)));
        avatar = Add(new Avatar(core, 0.66f), -122, 0);
        name = Add(new Label("", Styles.Body(16), 122) { Align = Align.Left }, -82, -12);
        game = Add(new Label("", Styles.Secondary(14), 122) { Align = Align.Left }, -82, 12);
        Add(new Label("WON", Styles.Secondary(12)), 94, -15);
        chips = Add(new Label("", Styles.Gold(22), 98), 94, 7);
    }

    /// <summary>
    /// Reads the whole push before it slides in: one that cannot be read shows nothing, rather than the last winner.
    /// </summary>
    public void SetNotificationData(Message data)
    {
        var (winner, gameName, amount) = (data.Text("user_name"), data.Text("cta"), data.Text("winning_amount"));
        var (picture, vipLevel) = (data.Text("profile_url"), data.Int("vip_level"));
        this.MoveTo(Destination, 0.5f, Ease.OutExpo);
        this.After(ShownSeconds, () => this.MoveTo(Source, 0.2f, Ease.OutExpo));
        (name.Text, game.Text, chips.Text) = (winner, gameName, amount);
        avatar.Show(picture, vipLevel);
    }
}
