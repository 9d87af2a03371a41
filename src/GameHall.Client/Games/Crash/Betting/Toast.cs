/*
 * Shows one short message at a time on a plate sized to its text, fading in and later out by
 * itself.
 */
namespace GameHall.Client.Games.Crash;

/// <summary>The betting panel's own notice. A new one starts over.</summary>
sealed class Toast : Node
{
    const float FadeSeconds = 0.5f;
    const float HoldSeconds = 2;
    const float Padding = 20;
    const float Height = 42;

    readonly Box rim;
    readonly Box plate;
    readonly Label label;

    public Toast()
    {
        Opacity = 0;
        rim = Add(new Box(0, 0, Palette.Money, 12));
        plate = Add(new Box(0, 0, Palette.Outline, 10));
        label = Add(new Label("", Styles.Body(20)));
    }

    public void MakeToast(string message)
    {
        // Tweens left from the previous message would otherwise go on and fade out the new one
        // early.
        StopTweens();
        (label.Text, Opacity) = (message, 0);
        // Must follow the new text, whose width it reads: a width of 100 gives a plate of 120 by
        // 42 and a rim of 124 by 46.
        plate.Size = new(label.TextWidth + Padding, Height);
        rim.Size = plate.Size + new Vector2(4);
        this.FadeTo(1, FadeSeconds);
        this.FadeTo(0, FadeSeconds, delay: HoldSeconds);
    }
}
