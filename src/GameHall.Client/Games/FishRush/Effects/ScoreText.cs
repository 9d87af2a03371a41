namespace GameHall.Client.Games.FishRush;

/// <summary>The reward that floats up from a caught fish.</summary>
sealed class ScoreText : Effect
{
    const float Seconds = 1;
    const float Rise = 0.3f * Sea.Unit;

    // How far the pop of its first moments swells it.
    const float Swell = 1.1f;

    // A fish may be caught with no more than its nose on screen, past the menu's arrow, or behind the buttons.
    const float Left = 72;
    const float Margin = 80;

    readonly NumberLabel label;
    readonly float halfWidth;

    /// <param name="width">The widest the text may be; a longer number shrinks to fit.</param>
    public ScoreText(TextStyle style, float width)
        : base(Seconds) => (label, halfWidth) = (Add(new NumberLabel(style, width)), width * Swell / 2);

    /// <param name="right">The text stays left of this, clear of the buttons at the side.</param>
    public void Start(Vector2 at, decimal amount, float right)
    {
        label.Show(amount, "+0.##");
        var x = Math.Clamp(at.X, Left + halfWidth, right - halfWidth);
        Restart(new(x, Math.Clamp(at.Y, Margin, Screen.Height - Margin)));
    }

    protected override void Pose(float time)
    {
        label.Y = -24 - (Rise * time / Seconds);
        label.Scale = new(float.Lerp(0.5f, 1, Ease.OutBack.Apply(time * 5)));
        label.Opacity = Math.Clamp((Seconds - time) * 6, 0, 1);
    }
}
