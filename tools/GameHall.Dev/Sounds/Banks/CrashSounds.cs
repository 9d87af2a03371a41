namespace GameHall.Dev.Sounds.Banks;

/// <summary>Crash's music, the rocket's launch and blast, and the ring of a cash-out.</summary>
sealed class CrashSounds : ISoundBank
{
    public string Folder => "crash";

    public IEnumerable<(string Name, Wave Wave)> Sounds() =>
    [
        ("music", new Tune(Raga.Yaman, Tempo: 120, Seed: 21)
        {
            Lead = Instruments.Chime, Tonic = 329.63, Rhythm = "g.t.gtn.",
        }.Loop()),
        ("launch", Launch()),
        ("blast", Blast()),
        ("cash-out", (Drums.Knock(1500) * 0.6
            + Instruments.Arpeggio(Instruments.Bell, 1046.5, 0.07, 0.7, 0, 7, 12, 16).At(0.04)).Reverb(0.4)),
    ];

    // The thump of the ignition, then a roar and a whine that rise as they recede.
    static Wave Launch()
    {
        const double Seconds = 3.2;
        var roar = Oscillator.Noise(Seconds).LowPass(Curve.Sweep(180, 700, 1200, 1500)).Tremolo(31, 0.35).Driven(3);
        var whine = Oscillator.Saw(Curve.Sweep(70, 130, 240, 420), Seconds).LowPass(1100) * 0.18;
        return Drums.Boom(58) * 0.6 + (roar + whine).Faded(0.35, 2.2);
    }

    static Wave Blast()
    {
        var burst = Oscillator.Noise(1.6, seed: 4).LowPass(Curve.Settle(3800, 240)).Driven(4).Struck(0.004);
        var debris = Wave.Series(7, 0.11, piece => Drums.Knock(900 + piece * 370 % 1100) * (0.2 - piece * 0.025));
        return (burst + Drums.Boom(48, 1.2) + debris.At(0.3)).Reverb(0.7, 0.35);
    }
}
