namespace GameHall.Client.Games.Shared;

/// <summary>The two ribbons that sweep across the table when betting starts and stops.</summary>
public sealed class BetBanners : Node
{
    const string Sweep = "StartBet_Anim";

    readonly Figure start;
    readonly Figure stop;

    public BetBanners()
    {
        start = AddBanner("common/ribbon-emerald", "Start Betting", Jewel.Emerald);
        stop = AddBanner("common/ribbon-ruby", "Stop Betting", Jewel.Ruby);
    }

    /// <summary>Raised as either ribbon sets off, for a game that gives them a sound.</summary>
    public event Action? Played;

    public void Play(bool start)
    {
        // Each ribbon sweeps on its own: one that is still crossing goes on under the other.
        Played?.Invoke();
        var banner = start ? this.start : stop;
        banner.Visible = true;
        banner.Play(Sweep);
    }

    Figure AddBanner(Picture ribbon, string text, Jewel jewel)
    {
        var banner = Add(new Figure { Visible = false });
        banner.AddPart(ribbon);
        banner.Add(new Label(text, Styles.Gold(44, jewel.Edge)), 0, -6);
        banner.Define(Sweep, new Clip(1.4f, Ease.InOutQuad)
            .ShiftX(banner, (0, -420), (0.25f, -12), (1.15f, 12), (1.4f, 420))
            .Fade(banner, (0, 0), (0.2f, 1), (1.2f, 1), (1.4f, 0)));
        return banner;
    }
}
