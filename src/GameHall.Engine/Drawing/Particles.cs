/*
 * Simulates and draws a cloud of moving pictures. Once a frame Advance ages and moves the live
 * particles, drops those whose life is over, then throws the new ones that are due. Rate and Burst
 * both feed the due counter, so a burst appears at the next Advance. Draw only reads the particles
 * and works out turn, size and opacity from their age.
 */
using System.Runtime.InteropServices;

namespace GameHall.Engine;

/// <summary>Throws many short-lived copies of one picture, steadily or in bursts.</summary>
public sealed class Particles : Node
{
    const int MostParticles = 512;

    readonly ParticleStyle style;
    readonly List<Particle> live = [];
    Artwork? artwork;
    /// <summary>
    /// Particles still owed; the fraction carries over between frames.
    /// </summary>
    float due;

    public Particles(ParticleStyle style)
    {
        this.style = style;
        this.EveryFrame(Advance);
    }

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>Where new particles start; moving it leaves the older ones behind as a trail.</summary>
    public Vector2 Source { get; set; }

    public int Count => live.Count;

    public void Burst(int count) => due += count;

    public void Clear() => live.Clear();

    protected override void OnAttached(Stage stage)
    {
        artwork = stage.Art.Get(style.Picture, style.Zoom, stage.Report);
        artwork?.Prepare();
    }

    protected internal override void Draw(Painter painter)
    {
        if (artwork is null || live.Count == 0)
        {
            return;
        }

        var raster = artwork.RasterAt(painter.PixelScale);
        foreach (var particle in live)
        {
            var age = particle.Age / particle.Life;
            var local = Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Spin * particle.Age))
                * Matrix3x2.CreateScale(particle.Scale * float.Lerp(1, style.EndScale, age));
            local.Translation = particle.Position;
            // Fades in over the first tenth of its life and out over the last third: at age 0.05
            // the opacity is 0.5, at 0.9 it is 0.3.
            painter.Draw(raster, local, Math.Min(1, Math.Min(age * 10, (1 - age) * 3)), style.Additive);
        }
    }

    void Advance(float seconds)
    {
        // Particles are structs, so they are changed by reference inside the list's own storage.
        // The list must not grow or shrink during this loop.
        foreach (ref var particle in CollectionsMarshal.AsSpan(live))
        {
            particle.Age += seconds;
            particle.Velocity += style.Gravity * seconds;
            particle.Position += particle.Velocity * seconds;
        }

        live.RemoveAll(static particle => particle.Age >= particle.Life);
        // At a rate of 30 and 60 frames a second, 0.5 is added each frame, so one is thrown every
        // second frame. The counter falls even when the list is full, so no backlog bursts out
        // later.
        for (due += Rate * seconds; due >= 1; due--)
        {
            if (live.Count < MostParticles)
            {
                live.Add(Throw(Stage!.Random));
            }
        }
    }

    Particle Throw(Random random)
    {
        float From((float Least, float Most) range) => random.Range(range.Least, range.Most);
        var direction = Angles.Direction(From(style.Direction));
        return new Particle
        {
            Position = Source + random.Offset(style.Spread),
            Velocity = direction * From(style.Speed),
            Life = From(style.Life),
            Spin = From(style.Spin),
            Scale = From(style.Scale),
        };
    }

    struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Age;
        public float Life;
        public float Spin;
        public float Scale;
    }
}
