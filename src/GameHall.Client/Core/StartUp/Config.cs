using System.Globalization;

namespace GameHall.Client.Core;

/// <summary>Finds out, once a run, where the game server is and whether this version may use it.</summary>
public sealed class Config(ClientCore core, ClientOptions options) : Node
{
    const float RetrySeconds = 1;

    public decimal Version { get; } = Request.Shortest(options.Version);

    public string VersionText => Version.ToString(CultureInfo.InvariantCulture);

    /// <summary>The base of HTTP calls and of player pictures.</summary>
    public Uri BaseUrl { get; private set; } = options.BaseAddress;

    /// <summary>The base of stored pictures, such as banners; null until the server has named a usable one.</summary>
    public Uri? S3Url { get; private set; }

    public Uri? SocketServerUrl { get; private set; }

    /// <summary>The app's folder for files it may lose, such as a picture made ready for an upload.</summary>
    public string CacheFolder { get; } = Path.Combine(options.DataDirectory, "cache");

    /// <summary>Asks until a whole answer comes. Nothing of a partial one is kept.</summary>
    internal IEnumerable<Wait> CheckHttpCall(Action<ServerConfig> answered)
    {
        this.Run(ProbeInternet());
        if (options.ConnectionType != ConnectionType.ChooseServer)
        {
            // This build finds its game server by no other way, so it never connects.
            yield break;
        }

        var address = new Uri(
            $"{BaseUrl.AbsoluteUri}chooseServer?device_type={GlobalState.DeviceType}&version={VersionText}");
        while (true)
        {
            using var transfer = core.Outside.Http.Start(address);
            yield return transfer.End;
            if (transfer.Succeeded && TryRead(transfer.Body) is { } answer)
            {
                (BaseUrl, S3Url, SocketServerUrl) = (answer.BaseUrl, answer.S3Url, answer.SocketServerUrl);
                answered(answer);
                yield break;
            }

            if (transfer.IsTooLarge)
            {
                // Asking again would only bring the same answer, as large as before.
                core.Log.Info("The chooseServer answer is too large; the server is not asked again");
                yield break;
            }

            yield return Wait.Seconds(RetrySeconds);
        }
    }

    ServerConfig? TryRead(byte[] body)
    {
        try
        {
            return ServerConfig.Read(Message.Parse(body, "chooseServer", core.Log));
        }
        catch (MessageException exception)
        {
            core.Log.Info(exception.Message);
            return null;
        }
    }

    IEnumerable<Wait> ProbeInternet()
    {
        if (options.InternetProbe is { } address)
        {
            using var transfer = core.Outside.Http.Start(address);
            yield return transfer.End;
            core.Log.Info(transfer.Succeeded ? "The internet can be reached" : "The internet cannot be reached");
        }
    }
}
