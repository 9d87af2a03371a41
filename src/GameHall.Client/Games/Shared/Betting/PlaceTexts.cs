namespace GameHall.Client.Games.Shared;

/// <summary>The big 3, 2 and 1 that pop up over a table in the last seconds of betting.</summary>
public sealed class PlaceTexts : Node
{
    const int Highest = 3;
    const float Zoom = 0.7f;

    readonly Sprite[] pictures;
    readonly float endScale;
    readonly float seconds;
    readonly Ease ease;

    /// <summary>Each number runs from one scale to the other in the given time, and is gone.</summary>
    public PlaceTexts(float startScale, float endScale, float seconds, Ease ease)
    {
        // Drawn at the size it starts with, where it is largest as a rule, so that it stays sharp.
        (this.endScale, this.seconds, this.ease) = (endScale / startScale, seconds, ease);
        pictures =
        [
            .. Enumerable.Range(1, Highest)
                .Select(number => Add(new Sprite($"common/count-{number}", Zoom * startScale) { Visible = false })),
        ];
    }

    /// <summary>Pops the picture of these seconds, if there is one.</summary>
    public void PlaceTextAnimation(int secondsLeft)
    {
        if (secondsLeft is >= 1 and <= Highest)
        {
            var picture = pictures[secondsLeft - 1];
            picture.SetScale(1);
            picture.Visible = true;
            picture.ScaleTo(endScale, seconds, ease).Then(() => picture.Visible = false);
        }
    }
}
