namespace GameHall.Dev.Sounds;

/// <summary>A mono sound. Every operation returns a new wave; times are in seconds and pitches in hertz.</summary>
public sealed class Wave(double[] samples, bool isLoop = false)
{
    public const int Rate = 22050;

    public IReadOnlyList<double> Samples => samples;

    /// <summary>Whether the end runs on into the start. Only <see cref="Looped"/> and gain keep this set.</summary>
    public bool IsLoop => isLoop;

    public double Seconds => (double)samples.Length / Rate;

    public double Peak => samples.Max(Math.Abs);

    public static Wave operator +(Wave first, Wave second) => Mix([first, second]);

    public static Wave operator *(Wave wave, double gain) =>
        new([.. wave.Samples.Select(sample => sample * gain)], wave.IsLoop);

    public static int SamplesIn(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Asks for each sample once, in order, so the function may keep state.</summary>
    public static Wave Of(double seconds, Func<double, double> sampleAt) =>
        new([.. Enumerable.Range(0, SamplesIn(seconds)).Select(index => sampleAt((double)index / Rate))]);

    public static Wave Mix(IEnumerable<Wave> waves)
    {
        double[] sum = [];
        foreach (var wave in waves)
        {
            Array.Resize(ref sum, Math.Max(sum.Length, wave.Samples.Count));
            for (var index = 0; index < wave.Samples.Count; index++)
            {
                sum[index] += wave.Samples[index];
            }
        }

        return new Wave(sum);
    }

    /// <summary>Starts one sound after another at even intervals and lets them ring into each other.</summary>
    public static Wave Series(int count, double interval, Func<int, Wave> sound) =>
        Mix(Enumerable.Range(0, count).Select(index => sound(index).At(index * interval)));

    /// <summary>Passes each sample and its time through a function, in order.</summary>
    public Wave Map(Func<double, double, double> change) =>
        new([.. samples.Select((sample, index) => change(sample, (double)index / Rate))]);

    /// <summary>Starts the sound later.</summary>
    public Wave At(double seconds) => new([.. new double[SamplesIn(seconds)], .. samples]);

    /// <summary>Cuts the sound, or pads it with silence, to an exact length.</summary>
    public Wave Lasting(double seconds)
    {
        var resized = samples;
        Array.Resize(ref resized, SamplesIn(seconds));
        return new Wave(resized);
    }

    /// <summary>Folds whatever rings past the given length back onto the start, which leaves no seam.</summary>
    public Wave Looped(double seconds)
    {
        var loop = new double[SamplesIn(seconds)];
        for (var index = 0; index < samples.Length; index++)
        {
            loop[index % loop.Length] += samples[index];
        }

        return new Wave(loop, isLoop: true);
    }
}
