namespace GameHall.Client.Games.Shared;

/// <summary>What a seat and the player's own panel share: picture, name, balance and the result of a payout.</summary>
public abstract class PlayerSpot : Node
{
    const string Rise = "WinPlusMinus_Anim";

    readonly SeatStyle style;
    readonly bool replaysResult;
    readonly Figure result;
    readonly Sprite resultPlate;
    readonly Label resultLabel;

    /// <param name="own">The player's own panel, rather than a seat for another player.</param>
    protected PlayerSpot(ClientCore core, SeatStyle style, bool own, float zoom, Label name, Label balance)
    {
        (this.style, NameLabel, BalanceLabel) = (style, name, balance);
        replaysResult = own && style.OwnResultReplays;
        var labelSeconds = own ? style.OwnLabelSeconds : style.SeatLabelSeconds;
        WinCircle = Add(new CircleAnimation(style.WinEffect));
        Portrait = Add(new Avatar(core, zoom));
        result = Add(new Figure { Opacity = 0 }, 0, -14);
        resultPlate = result.Add(new Sprite());
        resultLabel = result.Add(new Label("", Styles.Body(20), 104));
        result.Define(Rise, new Clip(labelSeconds, Ease.OutCubic)
            .ShiftY(result, (0, 0), (0.6f, -30))
            .Scale(result, (0, 0.4f), (0.25f, 1))
            .Fade(result, style.KeepsResult ? [(0, 1)] : [(0, 1), (labelSeconds - 0.15f, 1), (labelSeconds, 0)]));
    }

    public Avatar Portrait { get; }

    /// <summary>
    /// Written with two decimals and thousands separators; a seat's win writes it plainly instead, until it next
    /// changes (<see cref="ShowPlainChips"/>).
    /// </summary>
    public decimal Chips
    {
        get;
        set
        {
            field = value;
            BalanceLabel.Text = Money.Balance(value);
        }
    }

    /// <summary>
    /// This payout's result while it waits to be shown; null where the player is not among the payees.
    /// </summary>
    public decimal? WinOrLoseChips { get; set; }

    protected Label NameLabel { get; }

    protected Label BalanceLabel { get; }

    protected CircleAnimation WinCircle { get; }

    /// <summary>The little jolt of a pile from which a chip leaves.</summary>
    public static void Nudge(Node pile)
    {
        pile.Y = -6;
        pile.MoveTo(Vector2.Zero, 0.25f, Ease.OutBack);
    }

    public virtual void SetPlayerData(PlayerRecord player)
    {
        (NameLabel.Text, Chips) = (player.Name, player.Wallet);
        Portrait.Show(player.PictureUrl, player.VipLevel);
    }

    /// <summary>Shows the waiting result: once, or with every chip until the table is cleared.</summary>
    public void UpdateWinLossChips()
    {
        if (WinOrLoseChips is not { } amount)
        {
            return;
        }

        if (!replaysResult)
        {
            WinOrLoseChips = null;
        }

        var jewel = amount < 0 ? Jewel.Sapphire : Jewel.Amber;
        resultPlate.Picture = style.Inks is null ? Skins.Button(116, 32, jewel) : null;
        resultLabel.Style = style.Inks is { } inks ? Inked(amount < 0 ? inks.Loss : inks.Win) : jewel.Caption(19);
        resultLabel.Text = Money.Signed(amount);
        result.BringToFront();
        result.Play(Rise);
        if (amount >= 0)
        {
            WinCircle.Show();
        }

        OnResultShown(amount);
    }

    /// <summary>Takes away a result that is waiting or on show.</summary>
    protected void ClearResult()
    {
        result.Stop();
        WinCircle.StopEffect();
        (WinOrLoseChips, result.Opacity) = (null, 0);
    }

    protected virtual void OnResultShown(decimal amount)
    {
    }

    /// <summary>Writes a balance in its shortest plain form, as it reads after a win: 1050.</summary>
    protected void ShowPlainChips(decimal chips)
    {
        Chips = chips;
        BalanceLabel.Text = Money.Plain(chips);
    }

    // Pure red is too dark to be read against a dark outline.
    static TextStyle Inked(SKColor ink) =>
        new(26, ink) { Outline = ink == SKColors.Red ? Palette.Text : Palette.Outline, OutlineWidth = 6 };
}
