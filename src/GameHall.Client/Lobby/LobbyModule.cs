/*
 * Ties the server's named messages to the lobby's panels. Register adds the scene's factory, then
 * a row for each message name; a row names its target by type or instance and says which method
 * takes the data. Where a message answers a request, its name must match the one in LobbyRequests.
 */
namespace GameHall.Client.Lobby;

/// <summary>The lobby's scene and dispatcher rows.</summary>
public static class LobbyModule
{
    public static void Register(ClientCore core)
    {
        core.Scenes.Register(SceneNames.Lobby, () => new DashboardScene(core), SceneNames.LobbyBuildIndex);
        var dispatcher = core.Dispatcher;

        var profile = dispatcher.For<Profile>();
        profile.Gated("PROFILE_INFO", (panel, data) => panel.SetProfileData(data));
        profile.Gated("AVATARS", (panel, data) => panel.Avatars.SetAvatarList(data));
        // The server's text is shown first; MobileBound then does nothing if the bind form holds
        // no number.
        profile.Notice("MOBILE_LINK_GUEST", (panel, answer) =>
        {
            core.Alert.Show(answer.Data.Text("msg"));
            panel.MobileBound();
        });

        var mail = dispatcher.For<Mail>();
        mail.Quiet("NEW_MAILS", (panel, data) => panel.MailDotAction(data.Flag("is_new_mail")));
        mail.Gated("MAIL_LISTS", (panel, data) => panel.SetMailList(data));
        // SetPopupData counts the answer itself, and the two further handlers count it without
        // filling the popup. An answer left uncounted would keep the count above zero and later
        // letters blank.
        mail.Gated(
            "MAIL_INFO",
            (panel, data) => panel.Letter.SetPopupData(data),
            panel => panel.Letter.Answered(),
            panel => panel.Letter.Answered());

        // The notice shows wherever the player has gone by the time the answer comes.
        var alert = dispatcher.For(core.Alert);
        alert.Notice("MAIL_BONUS_CLAIM", (box, answer) => box.Show(answer.Data.Text("msg")));
        alert.Notice("MAIL_REMOVE", (box, answer) => box.Show(answer.Data.Text("msg")));

        dispatcher.For<Notice>().Gated("NOTICE_LISTS", (board, data) => board.SetHotAndNoticeData(data));
        dispatcher.For<Ranking>().Gated("CHIPS_RANK_LISTS", (panel, data) => panel.SetRankList(data));
        dispatcher.For<Share>().Gated("REFER_INFO", (panel, data) => panel.SetData(data));
        dispatcher.For<NotificationPopup>().Gated(
            "USER_WINNER_POPUP", (toast, data) => toast.SetNotificationData(data));
    }
}
