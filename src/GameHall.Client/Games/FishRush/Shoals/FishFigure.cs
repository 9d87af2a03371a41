namespace GameHall.Client.Games.FishRush;

/// <summary>A fish's jointed body, which swims on the spot and faces along its x axis.</summary>
public sealed class FishFigure : Figure
{
    const string Swimming = "Swim";

    readonly FishKind kind;

    /// <param name="phase">The share of a stroke that it starts at, so that no two fish beat together.</param>
    public FishFigure(FishKind kind, float phase)
    {
        this.kind = kind;
        var trunk = Add(new Node());
        var tail = Part("tail", new(kind.Tail, 0), trunk);
        var crest = Part("crest", default, trunk);
        var otherFin = kind.SeenFromAbove ? Part("fin", kind.Fin, trunk.Add(new Node { Scale = new(1, -1) })) : null;
        var fin = Part("fin", kind.Fin, trunk);
        Part("body", default, trunk);
        if (!kind.SeenFromAbove)
        {
            fin.BringToFront();
        }

        var stroke = kind.Zoom * (kind.SeenFromAbove ? 2 : 1.2f);
        Define(Swimming, new Clip(stroke).Drive(time =>
        {
            var (sin, cos) = float.SinCosPi(2 * ((time / stroke) + phase));
            tail.Rotation = 13 * sin;
            tail.Scale = new(0.9f + (0.1f * cos), 1);
            crest.Rotation = 3 * cos;
            crest.Scale = new(1, 0.96f + (0.05f * sin));
            if (otherFin is null)
            {
                (trunk.Rotation, fin.Rotation) = (2.5f * cos, -20 * sin);
            }
            else
            {
                otherFin.Rotation = fin.Rotation = (13 * sin) - 5;
                otherFin.Scale = fin.Scale = new(1, 0.88f + (0.12f * cos));
            }
        }));
        Play(Swimming, loop: true);
    }

    /// <summary>Gets a kind's parts ready before the first of them swims in.</summary>
    public static void Prepare(ArtLibrary art, FishKind kind) =>
        art.Prepare(((string[])["tail", "crest", "fin", "body"]).Select(part => NameOf(kind, part)), kind.Zoom);

    public void ShowHit(bool isHit) => Tint = isHit ? SKColors.Red : SKColors.White;

    static string NameOf(FishKind kind, string part) => $"{kind.Portrait.Name}-{part}";

    Sprite Part(string part, Vector2 joint, Node parent) => AddPart(NameOf(kind, part), joint, parent, kind.Zoom);
}
