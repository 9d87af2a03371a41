/*
 * Lists the server's pictures and sends the one tapped. Open asks for the list and shows the
 * present picture; SetAvatarList fills the grid when the answer comes. Close empties the grid, so
 * old cells do not greet the next opening.
 */
namespace GameHall.Client.Lobby;

/// <summary>The server's pictures, from which the player picks their own.</summary>
sealed class AvatarScreen : HallPanel
{
    readonly Avatar current;
    readonly RowList list;

    public AvatarScreen(ClientCore core)
        : base(core, "AvatarScreen", "Choose a Picture", 860, 500)
    {
        NoticeY = BelowFrame;
        current = Body.Add(new Avatar(core, 1.7f), -310, -10);
        Body.Add(new Label("Your picture", Styles.Secondary(18)), -310, 86);
        list = Body.Add(new RowList("AvatarList", 590, 410, 130, columns: 4), 100, 14);
    }

    public override void Open()
    {
        Core.Loader.Show();
        Core.Send(LobbyRequests.Avatars(Core.User.Id));
        current.Show(Core.User.PictureUrl, Core.User.VipLevel);
        base.Open();
    }

    public override void Close()
    {
        base.Close();
        list.Clear();
    }

    public void SetAvatarList(Message data) =>
        list.Show(data.Items("lists", entry => entry.Text("profile_url")).Index(), entry =>
        {
            // Cell names count from one, so the first is Avatar1.
            var cell = new Button($"Avatar{entry.Index + 1}", 120, 120, () => Choose(entry.Item));
            cell.Face.Add(new Avatar(Core, 1.45f)).Show(entry.Item, 0);
            return cell;
        });

    /// <summary>
    /// Only sends the choice: the user's stored PictureUrl is set by Profile.SetProfileData, from
    /// the server's profile answer.
    /// </summary>
    void Choose(string pictureUrl)
    {
        Close();
        Core.Send(LobbyRequests.UpdateAvatar(pictureUrl));
    }
}
