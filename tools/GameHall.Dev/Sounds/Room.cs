namespace GameHall.Dev.Sounds;

/// <summary>A small reverb: parallel echoes that darken as they fade, smeared by two all-pass delays.</summary>
public static class Room
{
    const double Damping = 0.3;
    const double Diffusion = 0.6;

    // Lengths in samples. They share no factor, so the echoes never pile up into a pitch.
    static readonly int[] EchoDelays = [557, 641, 733, 811, 907, 1013];

    /// <summary>Adds a reverb that dies away in the given time; the sound grows longer by as much.</summary>
    public static Wave Reverb(this Wave wave, double seconds = 0.6, double wet = 0.25)
    {
        var dry = wave.Lasting(wave.Seconds + seconds);
        var echoes = Wave.Mix(EchoDelays.Select(delay => Echo(dry, delay, seconds)));
        return dry + Smear(Smear(echoes, 113), 277).Faded(0, seconds / 2) * (wet / Math.Sqrt(EchoDelays.Length));
    }

    static Wave Echo(Wave wave, int delay, double seconds)
    {
        var feedback = Math.Pow(0.001, delay / (seconds * Wave.Rate));
        var line = new Queue<double>(new double[delay]);
        var darkened = 0.0;
        return wave.Map((sample, _) =>
        {
            darkened = double.Lerp(line.Dequeue(), darkened, Damping);
            line.Enqueue(sample + darkened * feedback);
            return darkened;
        });
    }

    static Wave Smear(Wave wave, int delay)
    {
        var line = new Queue<double>(new double[delay]);
        return wave.Map((sample, _) =>
        {
            var delayed = line.Dequeue();
            var stored = sample + delayed * Diffusion;
            line.Enqueue(stored);
            return delayed - stored * Diffusion;
        });
    }
}
