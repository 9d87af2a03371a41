namespace GameHall.Client.Core;

/// <summary>
/// The music and effects of the lobby or of one game. The switches mute the music and the ordinary effects source
/// at once; every other source only stops taking new effects while the sound is off.
/// </summary>
public sealed class SoundManager : Node
{
    const float MusicVolume = 0.7f;

    readonly ClientCore core;
    readonly AudioSource musicSource;
    bool clickOnEffects;
    Activity? muteAfterClick;
    bool musicOn;

    public SoundManager(ClientCore core)
    {
        this.core = core;
        musicSource = Add(new AudioSource(core.Stage.Mixer) { Volume = MusicVolume });
        Effects = NewSource();
        Others = NewSource();
        OneShots = NewSource();
        musicOn = core.SoundSettings.Music;
        core.SoundSettings.Changed.Subscribe(this, ApplySwitches);
        ApplySwitches();
    }

    /// <summary>
    /// Whether the click of the tap that switches the sound off is heard to its end, as in the lobby; a game's switch
    /// mutes at once.
    /// </summary>
    public bool ClickHeardWhenSwitchedOff { get; init; }

    /// <summary>What the music that was last asked for does when the music is switched on.</summary>
    public MusicOnSwitch MusicWhenSwitchedOn { get; set; }

    /// <summary>The ordinary source, on which each effect cuts off the last.</summary>
    public AudioSource Effects { get; }

    /// <summary>For long effects that a click must not cut off. The sound switch lets what plays here end.</summary>
    public AudioSource Others { get; }

    /// <summary>For effects that overlap, such as chips.</summary>
    public AudioSource OneShots { get; }

    /// <summary>A further source for effects, which the sound switch lets end like <see cref="Others"/>.</summary>
    public AudioSource NewSource() => Add(new AudioSource(core.Stage.Mixer));

    /// <summary>The music that was last asked for and not stopped since, whether or not it is heard.</summary>
    public string? Music { get; private set; }

    public void Click() => PlayEffect(Sounds.Click);

    public void PlayEffect(string sound, AudioSource? source = null, bool loop = false)
    {
        if (core.SoundSettings.Sound)
        {
            source ??= Effects;
            source.Play(sound, loop);
            clickOnEffects = source == Effects ? sound == Sounds.Click && !loop : clickOnEffects;
        }
    }

    public void PlayOneShot(string sound, AudioSource? source = null)
    {
        if (core.SoundSettings.Sound)
        {
            (source ?? OneShots).PlayOneShot(sound);
        }
    }

    /// <summary>Loops the music where it is switched on; see <see cref="MusicWhenSwitchedOn"/>.</summary>
    public void PlayMusic(string sound)
    {
        musicSource.Stop();
        Music = sound;
        if (core.SoundSettings.Music)
        {
            musicSource.Play(sound, loop: true);
        }
    }

    public void StopMusic()
    {
        Music = null;
        musicSource.Stop();
    }

    void ApplySwitches()
    {
        // Where it is heard, the switch's click that turns the sound off plays to its end, and only then is the
        // source muted; nothing else starts on it while the sound is off.
        muteAfterClick?.Cancel();
        Effects.Muted = !core.SoundSettings.Sound && !(ClickHeardWhenSwitchedOff && clickOnEffects && Effects.IsPlaying);
        if (!core.SoundSettings.Sound && !Effects.Muted)
        {
            muteAfterClick = this.Run(MuteWhenQuiet());
        }

        musicSource.Muted = !core.SoundSettings.Music;
        var switchedOn = core.SoundSettings.Music && !musicOn;
        musicOn = core.SoundSettings.Music;
        if (Music is null)
        {
            return;
        }

        if (MusicWhenSwitchedOn == MusicOnSwitch.Restarts && switchedOn)
        {
            PlayMusic(Music);
        }
        else if (MusicWhenSwitchedOn == MusicOnSwitch.Resumes && musicOn && !musicSource.IsPlaying)
        {
            musicSource.Play(Music, loop: true);
        }
    }

    IEnumerable<Wait> MuteWhenQuiet()
    {
        yield return Wait.Until(() => !Effects.IsPlaying);
        Effects.Muted = true;
    }
}

/// <summary>What music that was switched off does when it is switched on.</summary>
public enum MusicOnSwitch
{
    /// <summary>It waits for the next <see cref="SoundManager.PlayMusic"/>, as a game's music does.</summary>
    Waits,

    /// <summary>It starts where it is not playing.</summary>
    Resumes,

    /// <summary>It starts again from its beginning.</summary>
    Restarts,
}
