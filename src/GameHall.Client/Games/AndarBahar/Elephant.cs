namespace GameHall.Client.Games.AndarBahar;

/// <summary>A side's elephant, in its colours. It sways, fans its ear and swings its trunk.</summary>
sealed class Elephant : Figure
{
    const string Idle = "Idle";
    const float LinkLength = 13;
    const float LinkTaper = 0.88f;

    static readonly Vector2 Neck = new(28, -70);
    static readonly Vector2 EarRoot = new(36, -84);
    static readonly Vector2 TrunkRoot = new(62, -71);

    /// <summary>How far each link of the trunk is bent against the one before, from the root to the tip.</summary>
    static readonly float[] Bends = [-16, 8, 6, -2, -20, -34, -42, -42];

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

        var (parent, joint, zoom) = (trunk, Vector2.Zero, 1f);
        foreach (var hanging in Bends)
        {
            var link = parent.Add(new Sprite(Art("trunk"), zoom), joint);
            idle.Turn(link, (0, hanging), (seconds / 2, hanging - 5), (seconds, hanging));
            (parent, joint, zoom) = (link, new(0, LinkLength * zoom), zoom * LinkTaper);
        }

        Define(Idle, idle);
        Play(Idle, loop: true);

        Picture Art(string part) => $"andar-bahar/{side}-{part}";

        void Fan(float width) => ear.Scale = new(width, 1);
    }
}
