namespace GameHall.Client.Core;

/// <summary>Remembers the downloads begun in this run, so that a new lobby picks them up again.</summary>
public sealed class DownloadFlagManager
{
    readonly HashSet<string> keys = [];

    public void AddAssetKey(string key) => keys.Add(key);

    public bool IsInDownloading(string key) => keys.Contains(key);

    public void RemoveAssetKey(string key) => keys.Remove(key);
}
