using System.Globalization;

namespace GameHall.Client.Games.Crash;

/// <summary>What the player's bet has won or lost, floating over the graph for a moment.</summary>
sealed class FloatingAmount : Node
{
    const float DriftSeconds = 1;
    const float FadeSeconds = 0.5f;
    const float Drift = 10;

    readonly Particles coins;
    readonly Node banner;
    readonly Label label;

    public FloatingAmount()
    {
        coins = Add(Effects.CoinFountain());
        banner = Add(new Sprite(Skins.Band(400, 74)) { Opacity = 0 });
        label = banner.Add(new Label("", Styles.Outlined(50), 290));
    }

    public void ShowWinningAmount(decimal amount)
    {
        Show("+", amount, SKColors.White, -Drift);
        coins.Burst(30);
    }

    public void ShowLossAmount(decimal amount) => Show("-", amount, SKColors.Red, Drift);

    /// <summary>Fades a node in while it drifts, and out once it has arrived.</summary>
    public static Activity Float(Node node, Vector2 way, Ease ease)
    {
        node.StopTweens();
        node.Opacity = 0;
        node.MoveTo(node.Position + way, DriftSeconds, ease);
        node.FadeTo(1, FadeSeconds);
        return node.FadeTo(0, FadeSeconds, delay: DriftSeconds);
    }

    void Show(string sign, decimal amount, SKColor colour, float drift)
    {
        (label.Text, label.Color) = (sign + amount.ToString("F2", CultureInfo.CurrentCulture), colour);
        banner.Position = Vector2.Zero;
        Float(banner, new(0, drift), Ease.OutQuad);
    }
}
