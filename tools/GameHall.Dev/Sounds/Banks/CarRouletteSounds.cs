namespace GameHall.Dev.Sounds.Banks;

/// <summary>Car Roulette's driving music, the blip of its ring and the engine that revs when it stops.</summary>
sealed class CarRouletteSounds : ISoundBank
{
    public string Folder => "car-roulette";

    public IEnumerable<(string Name, Wave Wave)> Sounds() =>
    [
        ("music", new Tune(Raga.Dhani, Tempo: 140, Seed: 58)
        {
            Lead = Instruments.Pluck, Tonic = 220, Rhythm = "BtntBtnn",
        }.Loop()),
        ("reel", Oscillator.Square(880, 0.06).LowPass(2400).Struck()),
        ("stop", (Rev() * 0.6 + Instruments.Arpeggio(Instruments.Chime, 880, 0.07, 0.5, 0, 7, 12)).Reverb(0.3)),
    ];

    static Wave Rev() => Oscillator.Saw(Curve.Sweep(60, 150, 95, 210, 170, 70), 1.2)
        .Tremolo(Curve.Sweep(28, 60, 30), 0.5).Driven(3).LowPass(1500).Faded(0.05, 0.5);
}
