/*
 * Shows a percentage and a bar from two separate random draws, so they need not agree, and neither
 * depends on bets or cards.
 */
namespace GameHall.Client.Games.DragonTiger;

/// <summary>The rate meter: an ornament that is drawn afresh for every round.</summary>
sealed class RatePercent : Node
{
    const int Steps = 3;

    readonly Random random;
    readonly Label label;
    readonly ProgressBar bar;

    public RatePercent(Random random)
    {
        this.random = random;
        label = Add(new Label("", Styles.Secondary(15)), 0, -11);
        bar = Add(new ProgressBar(Skins.Well(112, 16), Skins.Bar(106, 10, Jewel.Amber)), 0, 12);
        SetRatePercentAndProgressBar();
    }

    public void SetRatePercentAndProgressBar()
    {
        // Next leaves out its upper bound: the label runs from 20 to 99, and the bar gets 1/3, 2/3
        // or 1.
        label.Text = $"Rate: {random.Next(20, 100)}%";
        bar.Value = random.Next(1, Steps + 1) / (float)Steps;
    }

    public void SetBaseProgressBar() => bar.Value = 0;
}
