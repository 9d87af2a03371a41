/*
 * Builds a loop and three effects from small helpers; Crack opens the diamond and returns, quieter
 * and 0.3 s late, inside the explosion.
 */
namespace GameHall.Dev.Sounds.Banks;

/// <summary>The gem cave's music, its stones and its bombs.</summary>
sealed class MinesSounds : ISoundBank
{
    public string Folder => "mines";

    public IEnumerable<(string Name, Wave Wave)> Sounds() =>
    [
        ("music", new Tune(Raga.Dhani, Tempo: 92, Seed: 25) { Lead = Instruments.Chime, Rhythm = "D..t..n." }.Loop()),
        ("diamond", (Crack() + Instruments.Arpeggio(Instruments.Chime, 1046.5, 0.05, 0.5, 0, 7, 12).At(0.05)).Reverb()),
        ("explosion", (Drums.Boom(70, 0.9) + Roar() + Crack().At(0.3) * 0.3).Driven(1.6).Reverb(0.7)),
        ("claimed", (Instruments.Arpeggio(Instruments.Santoor, 440, 0.08, 0.9, 0, 4, 7, 12, 16, 19)
            + Wave.Series(22, 0.07, Clink).At(0.3) * 0.35).Reverb(0.5)),
    ];

    static Wave Crack() => Drums.Knock(520, 0.08) + Oscillator.Noise(0.12).BandPass(Curve.Sweep(2400, 900)).Struck();

    static Wave Roar() => Oscillator.Noise(1).LowPass(Curve.Settle(3200, 180)).Struck() * 2;

    /// <summary>
    /// Stepping by 5 modulo 12 gives 0, 5, 10, 3, 8 and so on, so twelve clinks in a row differ
    /// before the order repeats.
    /// </summary>
    static Wave Clink(int index) => Instruments.Chime(Instruments.Above(1760, index * 5 % 12), 0.2);
}
