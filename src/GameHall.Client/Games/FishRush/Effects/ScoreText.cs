namespace GameHall.Client.Games.FishRush;

/// <summary>The reward that floats up from a caught fish.</summary>
sealed class ScoreText : Effect
{
    const float Seconds = 1;
    const float Rise = 0.3f * Sea.Unit;

    // A fish may be caught with no more than its nose on screen, or behind the buttons.
    static readonly Vector2 Margin = new(160, 80);

    readonly NumberLabel label;

    public ScoreText(TextStyle style)
        : base(Seconds) => label = Add(new NumberLabel(style));

    public void Start(Vector2 at, decimal amount)
    {
        label.Show(amount, "+0.##");
        Restart(Vector2.Clamp(at, Margin, Screen.Size - Margin));
    }

    protected override void Pose(float time)
    {
        label.Y = -24 - (Rise * time / Seconds);
        label.Scale = new(float.Lerp(0.5f, 1, Ease.OutBack.Apply(time * 5)));
        label.Opacity = Math.Clamp((Seconds - time) * 6, 0, 1);
    }
}
