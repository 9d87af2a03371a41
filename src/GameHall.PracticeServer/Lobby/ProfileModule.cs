namespace GameHall.PracticeServer;

/// <summary>Shows a player's profile and changes its name and avatar.</summary>
public sealed class ProfileModule : HallModule
{
    const int ShortestName = 5;
    const int LongestName = 20;

    public ProfileModule(Hall hall)
        : base(hall)
    {
        // The "_id" in these requests is not read: the connection says who is asking.
        On("PROFILE_INFO", (session, _) => PushProfile(session.Account));
        On("AVATARS", (session, request) => session.Reply(request, new
        {
            lists = PictureLibrary.Avatars.Select(path => new { profile_url = path }),
        }));
        On("UPDATE_PROFILE", Update);
    }

    static void Update(Session session, Request request)
    {
        if (request.Text("type") == "user_name")
        {
            var name = request.Text("user_name").Trim();
            Refusal.If(
                name.Length is < ShortestName or > LongestName || name.Any(char.IsControl),
                $"A name has {ShortestName} to {LongestName} characters.");
            session.Account.Name = name;
        }
        else
        {
            var picture = request.Text("profile_url");
            Refusal.If(!PictureLibrary.Avatars.Contains(picture), "Please choose one of the avatars.");
            session.Account.Picture = picture;
        }

        session.Reply(request);

        // The client takes nothing from that answer; a fresh profile makes the change show at once.
        PushProfile(session.Account);
    }

    static void PushProfile(Account account) => account.Push("PROFILE_INFO", new
    {
        profile_url = account.Picture,
        user_name = account.Name,
        chips = account.Chips,
        game_winning = account.Winnings,
        id = account.Number,
        mobile_number = account.Mobile ?? "",
    });
}
