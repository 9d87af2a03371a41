namespace GameHall.Dev.Sounds.Banks;

/// <summary>The racecourse: its music, the bugle, hooves, a whinny and the camera at the line.</summary>
sealed class HorseRacingSounds : ISoundBank
{
    const double StrideSeconds = 0.48;

    // The gallop is played once, at the start: it runs on past the camera at the line behind even the slowest field,
    // which takes about 20 s to get there, and the winner's news stops it.
    const int Strides = 44;

    /// <summary>When each hoof lands, as a share of the stride.</summary>
    static readonly double[] Footfalls = [0, 0.11, 0.34, 0.46];

    public string Folder => "horse-racing";

    public IEnumerable<(string Name, Wave Wave)> Sounds() =>
    [
        ("music", new Tune(Raga.Hamsadhwani, Tempo: 132, Seed: 21) { Tonic = 261.63, Rhythm = "D.ttD.tn" }.Loop()),
        ("paddock", (Whinny() + Wave.Series(3, 0.22, step => Hoof(420 + 40 * step)).At(0.9) * 0.5).Reverb(0.5)),
        ("bugle", Bugle().Reverb(0.6, 0.35)),
        ("gallop", Gallop()),
        ("photo-finish", (Shutter() + Cheer().At(0.1)).Reverb(0.4)),
    ];

    static Wave Hoof(double pitch) => Drums.Knock(pitch, 0.07) * 0.6 + Drums.Boom(pitch / 4, 0.12);

    // Three horses out of step are enough to sound like a field.
    static Wave Gallop()
    {
        var random = new Random(6);
        var hooves =
            from horse in Enumerable.Range(0, 3)
            from stride in Enumerable.Range(0, Strides)
            from footfall in Footfalls
            let share = stride + footfall + 0.29 * horse + 0.02 * random.NextDouble()
            select Hoof(random.Next(300, 460)).At(share * StrideSeconds) * (1.0 / (1 + horse));
        // Levelled as the loop that it sounds like, and dying away over its last strides.
        return Wave.Mix(hooves).LowPass(1800).Faded(0.001, 3 * StrideSeconds).Looped(Strides * StrideSeconds);
    }

    // A squeal that shakes itself down into the chest.
    static Wave Whinny()
    {
        var fall = Curve.Sweep(620, 1150, 1020, 820, 600, 420, 300);
        var pitch = new Curve(progress => fall.At(progress) * (1 + 0.12 * progress * Math.Sin(72 * progress)));
        var voice = (Oscillator.Saw(pitch, 1) + Oscillator.Noise(1) * 0.25).Tremolo(Curve.Sweep(14, 9), 0.6);
        return (voice.BandPass(Curve.Sweep(1900, 1500, 800)) + voice.LowPass(900) * 0.4).Faded(0.05, 0.45);
    }

    // Only the notes that a horn without valves has.
    static Wave Bugle()
    {
        (int Note, double At, double Seconds)[] call =
            [(0, 0, 0.26), (-5, 0.3, 0.12), (0, 0.45, 0.12), (4, 0.6, 0.26), (0, 0.9, 0.12), (7, 1.05, 0.6)];
        return Wave.Mix(call.Select(note => Oscillator.Saw(Instruments.Above(523.25, note.Note), note.Seconds)
            .LowPass(Curve.Sweep(1200, 3000, 2200), 1.4).Faded(0.02, 0.06).At(note.At)));
    }

    static Wave Shutter() => Drums.Knock(2600, 0.04) + Drums.Knock(1700, 0.05).At(0.07);

    static Wave Cheer() =>
        Oscillator.Noise(1.6, seed: 4).BandPass(Curve.Sweep(600, 1100, 900), 1.2).LowPass(2600).Faded(0.5, 0.9) * 1.4;
}
