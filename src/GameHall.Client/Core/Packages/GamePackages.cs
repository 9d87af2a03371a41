namespace GameHall.Client.Core;

/// <summary>Fetches the games' art and sound from the content location and makes it available to the engine.</summary>
public sealed class GamePackages(ClientCore core, ClientOptions options, ContentFolders content) : Node
{
    public const string NoNetworkNotice = "Please check internet connection..!";

    readonly PackageStore store = new(Path.Combine(options.DataDirectory, "packages"), core.Log);
    readonly Dictionary<string, PackageDownload> downloads = [];
    readonly HashSet<string> checkedKeys = [];
    readonly HashSet<string> mountedKeys = [];
    List<PackageInfo> manifest = [];
    bool manifestIsCurrent;
    Activity? fetchingManifest;

    public DownloadFlagManager Flags { get; } = new();

    public string FailureNotice => core.IsInternetConnection ? "Download failed, please try again" : NoNetworkNotice;

    /// <summary>Ends when the manifest is known, or could not be had this time.</summary>
    public Wait FetchManifest()
    {
        if (!manifestIsCurrent && fetchingManifest is not { IsRunning: true })
        {
            fetchingManifest = this.Run(ReadManifest());
        }

        return fetchingManifest!;
    }

    /// <summary>The bytes still to download: 0 for a package that is here, null for one that is not known.</summary>
    public long? DownloadSize(string key)
    {
        if (Find(key) is { } package && !checkedKeys.Contains(key) && store.Has(package))
        {
            checkedKeys.Add(key);
        }

        return checkedKeys.Contains(key) ? 0 : Find(key)?.Size;
    }

    public bool IsDownloading(string key) => downloads.GetValueOrDefault(key) is { IsDone: false };

    /// <summary>Starts a download, or joins the one that is running.</summary>
    public PackageDownload Download(string key)
    {
        if (downloads.GetValueOrDefault(key) is not { IsDone: false } download)
        {
            downloads[key] = download = new();
            this.Run(Fetch(key, download)).Then(() => download.IsDone = true);
        }

        return download;
    }

    /// <summary>Makes a downloaded package's content available; false where it is missing or broken.</summary>
    public bool TryMount(string key)
    {
        if (mountedKeys.Contains(key))
        {
            return true;
        }

        if (Find(key) is not { } package || store.TryUnpack(package) is not { } folder)
        {
            checkedKeys.Remove(key);
            return false;
        }

        content.Mount(key, folder);
        return mountedKeys.Add(key);
    }

    PackageInfo? Find(string key) => manifest.Find(package => package.Key == key);

    IEnumerable<Wait> ReadManifest()
    {
        using var transfer = Start("manifest.json");
        yield return transfer.End;
        if (transfer.Succeeded)
        {
            manifest = Message.Parse(transfer.Body, "package manifest", core.Log).Items("packages", PackageInfo.Read);
            manifestIsCurrent = manifest.Count > 0;
        }
    }

    IEnumerable<Wait> Fetch(string key, PackageDownload download)
    {
        yield return FetchManifest();
        if (DownloadSize(key) > 0 && Find(key) is { } package)
        {
            using var transfer = Start(key + ".zip");
            while (!transfer.IsDone)
            {
                download.Progress = transfer.Progress;
                yield return Wait.NextFrame;
            }

            if (!transfer.Succeeded || !store.TryKeep(package, transfer.Body))
            {
                // The packages may have been replaced since the manifest was read, so the next try reads it anew.
                manifestIsCurrent = false;
                yield break;
            }
        }

        download.Succeeded = DownloadSize(key) == 0;
    }

    HttpTransfer Start(string file)
    {
        var address = new Uri(options.ContentLocation, file);
        if (!address.IsFile)
        {
            return core.Outside.Http.Start(address);
        }

        var transfer = new HttpTransfer();
        try
        {
            transfer.Finish(200, File.ReadAllBytes(address.LocalPath));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            transfer.Finish(404, []);
        }

        return transfer;
    }
}
