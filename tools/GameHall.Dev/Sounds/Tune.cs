namespace GameHall.Dev.Sounds;

/// <summary>A seamless loop of melody, drone and tabla. The seed picks the melody; tempo is beats a minute.</summary>
public sealed record Tune(Raga Raga, double Tempo, int Seed)
{
    const int StepsPerBar = 8;
    const double NoteRing = 1.5;

    // An 'x' starts a note. A phrase is a moving bar and then one that comes to rest.
    static readonly string[] MovingBars = ["x.xxx.x.", "x..xx.xx", "xxx.x.x.", "x.x.xxxx", "x.xx.xx."];
    static readonly string[] RestingBars = ["x.x.x...", "xxx.x...", "x..xx...", "x.xxx..."];
    static readonly int[] Moves = [-2, -1, -1, 1, 1, 2];

    public Instrument Lead { get; init; } = Instruments.Santoor;

    public double Tonic { get; init; } = 293.66;

    /// <summary>Strokes of <see cref="Drums.Tabla"/>, two to a beat, repeated throughout.</summary>
    public string Rhythm { get; init; } = "D.tnt.Dn";

    /// <summary>The length in phrases of eight beats.</summary>
    public int Phrases { get; init; } = 4;

    int Steps => Phrases * 2 * StepsPerBar;

    double StepSeconds => 30 / Tempo;

    public Wave Loop() =>
        (Melody() + Drone() * 0.3 + Beat() * 0.4).LowPass(5000).Reverb(1.4, 0.3).Looped(Steps * StepSeconds);

    Wave Melody()
    {
        var random = new Random(Seed);
        var theme = Phrase(random, 0);

        // The theme returns between its answers, so that the ear hears a tune and not a random walk.
        var notes = Enumerable.Range(0, Phrases)
            .SelectMany(index => index % 2 == 0 ? theme : Phrase(random, index == Phrases - 1 ? 0 : Raga.Length))
            .ToList();
        return Wave.Mix(notes.Select((degree, step) => degree is null
            ? new Wave([])
            : (Lead(Raga.Pitch(Tonic, degree.Value), NoteRing) * (step % 2 == 0 ? 1 : 0.7)).At(step * StepSeconds)));
    }

    // Walks backwards from the closing note, so that every phrase arrives on it by a small step.
    int?[] Phrase(Random random, int closingDegree)
    {
        var rhythm = MovingBars[random.Next(MovingBars.Length)] + RestingBars[random.Next(RestingBars.Length)];
        var degrees = new int?[rhythm.Length];
        var degree = closingDegree;
        for (var step = rhythm.Length - 1; step >= 0; step--)
        {
            if (rhythm[step] == 'x')
            {
                degrees[step] = degree;
                var move = Moves[random.Next(Moves.Length)];
                degree += degree + move < -1 || degree + move > Raga.Length + 2 ? -move : move;
            }
        }

        return degrees;
    }

    // The fifth, the tonic twice and the low tonic, plucked round and round.
    Wave Drone()
    {
        double[] ratios = [0.375, 0.5, 0.5, 0.25];
        var strings = ratios.Select(ratio => Instruments.Sitar(Tonic * ratio, 6).Faded(0.08, 1)).ToList();
        return Wave.Series(Steps / 4, 4 * StepSeconds, index => strings[index % strings.Count]);
    }

    Wave Beat() => Wave.Series(Steps, StepSeconds, step => Drums.Tabla(Rhythm[step % Rhythm.Length], Tonic));
}
