namespace GameHall.Client.Core;

/// <summary>The two stored switches that every sound manager obeys.</summary>
public sealed class SoundSettings
{
    const string MusicKey = "music";
    const string SoundKey = "sound";

    readonly StoredSettings settings;

    public SoundSettings(StoredSettings settings)
    {
        this.settings = settings;

        // A first start has both on; other stored values wait for the lobby to rewrite them.
        if (!settings.Has(MusicKey))
        {
            (Music, Sound) = (true, true);
        }
    }

    public Signal Changed { get; } = new();

    public bool Music { get => settings.Int(MusicKey) == 1; set => Store(MusicKey, value); }

    public bool Sound { get => settings.Int(SoundKey) == 1; set => Store(SoundKey, value); }

    /// <summary>Switches both on where nothing is stored, and rewrites any stored value other than 0 as 1.</summary>
    public void StoreDefaults()
    {
        var first = !settings.Has(MusicKey);
        (Music, Sound) = (first || settings.Int(MusicKey) != 0, first || settings.Int(SoundKey) != 0);
    }

    void Store(string key, bool on)
    {
        settings.Set(key, on ? 1 : 0);
        Changed.Raise();
    }
}
