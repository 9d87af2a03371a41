using System.Globalization;

namespace GameHall.Client.Lobby;

/// <summary>A game's tile: it offers the download with its size, shows the progress, and enters the game.</summary>
public sealed class GameSlot : Node
{
    const string DownloadCaption = "Download";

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

        // The button's caption is the size still to download, once that is known.
        downloadButton = new(
            name + "Download", DownloadCaption, Jewel.Sapphire, 100, 32, DownloadScene, "common/icon-download");
        Add(downloadButton, 64, -56).Visible = false;
        progressBar = Add(new ProgressBar(Skins.Well(196, 24), Skins.Bar(190, 18, Jewel.Emerald)), 0, 40);
        progressBar.Visible = false;
        progressText = progressBar.Add(new Label("", Styles.Outlined(13), 180));
        CompletionEvent += OnCompletion;
        if (game.IsPackaged && core.Packages.Flags.IsInDownloading(key))
        {
            // Offline, the watch does not start, and the button waits for the network to come back.
            downloadButton.Visible = true;
            DownloadScene();
        }
        else if (game.IsPackaged)
        {
            this.Run(AskForSize());
        }
    }

    /// <summary>Raised when a download ends while there is a network, with whether it succeeded.</summary>
    public event Action<bool>? CompletionEvent;

    /// <summary>1536 bytes are "1.5KB", and -1536 bytes "-1.5KB".</summary>
    public static string SizeText(long bytes)
    {
        var magnitude = bytes < 0 ? (ulong)-(bytes + 1) + 1 : (ulong)bytes;
        var unit = magnitude == 0 ? 0 : (int)(ulong.Log2(magnitude) / 10);
        var value = Math.Round(magnitude / Math.Pow(1024, unit), 1);
        return (bytes < 0 ? -value : value).ToString(CultureInfo.CurrentCulture) + Units[unit];
    }

    /// <summary>Marks the slot as downloaded and forgets its download.</summary>
    public void CompletedDownload()
    {
        if (core.Scenes.ActiveName == SceneNames.Lobby)
        {
            ShowCompleted("Completed " + key);
        }

        core.Packages.Flags.RemoveAssetKey(key);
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

        downloadButton.Visible = true;
        if (core.Packages.DownloadSize(key) is not { } size)
        {
            // Unknown for now: the button still downloads, and the next lobby asks again.
            yield break;
        }

        if (size == 0)
        {
            ShowCompleted("Completed");
        }
        else
        {
            downloadButton.Caption.Text = SizeText(size);
        }
    }

    void ShowCompleted(string status)
    {
        (downloadButton.Visible, progressBar.Visible) = (false, false);
        (progressText.Text, progressBar.Value) = (status, 1);
        downloadButton.Caption.Text = "";
    }

    void DownloadScene()
    {
        if (!core.IsInternetConnection)
        {
            core.Alert.Show(GamePackages.NoNetworkNotice);
            return;
        }

        core.Packages.Flags.AddAssetKey(key);
        this.Run(StatusCheck());
    }

    IEnumerable<Wait> StatusCheck()
    {
        // A second watch joins the running download rather than starting another.
        var download = core.Packages.Download(key);
        while (!download.IsDone)
        {
            progressBar.Visible = true;
            progressBar.Value = download.Progress;
            progressText.Text = $"Downloading..{(download.Progress * 100).ToString("F2", CultureInfo.CurrentCulture)}%";
            yield return Wait.NextFrame;
        }

        if (!core.IsInternetConnection)
        {
            // The flag stays, so that the next lobby takes the download up again.
            core.Alert.Show(GamePackages.NoNetworkNotice);
            (progressText.Text, progressBar.Value) = (DownloadCaption, 0);
            yield break;
        }

        CompletionEvent?.Invoke(download.Succeeded);
        if (download.Succeeded)
        {
            progressBar.Visible = false;

            // While a game is being entered, the loader is its own, and a notice would lie over the opening game.
            if (!core.Games.IsEntering)
            {
                core.Loader.StopLoader();
                core.Alert.Show(title + " downloaded");
            }
        }
    }

    void OnCompletion(bool succeeded)
    {
        if (succeeded)
        {
            CompletedDownload();
            return;
        }

        // A flag kept would download again, and fail again, at every lobby start.
        core.Packages.Flags.RemoveAssetKey(key);
        progressBar.Visible = false;
        core.Alert.Show(core.Packages.FailureNotice);
    }
}
