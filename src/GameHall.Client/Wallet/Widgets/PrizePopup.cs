namespace GameHall.Client.Wallet;

/// <summary>Celebrates an amount that has just been paid.</summary>
sealed class PrizePopup : HallPanel
{
    const int Coins = 40;

    static readonly SKColor LightShade = new(0x5008020F);

    static readonly Parts Tall = new(
        460, (new(0, -56), 0.85f, 0.7f), new(0, -40), (new(0, -64), 1.8f), (new(0, 82), new(500, 68), 46, 380),
        (new(0, 168), new(200, 56)));

    static readonly Parts Flat = new(
        230, (new(-170, 10), 0.45f, 0.6f), new(-170, 0), (new(-170, 10), 0.95f),
        (new(90, -18), new(300, 64), 42, 260), (new(90, 62), new(180, 52)));

    readonly Label amount;
    readonly Particles fountain;
    Activity? closing;

    public PrizePopup(ClientCore core, string name, string title)
        : this(core, name, title, Tall)
    {
    }

    /// <summary>A low, flat popup under a light shade, so that what won stays in sight above it.</summary>
    /// <param name="below">How far under the middle of the screen it sits.</param>
    PrizePopup(ClientCore core, string name, string title, float below)
        : this(core, name, title, Flat)
    {
        Body.Y += below;
        (Shade, DimsPanelsBehind, NoticeY) = (LightShade, false, BelowFrame);
    }

    PrizePopup(ClientCore core, string name, string title, Parts parts)
        : base(core, name, title, 560, parts.Height)
    {
        var (burst, riches, band, ok) = (parts.Burst, parts.Riches, parts.Amount, parts.Ok);
        Body.Add(new Sprite("common/ray-burst", burst.Zoom) { Opacity = burst.Opacity }, burst.At)
            .TurnBy(360, 24)
            .Loop();
        fountain = Body.Add(Effects.CoinFountain(), parts.Fountain);
        Body.Add(new Sprite("wallet/riches-6", riches.Zoom), riches.At);
        amount = Body.Add(new Sprite(Skins.Band(band.Size.X, band.Size.Y)), band.At)
            .Add(new Label("", Styles.Gold(band.TextSize), band.TextWidth));
        Body.Add(new JewelButton("Ok", "OK", Jewel.Amber, ok.Size.X, ok.Size.Y, Close), ok.At);
        Title.BringToFront();
    }

    /// <inheritdoc cref="PrizePopup(ClientCore, string, string, float)"/>
    public static PrizePopup Low(ClientCore core, string name, string title, float below) =>
        new(core, name, title, below);

    /// <param name="seconds">After this it closes by itself; null waits for the player.</param>
    public void Show(string prize, float? seconds = null)
    {
        amount.Text = prize;
        OpenPanel();
        fountain.Burst(Coins);
        closing?.Cancel();
        closing = seconds is { } delay ? this.After(delay, () => ClosePanel()) : null;
    }

    /// <summary>Where one size of the popup puts its parts.</summary>
    sealed record Parts(
        float Height,
        (Vector2 At, float Zoom, float Opacity) Burst,
        Vector2 Fountain,
        (Vector2 At, float Zoom) Riches,
        (Vector2 At, Vector2 Size, float TextSize, float TextWidth) Amount,
        (Vector2 At, Vector2 Size) Ok);
}
