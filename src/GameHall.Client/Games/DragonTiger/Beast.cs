namespace GameHall.Client.Games.DragonTiger;

/// <summary>The dragon or the tiger: a jointed head that comes out to roar when its side has won.</summary>
public sealed class Beast : Figure
{
    const string Roaring = "Roar";
    const float RoarSeconds = 2;

    readonly Node body;
    readonly float zoom;

    Beast(float zoom)
    {
        this.zoom = zoom;
        body = Add(new Node());
        Visible = false;
    }

    public static Beast Dragon(float zoom)
    {
        var beast = new Beast(zoom);
        beast.Part("dragon-aura");
        beast.Part("dragon-neck");
        var mane = beast.Part("dragon-mane");
        beast.Part("dragon-maw");
        var jaw = beast.Part("dragon-jaw", new(-5, 20));
        beast.Part("dragon-head");
        var whiskers = beast.Part("dragon-whiskers", new(104, -18));

        // The dragon rides on clouds, which come and go with it.
        beast.Add(new Sprite("dragon-tiger/cloud", 0.88f), -52, 96).MoveTo(new(-58, 96), 2.6f, Ease.InOutSine).YoYo();
        beast.Add(new Sprite("dragon-tiger/cloud", 0.7f) { Flip = 180 }, 14, 100);
        return beast.Animated(
            mouth: new(80, 24),
            new Clip(RoarSeconds)
                .Turn(beast.body, (0, 0), (0.25f, -12), (0.45f, 4), (1.5f, 2), (2, 0))
                .Turn(jaw, (0, -9), (0.25f, -14), (0.42f, 12), (1.5f, 10), (2, -9))
                .Drive(time => mane.Rotation = whiskers.Rotation = 5 * MathF.Sin(time * 22)));
    }

    public static Beast Tiger(float zoom)
    {
        var beast = new Beast(zoom) { Rotation = -5 };
        beast.Part("tiger-aura");
        var leftEar = beast.Part("tiger-ear-left", new(-66, -70));
        var rightEar = beast.Part("tiger-ear-right", new(66, -70));
        beast.Part("tiger-head");
        var jaw = beast.Part("tiger-jaw");
        beast.Part("tiger-muzzle");
        return beast.Animated(
            mouth: new(0, 66),
            new Clip(RoarSeconds)
                .ShiftY(
                    jaw, (0, -14 * zoom), (0.25f, -22 * zoom), (0.42f, 10 * zoom), (1.5f, 8 * zoom), (2, -14 * zoom))
                .Turn(leftEar, (0, 0), (0.4f, -16), (1.5f, -16), (2, 0))
                .Turn(rightEar, (0, 0), (0.4f, 16), (1.5f, 16), (2, 0)));
    }

    /// <summary>Whether this is the still art of a beast, not one that comes out to roar.</summary>
    public bool IsCarving { get; private set; }

    /// <summary>The still carving of this beast on the table, which makes way while the beast is out.</summary>
    public Node? Carving { get; set; }

    /// <summary>Comes out and roars once; it stays out, at rest, until it is hidden.</summary>
    public void Roar()
    {
        Visible = true;
        ShowCarving(false);
        Play(Roaring);
    }

    public void Hide()
    {
        Stop();
        Visible = false;
        ShowCarving(true);
    }

    void ShowCarving(bool shown)
    {
        if (Carving is { } carving)
        {
            carving.Visible = shown;
        }
    }

    /// <summary>Stands still and in view, as table art: nothing in it moves.</summary>
    public Beast Carved()
    {
        (Visible, IsCarving) = (true, true);
        foreach (var node in Descendants())
        {
            node.StopTweens();
        }

        return this;
    }

    Sprite Part(string name, Vector2 joint = default) => AddPart($"dragon-tiger/{name}", joint, body, zoom);

    /// <summary>Adds what both beasts share: the lunge, the tremble and the rings of the roar.</summary>
    Beast Animated(Vector2 mouth, Clip roar)
    {
        roar.Scale(body, (0, 1), (0.25f, 0.94f), (0.45f, 1.16f), (1.5f, 1.12f), (2, 1))
            .Drive(time => body.X = time is > 0.45f and < 1.5f ? 2 * MathF.Sin(time * 70) : 0);
        foreach (var start in (float[])[0.4f, 0.7f, 1])
        {
            var wave = Add(new Sprite("dragon-tiger/roar-wave") { Opacity = 0 }, mouth * zoom);
            roar.Scale(wave, (start, 0.2f), (start + 0.8f, 1.9f))
                .Fade(wave, (start, 0), (start + 0.15f, 1), (start + 0.8f, 0));
        }

        Define(Roaring, roar);
        roar.Pose(0);
        return this;
    }
}
