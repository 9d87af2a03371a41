/*
 * Builds a loop and two effects: 32 ratchet clicks 0.052 s apart fill about the length of the 1.7
 * s whirr, and three flourishes 0.42 s apart lead to a bell and drum at 1.26 s, where a fourth
 * would begin.
 */
namespace GameHall.Dev.Sounds.Banks;

/// <summary>The treasury's music, and the machine's reels and fanfare.</summary>
sealed class SlotSounds : ISoundBank
{
    public string Folder => "slot";

    public IEnumerable<(string Name, Wave Wave)> Sounds() =>
    [
        ("music", new Tune(Raga.Yaman, Tempo: 120, Seed: 9) { Lead = Instruments.Sitar, Tonic = 261.63 }.Loop()),
        ("reels", (Wave.Series(32, 0.052, Ratchet) + Whirr()).Faded(0.05, 0.5)),
        ("fanfare", (Wave.Series(3, 0.42, Flourish) + Instruments.Bell(1046.5, 1.4).At(1.26) * 0.6
            + Drums.Boom(98).At(1.26)).Reverb(0.6)),
    ];

    /// <summary>
    /// The pitch cycles through 1300, 1490 and 1680.
    /// </summary>
    static Wave Ratchet(int tooth) => Drums.Knock(1300 + (tooth % 3 * 190), 0.03) * 0.6;

    static Wave Whirr() => Oscillator.Noise(1.7).BandPass(Curve.Sweep(300, 760, 420), 3) * 0.5;

    // Each flourish starts a tone higher than the last.
    static Wave Flourish(int step) =>
        Instruments.Arpeggio(Instruments.Santoor, Instruments.Above(415.3, 2 * step), 0.08, 0.9, 0, 4, 7, 12);
}
