namespace GameHall.Dev.Sounds.Banks;

/// <summary>Andar Bahar's music: a flute by the lake at dusk.</summary>
sealed class AndarBaharSounds : ISoundBank
{
    public string Folder => "andar-bahar";

    public IEnumerable<(string Name, Wave Wave)> Sounds() =>
    [
        ("music", new Tune(Raga.Yaman, Tempo: 104, Seed: 52)
        {
            Lead = Instruments.Flute, Tonic = 349.23, Rhythm = "D.n.tgn.",
        }.Loop()),
    ];
}
