/*
 * Reports presses as steps of -1 or 1 and keeps no number itself: the subscriber works out the new
 * value, limits it and writes the text back, as SlotStake does.
 */
namespace GameHall.Client.Games.Instant;

/// <summary>A meter between a minus and a plus button.</summary>
public sealed class Stepper : Meter
{
    const float ButtonsWidth = 96;

    readonly Button lower;
    readonly Button raise;

    public Stepper(string caption, float width)
        : base(caption, width, width - ButtonsWidth)
    {
        // At a width of 170 this is 65, which puts each button's centre 20 inside its edge.
        var x = (width / 2) - 20;
        lower = Add(new RoundButton(caption + "Down", "common/icon-minus", () => Stepped?.Invoke(-1)), -x, 0);
        raise = Add(new RoundButton(caption + "Up", "common/icon-plus", () => Stepped?.Invoke(1)), x, 0);
    }

    /// <summary>Raised with 1 or -1.</summary>
    public event Action<int>? Stepped;

    public bool Enabled { get => raise.Enabled; set => lower.Enabled = raise.Enabled = value; }
}
