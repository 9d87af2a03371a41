/*
 * Builds the messages that the lobby's panels send, which keeps their names and field keys in one
 * place. Nothing is sent here: a method only returns a Request, and the panel passes it to
 * Core.Send.
 */
namespace GameHall.Client.Lobby;

/// <summary>The requests of the lobby's panels.</summary>
static class LobbyRequests
{
    public static Request ProfileInfo(string playerId) => Request.With("PROFILE_INFO", ("_id", playerId));

    public static Request Avatars(string playerId) => Request.With("AVATARS", ("_id", playerId));

    /// <summary>
    /// Name and picture changes share one message name; the type field tells them apart, and the
    /// key of the second field changes with it.
    /// </summary>
    public static Request UpdateName(string name) =>
        Request.With("UPDATE_PROFILE", ("type", "user_name"), ("user_name", name));

    public static Request UpdateAvatar(string pictureUrl) =>
        Request.With("UPDATE_PROFILE", ("type", "avatar"), ("profile_url", pictureUrl));

    public static Request NewMails() => Request.With("NEW_MAILS", ("", ""));

    /// <summary>
    /// The type comes from Mail's Kinds and is passed on as written, capitals included.
    /// </summary>
    public static Request MailLists(string type) => Request.With("MAIL_LISTS", ("type", type));

    public static Request MailInfo(string mailId) => Request.With("MAIL_INFO", ("mail_id", mailId));

    public static Request MailBonusClaim(string mailId) => Request.With("MAIL_BONUS_CLAIM", ("mail_id", mailId));

    public static Request MailRemove(string mailId) => Request.With("MAIL_REMOVE", ("mail_id", mailId));

    public static Request NoticeLists(string header) => Request.With("NOTICE_LISTS", ("title", ""), ("header", header));

    public static Request ChipsRankLists() => Request.With("CHIPS_RANK_LISTS");

    public static Request ReferInfo() => Request.With("REFER_INFO");
}
