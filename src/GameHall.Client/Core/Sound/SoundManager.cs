namespace GameHall.Client.Core;

/// <summary>
/// The music and effects of the lobby or of one game. The two switches act on all its sources at once.
/// </summary>
public sealed class SoundManager : Node
{
    const float MusicVolume = 0.7f;

    readonly ClientCore core;
    readonly AudioSource musicSource;
    readonly List<AudioSource> effectSources = [];
    string? music;

    public SoundManager(ClientCore core)
    {
        this.core = core;
        musicSource = Add(new AudioSource(core.Stage.Mixer) { Volume = MusicVolume });
        Effects = NewSource();
        Others = NewSource();
        OneShots = NewSource();
        core.SoundSettings.Changed.Subscribe(this, ApplySwitches);
    }

    /// <summary>The ordinary source, on which each effect cuts off the last.</summary>
    public AudioSource Effects { get; }

    /// <summary>For long effects that a click must not cut off.</summary>
    public AudioSource Others { get; }

    /// <summary>For effects that overlap, such as chips.</summary>
    public AudioSource OneShots { get; }

    /// <summary>A further source for effects, muted with the rest.</summary>
    public AudioSource NewSource()
    {
        effectSources.Add(Add(new AudioSource(core.Stage.Mixer)));
        return effectSources[^1];
    }

    public void Click() => PlayEffect(Sounds.Click);

    public void PlayEffect(string sound, AudioSource? source = null, bool loop = false)
    {
        if (core.SoundSettings.Sound)
        {
            (source ?? Effects).Play(sound, loop);
        }
    }

    public void PlayOneShot(string sound, AudioSource? source = null)
    {
        if (core.SoundSettings.Sound)
        {
            (source ?? OneShots).PlayOneShot(sound);
        }
    }

    /// <summary>Loops the music; where it is switched off, it starts when it is switched on.</summary>
    public void PlayMusic(string sound)
    {
        musicSource.Stop();
        music = sound;
        ApplySwitches();
    }

    public void StopMusic()
    {
        music = null;
        musicSource.Stop();
    }

    void ApplySwitches()
    {
        effectSources.ForEach(source => source.Muted = !core.SoundSettings.Sound);
        musicSource.Muted = !core.SoundSettings.Music;
        if (music is not null && !musicSource.Muted && !musicSource.IsPlaying)
        {
            musicSource.Play(music, loop: true);
        }
    }
}
