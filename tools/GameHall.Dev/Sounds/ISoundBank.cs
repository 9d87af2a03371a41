namespace GameHall.Dev.Sounds;

/// <summary>The sounds of one content folder. The generator finds every bank by itself and sets the loudness.</summary>
public interface ISoundBank
{
    string Folder { get; }

    IEnumerable<(string Name, Wave Wave)> Sounds();
}
