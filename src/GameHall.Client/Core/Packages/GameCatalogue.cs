namespace GameHall.Client.Core;

/// <summary>The games that have plugged in, and the way into them.</summary>
public sealed class GameCatalogue(ClientCore core)
{
    readonly List<GameEntry> entries = [];
    Activity? entering;
    string? musicBeforeEntering;

    public IReadOnlyList<GameEntry> Entries => entries;

    /// <summary>From the moment a game is asked for until its scene stands, or the entry has failed.</summary>
    public bool IsEntering => entering is { IsRunning: true } || core.Scenes.IsLoading;

    public void Add(GameEntry game, Func<Scene> build)
    {
        entries.Add(game);
        core.Scenes.Register(game.SceneName, build);
    }

    /// <summary>Enters a game, fetching its package first where that is missing.</summary>
    /// <param name="failed">Called where the package cannot be had.</param>
    public void LoadScene(GameEntry game, Action? failed = null)
    {
        if (game.ClicksOnEntry)
        {
            core.Sound.Click();
        }

        if (entering is { IsRunning: true })
        {
            // The entry that this one replaces has stopped the music already.
            entering.Cancel();
        }
        else
        {
            musicBeforeEntering = core.Sound.Music;
        }

        entering = core.Scenes.Active!.Run(Enter(game, failed));
    }

    IEnumerable<Wait> Enter(GameEntry game, Action? failed)
    {
        var music = musicBeforeEntering;
        if (game.IsPackaged)
        {
            core.Sound.StopMusic();
        }

        if (game.IsPackaged && !core.Packages.TryMount(game.Key))
        {
            var download = core.Packages.Download(game.Key);
            while (!download.IsDone)
            {
                // Any incoming event takes the loader away, but this wait is not for the server.
                core.Loader.Show();
                yield return Wait.NextFrame;
            }

            if (!core.Packages.TryMount(game.Key))
            {
                core.Loader.StopLoader();
                core.Alert.Show(core.Packages.FailureNotice);
                if (music is not null)
                {
                    // The player stays where the game was asked for.
                    core.Sound.PlayMusic(music);
                }

                failed?.Invoke();
                yield break;
            }
        }

        if (game.IsPackaged)
        {
            core.Loader.Show();
        }

        core.Scenes.Load(game.SceneName);
    }
}
