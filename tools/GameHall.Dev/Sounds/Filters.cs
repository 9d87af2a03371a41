namespace GameHall.Dev.Sounds;

/// <summary>Ways to change the colour of a sound. A higher resonance narrows a filter around its frequency.</summary>
public static class Filters
{
    const double Flat = 0.707;

    public static Wave LowPass(this Wave wave, Curve cutoff, double resonance = Flat) =>
        Filter(wave, cutoff, resonance, (_, low, _) => low);

    public static Wave BandPass(this Wave wave, Curve centre, double resonance = 2) =>
        Filter(wave, centre, resonance, (_, _, band) => band);

    public static Wave HighPass(this Wave wave, Curve cutoff, double resonance = Flat) =>
        Filter(wave, cutoff, resonance, (input, low, band) => input - low - band);

    /// <summary>Rounds off the peaks, which adds grit.</summary>
    public static Wave Driven(this Wave wave, double amount) => wave.Map((sample, _) => Math.Tanh(sample * amount));

    // A state-variable filter with trapezoidal integrators, which stays stable while its frequency sweeps.
    static Wave Filter(Wave wave, Curve frequency, double resonance, Func<double, double, double, double> output)
    {
        double bandState = 0, lowState = 0;
        return wave.Map((input, time) =>
        {
            var gain = Math.Tan(Math.PI * Math.Min(frequency.At(time / wave.Seconds) / Wave.Rate, 0.49));
            var band = (bandState + gain * (input - lowState)) / (1 + gain * (gain + 1 / resonance));
            var low = lowState + gain * band;
            bandState = 2 * band - bandState;
            lowState = 2 * low - lowState;
            return output(input, low, band / resonance);
        });
    }
}
