namespace GameHall.Client.Games.Table.AndarBahar;

/// <summary>A side's elephant, in its colours. It sways and fans its ear, and trumpets when the side wins.</summary>
sealed class Elephant : Figure
{
    const string Idle = "Idle";
    const string Trumpeting = "Trumpet";
    const float TrumpetSeconds = 2.6f;
    const float LinkLength = 13;
    const float LinkTaper = 0.88f;

    static readonly Vector2 Neck = new(28, -70);
    static readonly Vector2 EarRoot = new(36, -84);
    static readonly Vector2 TrunkRoot = new(62, -71);

    /// <summary>How far each link of the trunk is bent against the one before, from the root to the tip.</summary>
    static readonly (float Hanging, float Raised)[] Bends =
        [(-16, -50), (8, -38), (6, -40), (-2, -34), (-20, -22), (-34, -6), (-42, 12), (-42, 22)];

    /// <param name="seconds">The length of its idle loop; two with different ones never move in step.</param>
    public Elephant(string side, float seconds)
    {
        AddPart(Art("body"));
        var head = AddPart(Art("head"), Neck);
        var trunk = head.Add(new Node(), TrunkRoot);
        AddPart(Art("face"), parent: head);
        var ear = AddPart(Art("ear"), EarRoot, head);

        var idle = new Clip(seconds)
            .Turn(head, (0, 0), (seconds / 2, 2.5f), (seconds, 0))
            .Track(Fan, (0, 1), (seconds * 0.5f, 1), (seconds * 0.65f, 0.72f), (seconds * 0.8f, 1));
        var trumpet = new Clip(TrumpetSeconds)
            .Turn(head, (0, 0), (0.5f, -9), (2, -7), (TrumpetSeconds, 0))
            .Track(Fan, (0, 1), (0.4f, 0.7f), (0.8f, 1.1f), (1.2f, 0.7f), (1.6f, 1.1f), (TrumpetSeconds, 1));

        var (parent, joint, zoom) = (trunk, Vector2.Zero, 1f);
        foreach (var (hanging, raised) in Bends)
        {
            var link = parent.Add(new Sprite(Art("trunk"), zoom), joint);
            idle.Turn(link, (0, hanging), (seconds / 2, hanging - 5), (seconds, hanging));
            trumpet.Turn(link, (0, hanging), (0.5f, raised), (2, raised), (TrumpetSeconds, hanging));
            (parent, joint, zoom) = (link, new(0, LinkLength * zoom), zoom * LinkTaper);
        }

        Define(Idle, idle);
        Define(Trumpeting, trumpet);
        Play(Idle, loop: true);

        Picture Art(string part) => $"andar-bahar/{side}-{part}";

        void Fan(float width) => ear.Scale = new(width, 1);
    }

    public void Trumpet() => Play(Trumpeting).Then(() => Play(Idle, loop: true));
}
