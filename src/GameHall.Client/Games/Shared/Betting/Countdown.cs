namespace GameHall.Client.Games.Shared;

/// <summary>Counts whole seconds down to 0, and stops one tick after that.</summary>
/// <remarks>
/// A fraction is cut off, but a count of less than a second still ticks once, to 0: that tick is where a game
/// closes its bets. A count below 0 starts at 0.
/// </remarks>
public sealed class Countdown(Node owner)
{
    Activity? ticking;

    public int SecondsLeft { get; private set; }

    /// <summary>Replaces a count that is running.</summary>
    /// <param name="ticked">Called after each second with what is left, the last time with 0.</param>
    /// <param name="ended">Called one second after the count stood at 0.</param>
    public void Start(float seconds, Action<int> ticked, Action? ended = null)
    {
        Stop();
        SecondsLeft = seconds > 0 ? Math.Max(1, (int)seconds) : 0;
        ticking = owner.Every(1, () =>
        {
            if (SecondsLeft > 0)
            {
                ticked(--SecondsLeft);
            }
            else
            {
                Stop();
                ended?.Invoke();
            }
        });
    }

    public void Stop() => ticking?.Cancel();
}
