namespace GameHall.Client.Core;

/// <summary>The configuration endpoint's answer.</summary>
sealed record ServerConfig(
    Uri SocketServerUrl, Uri BaseUrl, Uri? S3Url, decimal NewestVersion, string VersionUrl, bool MaintenanceMode)
{
    public static ServerConfig Read(Message answer)
    {
        var (socket, config, version) = (answer["SOCKET_URL"], answer["config"], answer["versionInfo"]);
        var address = $"ws://{socket.Text("host")}:{socket.Text("port")}/socket.io/?EIO=4&transport=websocket";
        return new(
            Uri.TryCreate(address, UriKind.Absolute, out var uri) ? uri : throw socket.Unreadable(),
            WebAddress(config.Text("BASE_URL")) ?? throw config["BASE_URL"].Unreadable(),
            WebAddress(config.Text("S3_URL")),
            Request.Shortest(version.Money("new_version")),
            version.Text("ver_url"),
            answer.Flag("MM"));
    }

    static Uri? WebAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? uri : null;
}
