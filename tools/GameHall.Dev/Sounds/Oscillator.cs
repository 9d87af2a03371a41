namespace GameHall.Dev.Sounds;

/// <summary>Raw tones and noise at full level, to be shaped by envelopes and filters.</summary>
public static class Oscillator
{
    const int MostHarmonics = 40;

    public static Wave Sine(Curve pitch, double seconds) => Run(pitch, seconds, (phase, _) => Math.Sin(phase));

    public static Wave Saw(Curve pitch, double seconds) => Harmonics(pitch, seconds, n => 0.55 / n);

    public static Wave Square(Curve pitch, double seconds) => Harmonics(pitch, seconds, n => n % 2 * 1.0 / n);

    /// <summary>A sine bent by a second one at a ratio of its pitch. Uneven ratios sound like metal.</summary>
    public static Wave Modulated(Curve pitch, double seconds, double ratio, Curve depth) =>
        Run(pitch, seconds, (phase, progress) => Math.Sin(phase + depth.At(progress) * Math.Sin(phase * ratio)));

    public static Wave Noise(double seconds, int seed = 1)
    {
        var random = new Random(seed);
        return Wave.Of(seconds, _ => random.NextDouble() * 2 - 1);
    }

    // Summing only the harmonics that the sample rate can carry keeps high notes free of aliasing.
    static Wave Harmonics(Curve pitch, double seconds, Func<int, double> level) =>
        Run(pitch, seconds, (phase, progress) => Enumerable
            .Range(1, (int)Math.Min(MostHarmonics, Wave.Rate / 2.0 / pitch.At(progress)))
            .Sum(n => level(n) * Math.Sin(n * phase)));

    static Wave Run(Curve pitch, double seconds, Func<double, double, double> shape)
    {
        var phase = 0.0;
        return Wave.Of(seconds, time =>
        {
            phase += Math.Tau * pitch.At(time / seconds) / Wave.Rate;
            return shape(phase, time / seconds);
        });
    }
}
