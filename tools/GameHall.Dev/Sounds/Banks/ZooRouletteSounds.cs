namespace GameHall.Dev.Sounds.Banks;

/// <summary>Zoo Roulette's flute and drums, the wooden tick of its ring and the bird call on which it stops.</summary>
sealed class ZooRouletteSounds : ISoundBank
{
    public string Folder => "zoo-roulette";

    public IEnumerable<(string Name, Wave Wave)> Sounds() =>
    [
        ("music", new Tune(Raga.Bhupali, Tempo: 116, Seed: 41)
        {
            Lead = Instruments.Flute, Tonic = 261.63, Rhythm = "B.ntgB.t",
        }.Loop()),
        ("reel", Instruments.Partials(660, 0.08, (1, 1), (4, 0.25)).Struck() + Drums.Knock(1300, 0.03) * 0.4),
        ("stop", (Drums.Boom(95, 0.4) * 0.7
            + Instruments.Arpeggio(Instruments.Chime, 523.25, 0.08, 0.6, 0, 4, 7, 12)
            + Wave.Series(3, 0.13, _ => Chirp()).At(0.35) * 0.35).Reverb(0.5)),
    ];

    static Wave Chirp() => Oscillator.Sine(Curve.Sweep(1900, 3000, 2300), 0.09).Faded(0.015, 0.04);
}
