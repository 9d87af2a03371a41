namespace GameHall.Client.Games.Table;

/// <summary>
/// A game's scene, with its own sound manager. Its layout ends by adding the <see cref="GameShell"/>.
/// </summary>
public abstract class GameScene : Scene
{
    protected GameScene(ClientCore core, string music)
    {
        Core = core;
        Sound = Add(new SoundManager(core));
        Sound.PlayMusic(music);
    }

    public ClientCore Core { get; }

    public SoundManager Sound { get; }

    protected override void OnBackKey() => Find<GameShell>()?.Exit.Toggle();
}
