namespace GameHall.Engine;

/// <summary>
/// Game time, which slow motion stretches, beside real time, which it does not, and the device's time, which a
/// stall does not hold back. All in seconds.
/// </summary>
public sealed class GameClock(TimeProvider device)
{
    readonly long origin = device.GetTimestamp();

    /// <summary>Returns to 1 with every new scene.</summary>
    public float TimeScale { get; set; } = 1;

    public double Time { get; private set; }

    /// <summary>The sum of the frames' lengths, which the host caps after a stall.</summary>
    public double RealTime { get; private set; }

    public double Delta { get; private set; }

    public double RealDelta { get; private set; }

    /// <summary>
    /// Since the app started, read once a frame from the device's steady clock: it keeps up through a long frame,
    /// and setting the date does not move it. For what must keep pace with a server.
    /// </summary>
    public double DeviceTime { get; private set; }

    internal void Advance(double seconds)
    {
        RealDelta = seconds;
        Delta = seconds * TimeScale;
        RealTime += RealDelta;
        Time += Delta;
        DeviceTime = device.GetElapsedTime(origin).TotalSeconds;
    }
}
