namespace GameHall.Engine;

/// <summary>Mixes all that is sounding into one stream. The audio device pulls from it on its own thread.</summary>
public sealed class Mixer(ContentFolders content)
{
    public const int Rate = 44100;

    // A shower of chips must not pile up into noise.
    const int MostVoicesPerSource = 6;

    readonly Lock gate = new();
    readonly List<Voice> voices = [];
    readonly Dictionary<string, SoundClip> clips = [];

    /// <summary>Raised with the name of every sound that starts.</summary>
    public event Action<string>? Started;

    /// <summary>Without a device, sounds run their course in silence as the frames pass.</summary>
    public bool HasDevice { get; set; }

    /// <summary>Writes the next stretch of mono samples.</summary>
    public void Render(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
            {
                voice.AddTo(output);
            }

            voices.RemoveAll(static voice => voice.IsOver);
        }

        foreach (ref var sample in output)
        {
            sample = MathF.Tanh(sample);
        }
    }

    internal void Start(AudioSource source, string name, bool loop)
    {
        if (!clips.TryGetValue(name, out var clip))
        {
            var (folder, id) = ContentFolders.Split(name);
            clip = SoundClip.Read(File.ReadAllBytes(Path.Combine(content.PathOf(folder), "sounds", id + ".wav")));

            // Music is large and started once a scene, so it is not worth keeping.
            if (!loop)
            {
                clips[name] = clip;
            }
        }

        lock (gate)
        {
            if (voices.Count(voice => voice.Source == source) >= MostVoicesPerSource)
            {
                voices.Remove(voices.First(voice => voice.Source == source));
            }

            voices.Add(new Voice(source, clip, loop));
        }

        Started?.Invoke(name);
    }

    internal void Stop(AudioSource source)
    {
        lock (gate)
        {
            voices.RemoveAll(voice => voice.Source == source);
        }
    }

    internal bool IsPlaying(AudioSource source)
    {
        lock (gate)
        {
            return voices.Exists(voice => voice.Source == source);
        }
    }

    internal void Pass(double seconds)
    {
        if (!HasDevice)
        {
            foreach (var voice in voices)
            {
                voice.Skip(seconds);
            }

            voices.RemoveAll(static voice => voice.IsOver);
        }
    }

    sealed class Voice(AudioSource source, SoundClip clip, bool loop)
    {
        double position;

        public AudioSource Source => source;

        public bool IsOver => !loop && position >= clip.Samples.Length;

        public void Skip(double seconds) => position += seconds * clip.Rate * source.Pitch;

        public void AddTo(Span<float> output)
        {
            var samples = clip.Samples;
            var gain = source.Muted ? 0 : source.Volume / short.MaxValue;
            for (var i = 0; i < output.Length && !IsOver; i++)
            {
                position %= samples.Length;
                var at = (int)position;
                output[i] += gain * float.Lerp(samples[at], samples[(at + 1) % samples.Length], (float)(position - at));
                Skip(1.0 / Rate);
            }
        }
    }
}
