/*
 * Synthesises the short effects that are not tied to one game. Sounds pairs each name with a wave,
 * the simple ones built in place from oscillators, drums and instruments, the longer ones by a
 * method of their own. Layers are added together, weighted by a factor and shifted by At.
 */
namespace GameHall.Dev.Sounds.Banks;

/// <summary>The effects that every screen and table shares.</summary>
sealed class CommonSounds : ISoundBank
{
    public string Folder => "common";

    public IEnumerable<(string Name, Wave Wave)> Sounds() =>
    [
        ("click", Oscillator.Sine(Curve.Settle(1200, 620), 0.08).Struck() + Drums.Knock(1800, 0.02) * 0.3),
        ("chip", Drums.Knock(2300) + Drums.Knock(2750).At(0.05) * 0.7 + Drums.Knock(2520).At(0.085) * 0.4),
        ("card", Card()),
        ("coins", Coins()),
        ("warning", Wave.Series(3, 1, Warning).Lasting(3)),
        ("tick", Drums.Knock(1150, 0.07)),
        ("bell", (Instruments.Bell(880, 0.7) * 0.7 + Instruments.Bell(880, 1.1).At(0.14)).Reverb(0.3)),
        ("win", Win()),
        ("lose", Instruments.Arpeggio(Instruments.Pluck, 220, 0.18, 0.8, 7, 3, 0).LowPass(1800).Reverb(0.3)),
    ];

    // A slide over the felt, then the flick as the card lands.
    static Wave Card() =>
        Oscillator.Noise(0.13).BandPass(Curve.Sweep(1500, 4200), 1.2).Faded(0.08, 0.04) * 0.6
        + Oscillator.Noise(0.06, seed: 2).LowPass(2400).Struck().At(0.11) * 1.6;

    /// <summary>
    /// Scatters 24 small metallic hits, 0.037 seconds apart, under a level that falls away towards
    /// the end.
    /// </summary>
    static Wave Coins()
    {
        // The fixed seed gives the same coins at every rendering.
        var random = new Random(3);
        Wave Coin(int _) => Instruments
            .Partials(random.Next(2100, 3500), 0.22, (1, 1), (1.51, 0.5), (2.33, 0.25))
            .At(random.NextDouble() * 0.03);
        // The last coin starts at 23 * 0.037 = 0.851, at most 0.03 later, which leaves room for
        // its ring within the 1.2 seconds.
        return Wave.Series(24, 0.037, Coin).Shaped(Curve.Sweep(0.8, 1, 0.7, 0.3)).Reverb(0.3).Lasting(1.2);
    }

    // Each second is a tone higher than the last.
    static Wave Warning(int second) =>
        Drums.Knock(1150) * 0.5 + Instruments.Chime(Instruments.Above(784, 2 * second), 0.35);

    /// <summary>
    /// The four rising notes have all begun by 0.27, so the quieter chimes an octave up and the low
    /// closing note enter at 0.4, after the run.
    /// </summary>
    static Wave Win() => (Instruments.Arpeggio(Instruments.Santoor, 587.33, 0.09, 0.9, 0, 4, 7, 12)
        + Instruments.Arpeggio(Instruments.Chime, 1174.66, 0.04, 0.9, 0, 4, 7, 12).At(0.4) * 0.35
        + Instruments.Santoor(293.66, 1).At(0.4)).Reverb(0.5);
}
