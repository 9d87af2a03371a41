namespace GameHall.Dev.Sounds;

/// <summary>Brings every effect to one loudness and every loop to a quieter one, without clipping.</summary>
public static class Loudness
{
    const double EffectLevel = 0.16;
    const double LoopLevel = 0.05;
    const double Ceiling = 0.7;

    // The ear judges a short sound by about this much of it.
    const double WindowSeconds = 0.1;

    public static Wave Levelled(this Wave wave)
    {
        if (wave.IsLoop)
        {
            return Scaled(wave, LoopLevel / Math.Sqrt(wave.Samples.Average(sample => sample * sample)));
        }

        var effect = wave.HighPass(30).Faded(0.0005, 0.01);
        var window = Wave.SamplesIn(WindowSeconds);
        var loudest = effect.Samples.Chunk(window).Max(chunk => chunk.Sum(sample => sample * sample));
        return Scaled(effect, EffectLevel / Math.Sqrt(loudest / window));
    }

    static Wave Scaled(Wave wave, double gain) => wave * Math.Min(gain, Ceiling / wave.Peak);
}
