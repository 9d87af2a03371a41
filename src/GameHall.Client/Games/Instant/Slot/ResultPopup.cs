namespace GameHall.Client.Games.Instant.Slot;

/// <summary>
/// Presents what a spin has won: the list of its lines, coins, and a headline for a special result. Taps pass
/// through it to the machine, whose controls wait until it has closed.
/// </summary>
public sealed class ResultPopup : Node
{
    const float ShowSeconds = 3;
    const int RainCoins = 10;
    const float RainInterval = 0.05f;
    const float RainFlightSeconds = 0.3f;
    const float RainLifeSeconds = 0.2f;

    readonly SoundManager sound;
    readonly PayBoard board;
    readonly Node coinTarget;
    readonly Node sunburst;
    readonly Node shower;
    readonly Sprite title;
    readonly Sprite amountPlate;
    readonly Label amount;

    internal ResultPopup(SoundManager sound, PayBoard board, Node coinTarget)
    {
        (this.sound, this.board, this.coinTarget) = (sound, board, coinTarget);
        (TakesTaps, Scale) = (false, Vector2.Zero);
        sunburst = Add(new Sunburst());
        shower = Add(new Node());
        title = Add(new Sprite(), 0, -20);
        amountPlate = Add(new Sprite(Skins.Button(260, 48, Jewel.Ruby)));
        amount = amountPlate.Add(new Label("", Styles.Gold(34), 214));
    }

    /// <summary>The headline that is on show, if any.</summary>
    public string? Title => title.IsShown ? title.Picture?.Name : null;

    /// <summary>
    /// Ends when the popup has closed again; at once where there is nothing to present. A plain win, which is no
    /// special result, closes early once <paramref name="cutShort"/> holds.
    /// </summary>
    internal IEnumerable<Wait> Present(SpinResult result, Func<bool> cutShort)
    {
        var headline = result.Headline;
        if (headline is null && result.Wins.Count == 0)
        {
            yield break;
        }

        var isPlain = headline is null && result.FreeSpins is null;
        (sunburst.Visible, title.Picture) = (headline is not null || result.FreeSpins is not null, headline?.Title);
        sunburst.Opacity = headline is null ? 0.3f : 1;
        if (result.Wins.Count > 0)
        {
            board.ShowWins(result);
        }

        Shower(headline);
        FlashAmount(result.TotalWin, headline is null ? -202 : 140);
        this.Run(RainOnBalance());
        sound.PlayEffect(headline is null ? Sounds.Win : "slot/fanfare");
        this.ScaleTo(1, Popup.OpenSeconds, Ease.OutExpo);
        var isDue = false;
        var timer = this.After(ShowSeconds, () => isDue = true);
        yield return Wait.Until(() => isDue || (isPlain && cutShort()));
        timer.Cancel();

        shower.DestroyChildren();
        board.ShowTable();
        yield return this.ScaleTo(0, Popup.OpenSeconds, Ease.OutExpo);
    }

    void Shower(Headline? headline)
    {
        var fountain = shower.Add(Effects.CoinFountain(headline?.Shower), 0, headline is null ? -190 : -40);
        fountain.Burst(headline is null ? 10 : 30);
        fountain.Rate = headline is null ? 0 : 24;
    }

    void FlashAmount(decimal total, float y)
    {
        (amount.Text, amountPlate.Y) = (Money.Signed(total), y + 40);
        amountPlate.MoveTo(new(0, y), 0.6f, Ease.OutBack);
    }

    IEnumerable<Wait> RainOnBalance()
    {
        for (var thrown = 0; thrown < RainCoins; thrown++)
        {
            // The popup is still growing, so the coins fly beside it.
            var coin = Parent!.Add(new Sprite("common/coin"), Position);
            coin.MoveToWorld(coinTarget.WorldPosition, RainFlightSeconds, Ease.OutExpo);
            coin.After(RainLifeSeconds, coin.Destroy);
            yield return Wait.Seconds(RainInterval);
        }
    }
}
