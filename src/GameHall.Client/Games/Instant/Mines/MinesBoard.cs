namespace GameHall.Client.Games.Instant.Mines;

/// <summary>The five by five boxes, numbered from 1 in reading order, with the sights and sounds of opening.</summary>
public sealed class MinesBoard : Node
{
    const int Side = 5;
    const float BlastSeconds = 0.6f;

    readonly List<ScratchBox> boxes = [];
    readonly SoundManager sound;
    readonly Particles rubble;
    readonly Sprite blast;

    internal MinesBoard(SoundManager sound)
    {
        this.sound = sound;
        foreach (var number in Enumerable.Range(1, Side * Side))
        {
            var (row, column) = Math.DivRem(number - 1, Side);
            boxes.Add(Add(new ScratchBox(number), new Vector2(column - 2, row - 2) * ScratchBox.Pitch));
            boxes[^1].Tapped += () => BoxTapped?.Invoke(number);
        }

        rubble = Add(new Particles(new("mines/rubble")
        {
            Life = (0.4f, 0.7f),
            Speed = (120, 320),
            Direction = (-170, -10),
            Spin = (-400, 400),
            Spread = new(24),
            Gravity = new(0, 1100),
        }));
        blast = Add(new Sprite("mines/blast") { Opacity = 0 });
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
        rubble.Source = box.Position;
        rubble.Burst(9);
        sound.PlayEffect(card == CardDetail.Bomb ? "mines/explosion" : "mines/diamond");
        if (card == CardDetail.Bomb)
        {
            (blast.Position, blast.Opacity) = (box.Position, 1);
            blast.SetScale(0.3f);
            blast.ScaleTo(1.3f, BlastSeconds, Ease.OutExpo);
            blast.FadeTo(0, BlastSeconds, Ease.InQuad);
        }
    }

    internal void OpenAll(List<CardDetail> details) =>
        details.ForEach(detail => boxes.ElementAtOrDefault(detail.Box - 1)?.Open(detail.Card, detail.IsBright));
}
