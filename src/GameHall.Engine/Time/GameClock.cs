namespace GameHall.Engine;

/// <summary>Game time, which slow motion stretches, beside real time, which it does not. Both in seconds.</summary>
public sealed class GameClock
{
    /// <summary>Returns to 1 with every new scene.</summary>
    public float TimeScale { get; set; } = 1;

    public double Time { get; private set; }

    public double RealTime { get; private set; }

    public double Delta { get; private set; }

    public double RealDelta { get; private set; }

    internal void Advance(double seconds)
    {
        RealDelta = seconds;
        Delta = seconds * TimeScale;
        RealTime += RealDelta;
        Time += Delta;
    }
}
