namespace GameHall.Dev.Sounds;

/// <summary>Plays one note that rings for the given time.</summary>
public delegate Wave Instrument(double pitch, double seconds);

/// <summary>Pitched voices of about equal level; each fits <see cref="Instrument"/>.</summary>
public static class Instruments
{
    /// <summary>A mellow plucked string.</summary>
    public static Wave Pluck(double pitch, double seconds) => PluckedString(pitch, seconds, damping: 2.5);

    /// <summary>A hammered pair of strings, tuned slightly apart so that they shimmer.</summary>
    public static Wave Santoor(double pitch, double seconds) =>
        (PluckedString(pitch * 0.999, seconds, damping: 1.1) + PluckedString(pitch * 1.001, seconds, 1.4)) * 0.55;

    /// <summary>A bright string whose buzz sinks through the harmonics as the note dies.</summary>
    public static Wave Sitar(double pitch, double seconds)
    {
        var note = PluckedString(pitch, seconds, damping: 0.3);
        return note * 0.7 + note.BandPass(Curve.Sweep(3600, 1700, 1100, 900), 4) * 2.2;
    }

    public static Wave Flute(double pitch, double seconds)
    {
        var vibrato = new Curve(progress => pitch * (1 + 0.008 * progress * Math.Sin(32 * progress * seconds)));
        var tone = Oscillator.Modulated(vibrato, seconds, 1, 0.6) + Oscillator.Noise(seconds).BandPass(pitch * 2) * 0.2;
        return tone.Shaped(Curve.Sweep(0.5, 0.3, 0.05)).Faded(0.06, seconds / 2);
    }

    public static Wave Bell(double pitch, double seconds) =>
        Partials(pitch, seconds, (1, 0.6), (1.004, 0.2), (2, 0.3), (2.76, 0.25), (4.07, 0.12), (5.4, 0.08));

    /// <summary>A small glassy bell, for sparkles and coins.</summary>
    public static Wave Chime(double pitch, double seconds) =>
        Oscillator.Modulated(pitch, seconds, 1.41, Curve.Settle(1.1, 0.1)).Struck();

    /// <summary>Sines at ratios of a pitch, struck together. The higher ones die sooner.</summary>
    public static Wave Partials(double pitch, double seconds, params (double Ratio, double Level)[] partials) =>
        Wave.Mix(partials
            .Where(partial => pitch * partial.Ratio < Wave.Rate / 2.0)
            .Select(partial =>
                Oscillator.Sine(pitch * partial.Ratio, seconds / Math.Sqrt(partial.Ratio)).Struck() * partial.Level));

    /// <summary>The pitch a number of semitones above another.</summary>
    public static double Above(double pitch, double semitones) => pitch * Math.Pow(2, semitones / 12);

    /// <summary>Plays notes, given in semitones above a root, one after another.</summary>
    public static Wave Arpeggio(Instrument voice, double root, double interval, double ring, params int[] notes) =>
        Wave.Series(notes.Length, interval, index => voice(Above(root, notes[index]), ring));

    // The harmonics of a string plucked near its end. Damping is how much faster the upper ones fade.
    static Wave PluckedString(double pitch, double seconds, double damping)
    {
        const double PluckPoint = 0.13;
        const double HighestPitch = 7000;
        var harmonics = Enumerable.Range(1, (int)Math.Clamp(HighestPitch / pitch, 1, 20)).Select(n =>
        {
            var level = Math.Sin(Math.PI * n * PluckPoint) / n;
            return Wave.Of(seconds, time =>
                level * Math.Exp(-damping * (n - 1) * time) * Math.Sin(Math.Tau * pitch * n * time));
        });
        return Wave.Mix(harmonics).Struck(0.004) * 0.8;
    }
}
