namespace GameHall.Dev.Sounds;

/// <summary>Renders the sound banks into the content directory. The same code always gives the same files.</summary>
public static class SoundGenerator
{
    /// <summary>Writes the sounds of one folder, or of all when none is named.</summary>
    public static void Run(string contentDirectory, string? folder)
    {
        var banks = Banks().Where(bank => folder is null || bank.Folder == folder).ToList();
        if (banks.Count == 0)
        {
            throw new ArgumentException($"No sound bank fills the folder '{folder}'.", nameof(folder));
        }

        foreach (var bank in banks)
        {
            var directory = Directory.CreateDirectory(Path.Combine(contentDirectory, bank.Folder, "sounds"));
            foreach (var (name, wave) in bank.Sounds())
            {
                WavFile.Write(Path.Combine(directory.FullName, name + ".wav"), wave.Levelled());
            }
        }
    }

    static IEnumerable<ISoundBank> Banks() => typeof(ISoundBank).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(ISoundBank)))
        .Select(type => (ISoundBank)Activator.CreateInstance(type)!);
}
