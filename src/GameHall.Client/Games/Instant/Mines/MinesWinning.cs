namespace GameHall.Client.Games.Instant.Mines;

/// <summary>Presents a claimed win: a pile of coins and a counter, or one of five banners. It never blocks a tap.</summary>
public sealed class MinesWinning : Node
{
    const float CountSeconds = 2;
    const float RestSeconds = 1;
    const float BannerSeconds = 3;
    const float SecondsPerTurn = 12;

    static readonly Dictionary<string, Picture> Banners = new()
    {
        ["Big Win"] = "mines/big-win",
        ["Super Big Win"] = "mines/super-big-win",
        ["Mega Win"] = "mines/mega-win",
        ["Super Mega Win"] = "mines/super-mega-win",
        ["Epic Win"] = "mines/epic-win",
    };

    readonly ClaimCounter claim;
    readonly Node simpleWinCoin;
    readonly Node panel;
    readonly Sprite banner;
    readonly NumberLabel panelAmount;
    readonly NumberLabel simpleAmount;
    Activity? presentation;

    /// <param name="chest">Where, from the board's centre, the coins of a plain win stand.</param>
    internal MinesWinning(ClaimCounter claim, Vector2 chest)
    {
        (this.claim, TakesTaps) = (claim, false);
        simpleWinCoin = Add(new Sprite("common/coin-stack", 1.4f), chest);

        // Under the panel: a banner win's count ends with it too, hidden behind the banner.
        simpleAmount = Add(new NumberLabel(Styles.Gold(52), 340));
        panel = Add(new Node());

        // The sun turns half a degree a frame.
        panel.Add(new Sprite("common/ray-burst", 1.6f)).TurnBy(360, SecondsPerTurn).Loop();
        banner = panel.Add(new Sprite(), 0, -30);
        panel.Add(new Sprite(Skins.Button(360, 72, Jewel.Amethyst)), 0, 132);
        panelAmount = panel.Add(new NumberLabel(Styles.Gold(44), 310), 0, 132);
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
            simpleWinCoin.Visible = true;
        }
        else
        {
            banner.Picture = Banners.GetValueOrDefault(type);
            panel.ScaleTo(1, Popup.OpenSeconds, Ease.OutExpo);
        }

        presentation = this.Run(Present(amount, isPlain, counted));
    }

    internal void ResetWin()
    {
        presentation?.Cancel();
        this.StopTweens();
        simpleWinCoin.Visible = false;
        simpleAmount.Show("");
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
        simpleAmount.Show("0");
        yield return Wait.Seconds(RestSeconds);
        simpleAmount.Show("");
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
