namespace GameHall.Client.Core;

/// <summary>Keeps a request that moves money from going out again until it is answered or has timed out.</summary>
public sealed class OneOffRequests(GameClock clock)
{
    public const float TimeoutSeconds = 10;

    readonly Dictionary<string, double> begunAt = [];

    public bool IsWaiting(string name) => begunAt.TryGetValue(name, out var at) && clock.RealTime - at < TimeoutSeconds;

    public bool TryBegin(string name)
    {
        if (IsWaiting(name))
        {
            return false;
        }

        begunAt[name] = clock.RealTime;
        return true;
    }

    /// <summary>Called for every incoming event; an answer carries the name of its request.</summary>
    public void End(string name) => begunAt.Remove(name);
}
