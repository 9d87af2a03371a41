namespace GameHall.Dev.Sounds.Banks;

/// <summary>Roulette's music, the closing of the bets, the ball's run and the spoken numbers.</summary>
sealed class RouletteSounds : ISoundBank
{
    // When the ball leaves the rim, strikes the frets, hops, and lies still, in seconds from the throw.
    static readonly (double Time, double Level)[] Strikes =
        [(3.25, 0.5), (4.25, 0.8), (4.75, 0.7), (5.55, 1), (5.85, 0.5), (6.1, 0.8), (6.35, 0.4), (6.65, 0.6)];

    public string Folder => "roulette";

    public IEnumerable<(string Name, Wave Wave)> Sounds() =>
    [
        ("music", new Tune(Raga.Yaman, Tempo: 104, Seed: 17) { Tonic = 261.63, Rhythm = "D..tn.tn" }.Loop()),
        ("closing", (Instruments.Bell(660, 0.9) + Wave.Series(5, 1, Second)).Lasting(5)),
        ("ball-run", Rolling() + Wave.Mix(Strikes.Select(Strike))),
        .. Enumerable.Range(0, 37).Select(n => ($"number-{n}", Speech.Say($"{n}").LowPass(6000).Reverb(0.2, 0.15))),
    ];

    // The last three seconds rise with the numbers that pop up.
    static Wave Second(int index) => index < 2
        ? Drums.Knock(1150) * 0.6
        : Drums.Knock(1150) * 0.5 + Instruments.Chime(Instruments.Above(784, 2 * (index - 2)), 0.35);

    // A whirr that swells once a lap and sinks as the ball slows, then the rattle over the frets.
    static Wave Rolling() =>
        Oscillator.Noise(5).BandPass(Curve.Sweep(1500, 1300, 1100, 700), 5).Tremolo(1.4, 0.45).Faded(0.15, 1) * 0.7
        + Wave.Series(18, 0.044, fret => Drums.Knock(2100 + 140 * (fret % 3), 0.03) * 0.25).At(4.76);

    static Wave Strike((double Time, double Level) strike) =>
        Drums.Knock(1500 + 900 * strike.Level).At(strike.Time) * strike.Level;
}
