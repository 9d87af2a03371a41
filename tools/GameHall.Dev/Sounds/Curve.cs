namespace GameHall.Dev.Sounds;

/// <summary>A value, such as a pitch or a level, that moves over the length of a sound. A number is one too.</summary>
public sealed class Curve(Func<double, double> valueAt)
{
    public static implicit operator Curve(double value) => new(_ => value);

    /// <summary>Moves in straight lines through values spread evenly from the start of the sound to its end.</summary>
    public static Curve Sweep(params double[] values) => new(progress =>
    {
        var position = progress * (values.Length - 1);
        var index = (int)position;
        return double.Lerp(values[index], values[Math.Min(index + 1, values.Length - 1)], position - index);
    });

    /// <summary>Falls quickly from one value and settles on another, like the pitch of a struck skin.</summary>
    public static Curve Settle(double from, double to) =>
        new(progress => double.Lerp(to, from, Math.Exp(-10 * progress)));

    /// <summary>The value at a progress between 0 and 1.</summary>
    public double At(double progress) => valueAt(progress);
}
