/*
 * Supplies one looped tune, which keeps Tune's default Santoor lead, tonic of 293.66 and four
 * phrases.
 */
namespace GameHall.Dev.Sounds.Banks;

/// <summary>The lobby's music.</summary>
sealed class LobbySounds : ISoundBank
{
    public string Folder => "lobby";

    public IEnumerable<(string Name, Wave Wave)> Sounds() =>
    [
        ("music", new Tune(Raga.Bhupali, Tempo: 112, Seed: 4) { Rhythm = "D..tn.t." }.Loop()),
    ];
}
