namespace GameHall.Client.Games.FishRush;

/// <summary>The reward that floats up from a caught fish.</summary>
sealed class ScoreText : Effect
{
    const float Seconds = 1;
    const float Rise = 0.3f * Sea.Unit;

    readonly NumberLabel label;

    /// <param name="width">The widest the text may be; a longer number shrinks to fit.</param>
    public ScoreText(TextStyle style, float width)
        : base(Seconds) => label = Add(new NumberLabel(style, width));

    public void Start(Vector2 at, decimal amount)
    {
        label.Show(amount, "+0.##");
        Restart(at);
    }

    protected override void Pose(float time) => label.Y = -24 - (Rise * time / Seconds);
}
