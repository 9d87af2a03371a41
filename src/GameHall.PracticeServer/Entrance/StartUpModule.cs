namespace GameHall.PracticeServer;

/// <summary>Tells a starting client where the socket is, and a connected one where the links lead.</summary>
public sealed class StartUpModule : HallModule
{
    public StartUpModule(Hall hall)
        : base(hall) => Route("GET", "chooseServer", _ => HttpReply.Json(Configuration()));

    // The login screen has link buttons too, so this cannot wait for the login.
    protected internal override void OnConnected(Session session) => session.Push("SETTING", new
    {
        support_link = Page("support"),
        refer_info = new { game_link = Page("download"), msg = "Come and play at Game Hall with my code!" },
        setting = new Payload
        {
            ["terms_condi"] = Page("terms"),
            ["privacy _policy"] = Page("privacy"),
            ["cancellation_policy"] = Page("refunds"),
            ["about_us"] = Page("about"),
        },
    });

    object Configuration() => new
    {
        SOCKET_URL = new { host = Hall.BaseAddress.Host, port = Hall.BaseAddress.Port },
        config = new { BASE_URL = Hall.BaseAddress.AbsoluteUri, S3_URL = $"{Hall.BaseAddress}store/" },
        versionInfo = new { new_version = Hall.NewestVersion, ver_url = Page("download") },
        MM = Hall.Maintenance,
    };

    string Page(string name) => $"{Hall.BaseAddress}pages/{name}";
}
