/*
 * Builds one looping clip from the chosen effect's sprites, then shows and plays it until a timer
 * or a caller stops and hides it.
 */
namespace GameHall.Client.Games.Shared;

/// <summary>The effect around a winner's picture. Showing it again does not prolong it.</summary>
public sealed class CircleAnimation : Figure
{
    const string Loop = "Animation";

    readonly float seconds;
    Activity? stopping;

    public CircleAnimation(WinEffect effect)
    {
        Visible = false;
        seconds = effect == WinEffect.Halo ? 2.3f : 3;
        var clip = new Clip(1.2f, Ease.Linear);
        if (effect == WinEffect.Halo)
        {
            // Starts and ends at 0.85, so the loop repeats without a jump.
            clip.Scale(
                AddPart("common/win-halo"), (0, 0.85f), (0.3f, 1.1f), (0.6f, 0.85f), (0.9f, 1.1f), (1.2f, 0.85f));
        }

        if (effect != WinEffect.None)
        {
            clip.Turn(AddPart("common/win-ring", zoom: 0.92f), (0, 0), (1.2f, 360));
        }

        Define(Loop, clip);
    }

    public void Show()
    {
        Visible = true;
        Play(Loop, loop: true);
        // A pending timer is kept; only StopEffect clears it, letting a later showing run its full
        // time.
        stopping ??= this.After(seconds, StopEffect);
    }

    public void StopEffect()
    {
        // Without this, a timer left from an early stop would cut the next showing short.
        stopping?.Cancel();
        Stop();
        (Visible, stopping) = (false, null);
    }
}
