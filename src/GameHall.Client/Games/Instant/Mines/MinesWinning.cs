namespace GameHall.Client.Games.Instant.Mines;

/// <summary>Presents a claimed win: coins and a counter, or one of five banners. It never blocks a tap.</summary>
public sealed class MinesWinning : Node
{
    const float CountSeconds = 2;
    const float RestSeconds = 1;
    const float BannerSeconds = 3;

    static readonly Dictionary<string, Picture> Banners = new()
    {
        ["Big Win"] = "mines/big-win",
        ["Super Big Win"] = "mines/super-big-win",
        ["Mega Win"] = "mines/mega-win",
        ["Super Mega Win"] = "mines/super-mega-win",
        ["Epic Win"] = "mines/epic-win",
    };

    readonly ClaimCounter claim;
    readonly Node glitter;
    readonly Node panel;
    readonly Sprite banner;
    readonly NumberLabel panelAmount;
    readonly Node simpleWin;
    readonly NumberLabel simpleAmount;
    readonly Particles coins;
    Activity? presentation;

    /// <param name="chest">Where, from the board's centre, the gold of a plain win glitters.</param>
    internal MinesWinning(ClaimCounter claim, Vector2 chest)
    {
        (this.claim, TakesTaps) = (claim, false);
        glitter = Add(new Sprite("common/glow", 2.6f) { Additive = true, Opacity = 0.6f }, chest);
        glitter.Add(Effects.Twinkles(new(90, 50), 10));

        panel = Add(new Node());
        panel.Add(new Sunburst());
        coins = Add(Effects.CoinFountain());
        banner = panel.Add(new Sprite(), 0, -30);
        panel.Add(new Sprite(Skins.Button(360, 72, Jewel.Amethyst)), 0, 132);
        panelAmount = panel.Add(new NumberLabel(Styles.Gold(44), 310), 0, 132);

        simpleWin = Add(new Sprite(Skins.Band(500, 116)));
        simpleWin.Add(new Label("You win", Styles.Body(22)), 0, -34);
        simpleAmount = simpleWin.Add(new NumberLabel(Styles.Gold(52), 340), 0, 14);
        ResetWin();
    }

    /// <summary>The banner that is on show, if any.</summary>
    public string? Banner => panel.IsShown ? banner.Picture?.Name : null;

    /// <param name="counted">Runs when the count arrives, unless the presentation is reset first.</param>
    internal void Show(string type, decimal amount, Action counted)
    {
        ResetWin();
        var isPlain = type == "";
        if (isPlain)
        {
            simpleWin.Visible = glitter.Visible = true;
        }
        else
        {
            banner.Picture = Banners.GetValueOrDefault(type);
            panel.ScaleTo(1, Popup.OpenSeconds, Ease.OutExpo);
        }

        coins.Source = new(0, isPlain ? -40 : -110);
        coins.Burst(isPlain ? 16 : 50);
        presentation = this.Run(Present(amount, isPlain, counted));
    }

    internal void ResetWin()
    {
        presentation?.Cancel();
        this.StopTweens();
        simpleWin.Visible = glitter.Visible = false;
        panel.SetScale(0);
    }

    IEnumerable<Wait> Present(decimal amount, bool isPlain, Action counted)
    {
        ShowShare(0);
        if (amount != 1)
        {
            yield return this.Animate("Count", () => 0, 1, ShowShare, CountSeconds);
        }

        counted();
        yield return Wait.Seconds(RestSeconds);
        simpleWin.Visible = false;
        if (!isPlain)
        {
            yield return Wait.Seconds(BannerSeconds);
            ResetWin();
        }

        void ShowShare(float share)
        {
            var value = 1 + ((amount - 1) * (decimal)share);
            (isPlain ? simpleAmount : panelAmount).Show(value, Money.BalanceFormat);
            claim.Set(amount - value);
        }
    }
}
