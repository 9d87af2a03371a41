namespace GameHall.Dev.Sounds;

/// <summary>Struck skins, wood and clay.</summary>
public static class Drums
{
    /// <summary>A short hard tap: low for wood, high for clay.</summary>
    public static Wave Knock(double pitch, double seconds = 0.06) =>
        Instruments.Partials(pitch, seconds, (1, 0.7), (1.58, 0.35), (2.31, 0.2))
        + Oscillator.Noise(seconds / 3, (int)pitch).BandPass(pitch * 1.5, 1).Struck(0.0005) * 0.8;

    /// <summary>A big deep drum.</summary>
    public static Wave Boom(double pitch, double seconds = 0.6) =>
        Oscillator.Sine(Curve.Settle(pitch * 2, pitch), seconds).Struck()
        + Oscillator.Noise(seconds / 4).LowPass(700).Struck() * 0.8;

    /// <summary>
    /// One stroke on a tabla tuned to a pitch: 'n' rings the small drum, 't' taps it dead, 'g' swoops the bass drum,
    /// 'D' is 'n' and 'g' together, 'B' is a big drum and '.' is a rest.
    /// </summary>
    public static Wave Tabla(char stroke, double pitch) => stroke switch
    {
        'n' => Instruments.Partials(pitch, 0.4, (1, 0.3), (2, 0.35), (3, 0.25), (4, 0.1)) + Tabla('t', pitch) * 0.5,
        't' => Knock(pitch * 2, 0.05) * 0.45,
        'g' => Oscillator.Modulated(Curve.Sweep(96, 84, 104, 122), 0.5, 1, 0.5).Struck(0.004) * 0.9,
        'D' => Tabla('n', pitch) + Tabla('g', pitch),
        'B' => Boom(72) * 1.2,
        '.' => new Wave([]),
        _ => throw new ArgumentException($"There is no tabla stroke '{stroke}'.", nameof(stroke)),
    };
}
