namespace GameHall.Client.Core;

/// <summary>Keeps a request that moves money from going out again until it is answered or has timed out.</summary>
/// <remarks>
/// A request that is held waits for its answer, or for the end of the session that sent it, since an answer can no
/// longer come then; a session ends with its link, or with a new login over the same link. A hold may also lapse
/// after a while in real time, kept here rather than by the screen that sent it, so that it lapses whichever screen
/// is shown by then.
/// </remarks>
public sealed class OneOffRequests(GameClock clock)
{
    public const float TimeoutSeconds = 10;

    readonly Dictionary<string, double> begunAt = [];
    // The real time at which each hold lapses; infinity where it waits for its answer however long that takes.
    readonly Dictionary<string, double> held = [];

    public bool IsWaiting(string name) =>
        (held.TryGetValue(name, out var until) && clock.RealTime < until)
        || (begunAt.TryGetValue(name, out var at) && clock.RealTime - at < TimeoutSeconds);

    public bool TryBegin(string name)
    {
        if (IsWaiting(name))
        {
            return false;
        }

        begunAt[name] = clock.RealTime;
        return true;
    }

    /// <summary>
    /// Like <see cref="TryBegin"/>, but the request waits for its answer however long that takes, or for as many
    /// seconds as given.
    /// </summary>
    public bool TryHold(string name, double seconds = double.PositiveInfinity)
    {
        if (IsWaiting(name))
        {
            return false;
        }

        held[name] = clock.RealTime + seconds;
        return true;
    }

    /// <summary>Called for every incoming event; an answer carries the name of its request.</summary>
    public void End(string name)
    {
        begunAt.Remove(name);
        held.Remove(name);
    }

    /// <summary>
    /// The link has gone, or a new login has begun another session: what the old one sent will not be answered, so
    /// the player may try again.
    /// </summary>
    public void SessionEnded() => held.Clear();
}
