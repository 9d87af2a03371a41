namespace GameHall.Engine;

/// <summary>Plays sounds, named "folder/name", until they end or the source does.</summary>
public sealed class AudioSource(Mixer mixer) : Node
{
    public bool Muted { get; set; }

    public float Volume { get; set; } = 1;

    /// <summary>2 plays an octave higher and twice as fast.</summary>
    public float Pitch { get; set => field = Math.Clamp(value, 0.05f, 8); } = 1;

    public bool IsPlaying => mixer.IsPlaying(this);

    /// <summary>Cuts off whatever this source was playing.</summary>
    public void Play(string sound, bool loop = false)
    {
        Stop();
        Start(sound, loop);
    }

    /// <summary>Plays over whatever this source is playing.</summary>
    public void PlayOneShot(string sound) => Start(sound, loop: false);

    public void Stop() => mixer.Stop(this);

    protected override void OnDestroyed() => Stop();

    void Start(string sound, bool loop)
    {
        if (!IsDestroyed)
        {
            mixer.Start(this, sound, loop);
        }
    }
}
