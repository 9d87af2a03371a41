namespace GameHall.Client.Core;

/// <summary>A picture that the server names and that is downloaded each time it is asked for.</summary>
public sealed class ImageLoader(ClientCore core, float width, float height) : Photo(width, height)
{
    const float RetrySeconds = 2;

    Activity? loading;

    public event Action? Loaded;

    /// <summary>Writes each address to the log, as the banners and the referral rules picture do.</summary>
    public bool LogsAddress { get; init; }

    /// <summary>The base followed by the path, on the base's host; null where no base is known yet.</summary>
    public static Uri? AddressOf(Uri? baseUrl, string path) =>
        baseUrl is not null && Uri.TryCreate(Join(baseUrl, path), UriKind.Absolute, out var address) ? address : null;

    /// <summary>Replaces a load that is still running. The old picture stays until the new one has come.</summary>
    /// <param name="fromStore">The path lies under the picture base address, as banners and QR codes do.</param>
    public void LoadImage(string path, bool fromStore = false)
    {
        loading?.Cancel();
        if (AddressOf(fromStore ? core.Config.S3Url : core.Config.BaseUrl, path) is { } address)
        {
            if (LogsAddress)
            {
                core.Log.Info(address.AbsoluteUri);
            }

            loading = this.Run(Load(address));
        }
    }

    public void Clear()
    {
        loading?.Cancel();
        Show(null);
    }

    // A bare host gains a slash as it is parsed; where the server put that slash in the path, it must not double.
    static string Join(Uri baseUrl, string path) =>
        (path.StartsWith('/') ? baseUrl.OriginalString : baseUrl.AbsoluteUri) + path;

    IEnumerable<Wait> Load(Uri address)
    {
        while (true)
        {
            using var transfer = core.Outside.Http.Start(address);
            yield return transfer.End;
            if (transfer.Succeeded && ImageCodec.Decode(transfer.Body) is { } image)
            {
                Show(image);
                Loaded?.Invoke();
            }

            if (transfer.Status is > 0 and < 500)
            {
                yield break;
            }

            yield return Wait.Seconds(RetrySeconds);
        }
    }
}
