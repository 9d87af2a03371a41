/*
 * Moves a ship and its ember trail along positions given from outside, and swaps them for a blast
 * at the end. Show switches between flying and hidden, Place then sets the position frame by
 * frame, and Explode hides the ship and plays the blast. The blast is a sibling of the ship and
 * not its child, so it can be seen while the ship is hidden.
 */
namespace GameHall.Client.Games.Crash;

/// <summary>The rocket with its flame, its trail and the blast that ends it, in the graph's space.</summary>
sealed class Rocket : Node
{
    const float TrailRate = 70;
    const float TrailJitter = 0.2f;
    const string Blast = "Blast";

    readonly Node ship;
    readonly Particles trail;
    readonly Figure blast;
    readonly Particles[] fragments;
    readonly Random random;

    public Rocket(Random random)
    {
        this.random = random;
        trail = Add(new Particles(new("crash/ember")
        {
            Life = (0.5f, 1.1f),
            Speed = (90, 210),
            Direction = (140, 172),
            Scale = (0.4f, 1.1f),
            Spread = new(5),
            EndScale = 0.2f,
            Additive = true,
        }));
        ship = Add(new Node { Visible = false });
        ship.Add(new Sprite("crash/exhaust"));
        ship.Add(new Sprite("crash/rocket"));

        blast = Add(new Figure { Visible = false });
        var smoke = blast.AddPart("crash/smoke");
        var wave = blast.AddPart("crash/shock-wave");
        var fire = blast.AddPart("crash/fireball");
        // Only the wave fades to nothing, at 0.7; the smoke ends at 0.55 and the fire has no fade,
        // so taking them away is left to Show.
        blast.Define(Blast, new Clip(3, Ease.OutCubic)
            .Scale(fire, (0, 0.2f), (0.3f, 1), (3, 0.62f))
            .Turn(fire, (0, -14), (3, 8))
            .Scale(smoke, (0, 0.2f), (1.2f, 1))
            .Fade(smoke, (0, 1), (1, 1), (3, 0.55f))
            .Scale(wave, (0, 0.1f), (0.7f, 2.2f))
            .Fade(wave, (0, 1), (0.2f, 1), (0.7f, 0)));

        var flying = new ParticleStyle("crash/ember") { Life = (0.7f, 1.5f), Speed = (90, 380), Gravity = new(0, 260) };
        fragments =
        [
            blast.Add(new Particles(flying with { EndScale = 0.2f, Additive = true })),
            blast.Add(new Particles(flying with { Picture = "crash/shard", Spin = (-500, 500) })),
        ];
    }

    /// <summary>Where the nozzle is, and so where the line ends.</summary>
    public Vector2 Tail => ship.Position;

    public void Place(Vector2 position, float heading)
    {
        (ship.Position, ship.Rotation) = (position, heading);
        // The jitter goes to the trail alone, so Tail, and the line drawn from it, stay steady.
        trail.Source = position + random.Offset(new(TrailJitter));
    }

    public void Show(bool flying) =>
        (ship.Visible, trail.Rate, blast.Visible) = (flying, flying ? TrailRate : 0, false);

    /// <summary>
    /// The blast sits 30 units along the ship's own axis from the nozzle, an offset that turns with
    /// the heading.
    /// </summary>
    public void Explode()
    {
        // Must come first, as it hides the blast too.
        Show(flying: false);
        (blast.Position, blast.Visible) = (ToLocal(ship.ToWorld(new(30, 0))), true);
        blast.Play(Blast);
        Array.ForEach(fragments, particles => particles.Burst(26));
    }
}
