/*
 * Builds the lobby's top bar once, with empty labels, and fills them from a UserData on each call
 * of Show. The labels hold finished text, so a later change to the user's name or balances appears
 * only after Show is called again.
 */
namespace GameHall.Client.Lobby;

/// <summary>The bar at the top of the lobby, with the player and both balances.</summary>
public sealed class Header : Node
{
    readonly Avatar avatar;
    readonly Label name;
    readonly Label id;
    readonly Label chips;
    readonly Label bonus;

    public Header(ClientCore core)
    {
        Add(new Sprite("lobby/header"));
        avatar = Add(new Avatar(core, 0.84f), 66, 46);
        name = Text("", Styles.Body(21), 146, 124, 28);
        id = Text("", Styles.Secondary(15), 146, 124, 54);
        Text("CHIPS", Styles.Secondary(12), 80, 330, 25);
        chips = Text("", Styles.Money(21), 114, 330, 42);
        Text("BONUS", Styles.Secondary(12), 80, 558, 25);
        bonus = Text("", Styles.Body(21), 78, 558, 42);
    }

    /// <summary>
    /// Starts hidden and is not added to the bar by the constructor, so whoever takes the dot must
    /// also place it.
    /// </summary>
    public Sprite MailDot { get; } = new("lobby/dot") { Visible = false };

    public void Show(UserData user)
    {
        name.Text = user.Name;
        chips.Text = Money.Balance(user.Chips);
        bonus.Text = Money.Balance(user.Bonus);
        id.Text = "ID:" + user.Uid;
        avatar.Show(user.PictureUrl, user.VipLevel);
    }

    Label Text(string text, TextStyle style, float width, float x, float y) =>
        Add(new Label(text, style, width) { Align = Align.Left }, x, y);
}
