namespace GameHall.Client.Games.Table;

/// <summary>
/// A game's scene, with its own sound manager. Its layout ends by adding the <see cref="GameShell"/>.
/// </summary>
public abstract class GameScene : Scene
{
    /// <param name="music">Null for a game that starts its music later.</param>
    protected GameScene(ClientCore core, string? music)
    {
        Core = core;
        Sound = Add(new SoundManager(core));
        if (music is not null)
        {
            Sound.PlayMusic(music);
        }
    }

    public ClientCore Core { get; }

    public SoundManager Sound { get; }

    /// <summary>Closes the popup in front; where there is none, asks whether to leave.</summary>
    protected override void OnBackKey()
    {
        var front = FramedPopup.FrontOf(this);
        if (front is null or ExitPopup)
        {
            Find<GameShell>()?.Exit.Toggle();
        }
        else
        {
            front.Dismiss?.Invoke();
        }
    }
}
