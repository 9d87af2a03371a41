namespace GameHall.Engine;

/// <summary>Finds content folders: beside the app, or wherever a downloaded package was unpacked.</summary>
public sealed class ContentFolders(string directory)
{
    /// <summary>The folder whose parts every other folder may use.</summary>
    public const string Common = "common";

    readonly Dictionary<string, string> mounted = [];

    public void Mount(string folder, string path) => mounted[folder] = path;

    public string PathOf(string folder) => mounted.GetValueOrDefault(folder) ?? Path.Combine(directory, folder);

    internal static (string Folder, string Id) Split(string name) =>
        name.Split('/', 2) is [var folder, var id] ? (folder, id) : (Common, name);
}
