/*
 * Renders a loop and three short effects, two of them series whose helper varies each repeat by
 * its index.
 */
namespace GameHall.Dev.Sounds.Banks;

/// <summary>Teen Patti's evening music, the call to a turn, the warning before it runs out, and the deal.</summary>
sealed class TeenPattiSounds : ISoundBank
{
    public string Folder => "teen-patti";

    public IEnumerable<(string Name, Wave Wave)> Sounds() =>
    [
        ("music", new Tune(Raga.Yaman, Tempo: 96, Seed: 21)
        {
            Lead = Instruments.Flute, Tonic = 329.63, Rhythm = "D..n.tn.",
        }.Loop()),
        ("turn", Instruments.Arpeggio(Instruments.Chime, 659.26, 0.11, 0.6, 0, 7, 12).Reverb(0.3)),
        ("hurry", Wave.Series(4, 0.17, Alarm)),
        ("deal", Wave.Series(12, 0.1, Flick)),
    ];

    /// <summary>
    /// Even beats ring at 988 and odd ones at 784, so the four beats alternate.
    /// </summary>
    static Wave Alarm(int beat) => Drums.Knock(1150) * 0.5 + Instruments.Chime(beat % 2 == 0 ? 988 : 784, 0.2);

    /// <summary>
    /// Seeds run from 1 to 12 and from 20 to 31, so no two noises in the deal share one.
    /// </summary>
    static Wave Flick(int card) =>
        Oscillator.Noise(0.07, seed: card + 1).BandPass(Curve.Sweep(1800, 3800), 1.2).Faded(0.04, 0.02) * 0.5
        + Oscillator.Noise(0.04, seed: card + 20).LowPass(2400).Struck().At(0.055);
}
