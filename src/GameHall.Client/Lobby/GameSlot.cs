using System.Globalization;

namespace GameHall.Client.Lobby;

/// <summary>A game's tile: it offers the download with its size, shows the progress, and enters the game.</summary>
public sealed class GameSlot : Node
{
    const float SizeRetrySeconds = 5;

    static readonly string[] Units = ["B", "KB", "MB", "GB", "TB", "PB", "EB"];

    readonly ClientCore core;
    readonly string title;
    readonly string key;
    readonly GameEntry game;
    readonly JewelButton downloadButton;
    readonly ProgressBar progressBar;
    readonly Label progressText;

    public GameSlot(ClientCore core, string title)
    {
        (this.core, this.title, key) = (core, title, title.ToLowerInvariant().Replace(' ', '-'));
        game = core.Games.Entries.First(entry => entry.Key == key);
        var name = title.Replace(" ", "");
        var tile = Add(new Button(name, 222, 166, Play) { Give = 0.04f }, 0, 17);
        tile.Face.Add(new Sprite($"lobby/tile-{key}"), 0, -17);
        tile.Face.Add(new Label(title, Styles.Gold(22, new(0xFF1A0628)), 200), 0, 64);

        downloadButton = new(
            name + "Download", "", Jewel.Sapphire, 100, 32, () => DownloadScene(), "common/icon-download");
        Add(downloadButton, 64, -56).Visible = false;
        progressBar = Add(new ProgressBar(Skins.Well(196, 24), Skins.Bar(190, 18, Jewel.Emerald)), 0, 40);
        progressBar.Visible = false;
        progressText = progressBar.Add(new Label("", Styles.Outlined(13), 180));
        if (game.IsPackaged && core.Packages.Flags.IsInDownloading(key))
        {
            DownloadScene();
        }
        else if (game.IsPackaged)
        {
            this.Run(AskForSize());
        }
    }

    /// <summary>1536 bytes are "1.5KB".</summary>
    public static string SizeText(long bytes)
    {
        var unit = bytes == 0 ? 0 : (int)(long.Log2(bytes) / 10);
        return Math.Round(bytes / Math.Pow(1024, unit), 1).ToString(CultureInfo.CurrentCulture) + Units[unit];
    }

    void Play()
    {
        if (game.Play is { } play)
        {
            play();
        }
        else
        {
            core.Games.LoadScene(game);
        }
    }

    IEnumerable<Wait> AskForSize()
    {
        if (core.Packages.DownloadSize(key) is null)
        {
            yield return core.Packages.FetchManifest();
        }

        while (core.Packages.DownloadSize(key) is null)
        {
            yield return Wait.Seconds(SizeRetrySeconds);
            yield return core.Packages.FetchManifest();
        }

        var size = core.Packages.DownloadSize(key)!.Value;
        downloadButton.Caption.Text = SizeText(size);
        downloadButton.Visible = size > 0 && !progressBar.Visible;
        if (size > 0)
        {
            // Entering the game fetches the package too, and the tile shows that like any other download.
            yield return Wait.Until(() => core.Packages.IsDownloading(key));
            DownloadScene(isEntering: true);
        }
    }

    void DownloadScene(bool isEntering = false)
    {
        if (!core.IsInternetConnection)
        {
            core.Alert.Show(GamePackages.NoNetworkNotice);
        }
        else if (!progressBar.Visible)
        {
            core.Packages.Flags.AddAssetKey(key);
            this.Run(StatusCheck(isEntering));
        }
    }

    IEnumerable<Wait> StatusCheck(bool isEntering = false)
    {
        var download = core.Packages.Download(key);
        (progressBar.Visible, downloadButton.Visible) = (true, false);
        while (!download.IsDone)
        {
            progressBar.Value = download.Progress;
            progressText.Text = $"Downloading..{(download.Progress * 100).ToString("F2", CultureInfo.CurrentCulture)}%";
            yield return Wait.NextFrame;
        }

        progressBar.Visible = false;
        if (download.Succeeded)
        {
            core.Packages.Flags.RemoveAssetKey(key);
            core.Loader.StopLoader();

            // On the way in, the notice would lie over the opening game.
            if (!isEntering)
            {
                core.Alert.Show(title + " downloaded");
            }
        }
        else
        {
            downloadButton.Caption.Text = "Download";
            downloadButton.Visible = true;
            core.Alert.Show(core.Packages.FailureNotice);
        }
    }
}
