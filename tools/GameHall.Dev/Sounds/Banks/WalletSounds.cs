namespace GameHall.Dev.Sounds.Banks;

/// <summary>The pegs of the lucky wheel, and the flourish that a prize opens with.</summary>
sealed class WalletSounds : ISoundBank
{
    public string Folder => "wallet";

    public IEnumerable<(string Name, Wave Wave)> Sounds() =>
    [
        ("peg", Drums.Knock(1500, 0.04) + Drums.Knock(700, 0.05) * 0.5),
        ("prize", (Instruments.Arpeggio(Instruments.Santoor, 523.25, 0.07, 0.8, 0, 4, 7, 9, 12, 16)
            + Instruments.Arpeggio(Instruments.Chime, 2093, 0.06, 0.5, 0, 7, 4, 9, 7, 12).At(0.42) * 0.3
            + Instruments.Bell(1046.5, 1).At(0.42) * 0.5).Reverb(0.5)),
    ];
}
