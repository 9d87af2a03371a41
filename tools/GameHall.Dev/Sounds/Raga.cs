namespace GameHall.Dev.Sounds;

/// <summary>A scale, as semitones above its tonic.</summary>
public sealed class Raga(params int[] semitones)
{
    /// <summary>Five notes, open and content.</summary>
    public static Raga Bhupali { get; } = new(0, 2, 4, 7, 9);

    /// <summary>Five notes, bright and festive.</summary>
    public static Raga Hamsadhwani { get; } = new(0, 2, 4, 7, 11);

    /// <summary>Five notes, minor and driving.</summary>
    public static Raga Dhani { get; } = new(0, 3, 5, 7, 10);

    /// <summary>Seven notes, a calm evening.</summary>
    public static Raga Yaman { get; } = new(0, 2, 4, 6, 7, 9, 11);

    /// <summary>The number of degrees in an octave.</summary>
    public int Length => semitones.Length;

    /// <summary>The pitch of a degree of the scale; 0 is the tonic, and negative degrees lie below it.</summary>
    public double Pitch(double tonic, int degree)
    {
        var octave = (int)Math.Floor((double)degree / Length);
        return Instruments.Above(tonic, 12 * octave + semitones[degree - octave * Length]);
    }
}
