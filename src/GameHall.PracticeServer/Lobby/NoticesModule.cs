/*
 * Answers a request for one notice board with a map from banner title to picture path. The boards
 * are fixed in a table here, and the header in the request selects the rows.
 */
namespace GameHall.PracticeServer;

/// <summary>Names the banners of the notice board, which lie under Pictures/store/notices.</summary>
public sealed class NoticesModule : HallModule
{
    // The client looks the banners up by these titles.
    static readonly (string Header, string Title, string File)[] Banners =
    [
        ("hot", "Official channel", "channel"),
        ("hot", "VIP event bonus", "vip-bonuses"),
        ("hot", "National agency", "invite"),
        ("hot", "First deposit Bonus", "first-chips"),
        ("hot", "UTR (12 Digits)", "utr"),
        ("hot", "VIP level activites", "vip-levels"),
        ("notice", "Agency Guide", "invite-guide"),
        ("notice", "IOS Download", "devices"),
        ("notice", "Q&A need to know", "questions"),
        ("notice", "Hindi Q&A", "questions-hindi"),
    ];

    public NoticesModule(Hall hall)
        : base(hall) => On("NOTICE_LISTS", List);

    static void List(Session session, Request request)
    {
        var header = request.Text("header");
        // The header "notice" gives four entries, such as "IOS Download" with notices/devices.jpg.
        // Titles must differ within a header, or ToDictionary throws. An unknown header matches no
        // row and is refused below.
        var panel = Banners
            .Where(banner => banner.Header == header)
            .ToDictionary(banner => banner.Title, banner => $"notices/{banner.File}.jpg");
        Refusal.If(panel.Count == 0, "There is no such notice board.");
        session.Reply(request, new { header, panel });
    }
}
