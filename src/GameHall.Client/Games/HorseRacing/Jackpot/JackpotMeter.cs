/*
 * Shows the jackpot on a plate that opens the winners' list, and plays the payout of a jackpot
 * race. UpdateJackpot sets the amount and passes it on to the list. CountBoxOn starts a count that
 * lowers the plate's figure while the small box's rises, with coins flying between them, and
 * CountBoxOff stops it and hides the box.
 */
using System.Globalization;

namespace GameHall.Client.Games.HorseRacing;

/// <summary>The plate that shows the jackpot, and the box into which a jackpot race counts its prize.</summary>
sealed class JackpotMeter : Node
{
    public const string Caption = "JACKPOT : ";

    const float CountSeconds = 2;
    const float CoinSeconds = 1;
    const int Coins = 49;

    readonly JackpotList list;
    readonly Label pool;
    readonly Node miniBox;
    readonly Label mini;
    /// <summary>
    /// The amount of the latest update. A count lowers only the plate's text, which stays lowered
    /// until UpdateJackpot writes it again.
    /// </summary>
    decimal totalJackpot;
    Activity? counting;

    public JackpotMeter(JackpotList list)
    {
        this.list = list;
        var plate = Add(new Button("Jackpot", 360, 52, list.Open) { Give = 0.03f });
        plate.Face.Add(new Sprite("horse-racing/jackpot-plate"));
        pool = plate.Face.Add(new Label("", Styles.Gold(25), 258));
        miniBox = Add(new Node(), 290, 14);
        miniBox.Add(new Sprite(Skins.Glow(150, 36, 18)));
        miniBox.Add(new Sprite(Skins.Well(150, 36)));
        miniBox.Add(new Sprite("common/treasure", 0.3f), -66, 0);
        mini = miniBox.Add(new Label("", Styles.Money(22), 100), 16, 0);
        CountBoxOff();
    }

    public void UpdateJackpot(Message data)
    {
        var amount = data["collected_jackpot_amount"];
        totalJackpot = amount.Money();
        pool.Text = Caption + Whole(totalJackpot);
        list.ShowPool(amount.Text());
    }

    public void CountBoxOn(decimal prize)
    {
        counting?.Cancel();
        miniBox.Visible = true;
        counting = this.Run(CountUp(prize));
    }

    public void CountBoxOff()
    {
        // The activity sends out the coins and a tween moves the figures, so both are stopped, and
        // before the reset, which a further step of the tween would overwrite.
        counting?.Cancel();
        StopTweens();
        (miniBox.Visible, mini.Text) = (false, "₹0");
    }

    static string Whole(decimal amount) => decimal.Truncate(amount).ToString("N0", CultureInfo.CurrentCulture);

    IEnumerable<Wait> CountUp(decimal prize)
    {
        if (prize == 1)
        {
            yield break;
        }

        var before = totalJackpot;
        var count = this.Animate(nameof(CountUp), () => 0, 1, ShowShare, CountSeconds);
        for (var i = 0; i < Coins && count.IsRunning; i++)
        {
            var coin = Add(new Sprite("common/coin", 0.7f));
            coin.WorldPosition = pool.WorldPosition;
            coin.MoveToWorld(mini.WorldPosition, CoinSeconds, Ease.OutExpo).Then(coin.Destroy);
            yield return Wait.NextFrame;
        }

        void ShowShare(float share)
        {
            // Runs from 1 to the prize: with a prize of 5001, half way gives 1 + 5000 * 0.5 =
            // 2501, and a pool of 20000 then reads as 17499.
            var current = decimal.Truncate(1 + ((prize - 1) * (decimal)share));
            (mini.Text, pool.Text) = (Whole(current), Caption + Whole(before - current));
        }
    }
}
