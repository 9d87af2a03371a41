namespace GameHall.Engine;

/// <summary>
/// Moves one property of a node over time. When it starts, it replaces older tweens on that property.
/// </summary>
public sealed class Tween : Activity
{
    readonly Node owner;
    readonly object property;
    readonly Func<Action<float>> begin;
    readonly float seconds;
    readonly Ease ease;
    Action<float>? apply;
    double elapsed;
    int laps = 1;
    bool backAndForth;

    /// <param name="begin">Reads the starting value and returns the setter for a share of the way.</param>
    public Tween(Node owner, object property, Func<Action<float>> begin, float seconds, Ease ease, float delay = 0)
    {
        (this.owner, this.property, this.begin, this.seconds, this.ease) = (owner, property, begin, seconds, ease);
        elapsed = -delay;
        if (delay <= 0)
        {
            Begin();
        }
    }

    /// <summary>Null during the delay, when the tween has no hold on its property yet.</summary>
    internal object? Property => apply is null ? null : property;

    /// <summary>Starts over at the end, for ever unless a number of laps is given.</summary>
    public Tween Loop(int laps = int.MaxValue)
    {
        this.laps = laps;
        return this;
    }

    /// <summary>Runs there and back; each way counts as one lap.</summary>
    public Tween YoYo(int laps = int.MaxValue)
    {
        backAndForth = true;
        return Loop(laps);
    }

    protected override void Advance(GameClock clock)
    {
        elapsed += clock.Delta;
        if (elapsed < 0)
        {
            return;
        }

        var done = elapsed + Tolerance >= (double)seconds * laps;
        var lap = done ? laps - 1 : (int)(elapsed / seconds);
        var share = done ? 1 : (float)((elapsed / seconds) - lap);
        (apply ?? Begin())(ease.Apply(backAndForth && lap % 2 == 1 ? 1 - share : share));
        if (done)
        {
            Complete();
        }
    }

    Action<float> Begin()
    {
        owner.StopTweens(property, except: this);
        return apply = begin();
    }
}
