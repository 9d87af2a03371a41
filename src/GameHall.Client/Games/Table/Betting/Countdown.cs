namespace GameHall.Client.Games.Table;

/// <summary>Counts whole seconds down to 0, and stops one tick after that.</summary>
public sealed class Countdown(Node owner)
{
    const int LongestCount = 3600;

    Activity? ticking;

    public int SecondsLeft { get; private set; }

    /// <summary>Replaces a count that is running.</summary>
    /// <param name="ticked">Called after each second with what is left, the last time with 0.</param>
    /// <param name="ended">Called one second after the count stood at 0.</param>
    public void Start(float seconds, Action<int> ticked, Action? ended = null)
    {
        Stop();
        SecondsLeft = (int)Math.Clamp(seconds, 0, LongestCount);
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
