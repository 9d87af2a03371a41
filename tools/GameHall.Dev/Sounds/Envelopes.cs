namespace GameHall.Dev.Sounds;

/// <summary>Ways to shape the level of a sound over time.</summary>
public static class Envelopes
{
    /// <summary>Rises at once and dies away by the end, like anything struck or plucked.</summary>
    public static Wave Struck(this Wave wave, double attack = 0.002) =>
        wave.Shaped(new Curve(progress => Math.Exp(-5 * progress))).Faded(attack, wave.Seconds / 5);

    /// <summary>Eases in from silence and out to silence.</summary>
    public static Wave Faded(this Wave wave, double attack, double release) =>
        wave.Map((sample, time) => sample * Ease(time / attack) * Ease((wave.Seconds - time) / release));

    public static Wave Shaped(this Wave wave, Curve level) =>
        wave.Map((sample, time) => sample * level.At(time / wave.Seconds));

    /// <summary>Flutters the level: a shimmer at a few hertz, a growl or an engine at a few dozen.</summary>
    public static Wave Tremolo(this Wave wave, Curve rate, double depth)
    {
        var flutter = Oscillator.Sine(rate, wave.Seconds).Samples;
        return wave.Map((sample, time) => sample * (1 - depth * (1 + flutter[Wave.SamplesIn(time)]) / 2));
    }

    static double Ease(double progress) => progress < 1 ? (1 - Math.Cos(Math.PI * progress)) / 2 : 1;
}
