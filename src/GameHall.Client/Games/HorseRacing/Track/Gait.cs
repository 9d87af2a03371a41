namespace GameHall.Client.Games.HorseRacing;

/// <summary>The angles of one leg through a stride of the gallop, which starts as its hoof meets the ground.</summary>
/// <remarks>A key holds the upper leg, the cannon and the hoof, in degrees forward of how they stand.</remarks>
sealed class Gait(params Vector3[] keys)
{
    /// <summary>Lands, bears, pushes off, trails, folds under the chest, lifts the knee, unfolds, reaches.</summary>
    public static Gait Fore { get; } = new(
        new(30, 30, 45), new(-2, -2, 15), new(-34, -36, -35), new(-42, -72, -125),
        new(-10, -100, -160), new(42, -62, -125), new(72, 5, -40), new(60, 58, 50));

    /// <summary>Lands, bears, pushes off, kicks out, trails, draws up, swings under the belly, reaches.</summary>
    public static Gait Hind { get; } = new(
        new(34, 36, 40), new(8, 12, 15), new(-20, -32, -30), new(-40, -66, -115),
        new(-34, -42, -115), new(-4, 22, -60), new(32, 72, 5), new(48, 62, 50));

    /// <summary>The angles at a share of the stride, on a smooth closed curve through the keys.</summary>
    public Vector3 At(float share)
    {
        var position = (share - MathF.Floor(share)) * keys.Length;
        var (index, t) = ((int)position, position % 1);
        var (a, b, c, d) = (Key(index - 1), Key(index), Key(index + 1), Key(index + 2));
        var (leaving, arriving) = (b + ((c - a) / 6), c - ((d - b) / 6));
        var rest = 1 - t;
        return (rest * rest * ((rest * b) + (3 * t * leaving))) + (t * t * ((3 * rest * arriving) + (t * c)));
    }

    Vector3 Key(int index) => keys[(index + keys.Length) % keys.Length];
}
