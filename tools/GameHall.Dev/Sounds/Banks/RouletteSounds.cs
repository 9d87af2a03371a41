namespace GameHall.Dev.Sounds.Banks;

/// <summary>Roulette's music, the closing of the bets and the spoken numbers.</summary>
sealed class RouletteSounds : ISoundBank
{
    public string Folder => "roulette";

    public IEnumerable<(string Name, Wave Wave)> Sounds() =>
    [
        ("music", new Tune(Raga.Yaman, Tempo: 104, Seed: 17) { Tonic = 261.63, Rhythm = "D..tn.tn" }.Loop()),
        ("closing", (Instruments.Bell(660, 0.9) + Wave.Series(5, 1, Second)).Lasting(5)),
        .. Enumerable.Range(0, 37).Select(n => ($"number-{n}", Speech.Say($"{n}").LowPass(6000).Reverb(0.2, 0.15))),
    ];

    // The last three seconds rise with the numbers that pop up.
    static Wave Second(int index) => index < 2
        ? Drums.Knock(1150) * 0.6
        : Drums.Knock(1150) * 0.5 + Instruments.Chime(Instruments.Above(784, 2 * (index - 2)), 0.35);
}
