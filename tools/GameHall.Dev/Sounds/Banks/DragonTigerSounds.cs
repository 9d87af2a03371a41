/*
 * Renders a music loop and two roars, both from Roar, which bends a saw with slow noise, flutters
 * it and sums three filtered copies; the dragon's runs longer and higher, with FireBreath on top.
 */
namespace GameHall.Dev.Sounds.Banks;

/// <summary>Dragon Tiger's music and the roars of its two beasts.</summary>
sealed class DragonTigerSounds : ISoundBank
{
    public string Folder => "dragon-tiger";

    public IEnumerable<(string Name, Wave Wave)> Sounds() =>
    [
        ("music", new Tune(Raga.Dhani, Tempo: 126, Seed: 9)
        {
            Lead = Instruments.Sitar, Tonic = 246.94, Rhythm = "B.tnB.nt",
        }.Loop()),
        ("dragon-roar", (Roar(1.3, Curve.Sweep(110, 230, 210, 160, 80), 46) + FireBreath()).Reverb(0.6, 0.4)),
        ("tiger-roar", Roar(1.1, Curve.Sweep(70, 135, 115, 85, 55), 27).Reverb(0.4)),
    ];

    // A rough voice and its breath, heard through a mouth that opens and closes.
    static Wave Roar(double seconds, Curve pitch, double growlRate)
    {
        // The extra 0.01 s leaves spare samples beyond the last one that rasp looks up.
        var roughness = Oscillator.Noise(seconds + 0.01, seed: 5).LowPass(90).Samples;
        // Noise slower than about 90 Hz jolts the pitch: a roughness of 0.1 at 230 Hz gives 276
        // Hz.
        var rasp = new Curve(progress => pitch.At(progress) * (1 + 2 * roughness[Wave.SamplesIn(progress * seconds)]));
        var throat = (Oscillator.Saw(rasp, seconds) + Oscillator.Noise(seconds) * 0.7).Tremolo(growlRate, 0.7);
        var mouth = throat.BandPass(Curve.Sweep(320, 760, 680, 480, 280), 3)
            + throat.BandPass(Curve.Sweep(800, 1400, 1200, 950, 700), 4) * 0.8
            + throat.LowPass(220) * 0.5;
        return mouth.Driven(3).LowPass(3200).Faded(0.12, seconds * 0.55);
    }

    static Wave FireBreath() =>
        Oscillator.Noise(1.2, seed: 8).BandPass(Curve.Sweep(900, 2600, 1200), 1).Faded(0.4, 0.7).At(0.2) * 0.5;
}
