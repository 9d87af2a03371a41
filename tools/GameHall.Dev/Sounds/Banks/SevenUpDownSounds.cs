/*
 * Renders a loop, a roll of two dice over a rumble, and a result chime; both dice come from
 * Bounces and differ in count and pitch.
 */
namespace GameHall.Dev.Sounds.Banks;

/// <summary>Seven Up Down's fairground music and its dice.</summary>
sealed class SevenUpDownSounds : ISoundBank
{
    const double RollSeconds = 1.6;

    public string Folder => "seven-up-down";

    public IEnumerable<(string Name, Wave Wave)> Sounds() =>
    [
        ("music", new Tune(Raga.Hamsadhwani, Tempo: 132, Seed: 77) { Tonic = 329.63, Rhythm = "Dtn.gtnt" }.Loop()),
        ("roll", (Bounces(count: 11, pitch: 1250) + Bounces(count: 14, pitch: 1580) + Rumble()).Reverb(0.2)),
        ("result", (Drums.Boom(110, 0.35) * 0.7
            + Instruments.Arpeggio(Instruments.Chime, 659.26, 0.07, 0.7, 0, 7, 12, 16)).Reverb(0.4)),
    ];

    // One die: its knocks come ever closer and softer as it settles.
    static Wave Bounces(int count, int pitch)
    {
        // Seeding by pitch gives each die its own scatter, the same on every run.
        var random = new Random(pitch);
        return Wave.Mix(Enumerable.Range(0, count).Select(index =>
        {
            // The jitter stays under half a slot, so knocks keep their order and share stays below
            // 1.
            var share = (index + (random.NextDouble() * 0.5)) / count;
            var knock = Drums.Knock(pitch + random.Next(-220, 220), 0.05) * (1 - (0.75 * share));
            // The power below 1 narrows the gaps: a share of 0.5 lands at about 0.92 s of 1.6.
            return knock.At(RollSeconds * Math.Pow(share, 0.8));
        }));
    }

    static Wave Rumble() => Oscillator.Noise(RollSeconds).BandPass(Curve.Sweep(520, 300))
        .Tremolo(Curve.Sweep(24, 9), 0.8).Faded(0.05, 1) * 0.35;
}
