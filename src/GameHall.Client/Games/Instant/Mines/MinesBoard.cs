namespace GameHall.Client.Games.Instant.Mines;

/// <summary>The five by five boxes, numbered from 1 in reading order, with the sounds of opening.</summary>
public sealed class MinesBoard : Node
{
    const int Side = 5;
    readonly List<ScratchBox> boxes = [];
    readonly SoundManager sound;

    internal MinesBoard(SoundManager sound)
    {
        this.sound = sound;
        foreach (var number in Enumerable.Range(1, Side * Side))
        {
            var (row, column) = Math.DivRem(number - 1, Side);
            boxes.Add(Add(new ScratchBox(number), new Vector2(column - 2, row - 2) * ScratchBox.Pitch));
            boxes[^1].Tapped += () => BoxTapped?.Invoke(number);
        }
    }

    public event Action<int>? BoxTapped;

    public IReadOnlyList<ScratchBox> Boxes => boxes;

    internal void ResetScratchBoxes() => boxes.ForEach(box => box.ResetBox());

    /// <summary>Breaks one box open. A number that is not on the board is passed over.</summary>
    internal void Scratch(int number, string card)
    {
        if (boxes.ElementAtOrDefault(number - 1) is not { } box)
        {
            return;
        }

        box.Open(card, bright: true);
        sound.PlayEffect(card == CardDetail.Bomb ? "mines/explosion" : "mines/diamond");
    }

    internal void OpenAll(List<CardDetail> details) =>
        details.ForEach(detail => boxes.ElementAtOrDefault(detail.Box - 1)?.Open(detail.Card, detail.IsBright));
}
