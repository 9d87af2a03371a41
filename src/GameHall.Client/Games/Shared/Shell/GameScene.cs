namespace GameHall.Client.Games.Shared;

/// <summary>
/// A game's scene, with its own sound manager. Its layout ends by adding the <see cref="GameShell"/>.
/// </summary>
public abstract class GameScene : Scene
{
    protected GameScene(ClientCore core, GameStyle style)
    {
        (Core, Style) = (core, style);
        Sound = Add(new SoundManager(core) { MusicWhenSwitchedOn = style.MusicWhenSwitchedOn });
        if (style.Music is not null)
        {
            Sound.PlayMusic(style.Music);
        }
    }

    public ClientCore Core { get; }

    /// <summary>What this game does otherwise than the usual one.</summary>
    public GameStyle Style { get; }

    public SoundManager Sound { get; }

    /// <summary>Plays a chip's clicks, as many as the game's style says.</summary>
    public void ClickChip()
    {
        for (var click = 0; click < Style.Clicks.Chip; click++)
        {
            Sound.Click();
        }
    }
}
