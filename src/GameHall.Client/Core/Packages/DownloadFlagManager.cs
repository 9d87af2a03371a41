namespace GameHall.Client.Core;

/// <summary>Remembers the downloads begun in this run, so that a new lobby picks them up again.</summary>
public sealed class DownloadFlagManager
{
    // A key is added again by each press of a download button.
    readonly List<string> assetLabelName = [];

    public void AddAssetKey(string key) => assetLabelName.Add(key);

    public bool IsInDownloading(string key) => assetLabelName.Contains(key);

    /// <summary>Removes every entry of the key, and no other key that merely contains it.</summary>
    public void RemoveAssetKey(string key) => assetLabelName.RemoveAll(entry => entry == key);
}
