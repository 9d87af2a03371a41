namespace GameHall.Client.Wallet;

/// <summary>Shows an amount that has just been paid.</summary>
sealed class PrizePopup : FramedPopup
{
    static readonly SKColor LightShade = new(0x5008020F);

    static readonly Parts Tall = new(
        460, (new(0, -64), 1.8f), (new(0, 82), new(500, 68), 46, 380), (new(0, 168), new(200, 56)));

    static readonly Parts Flat = new(
        230, (new(-170, 10), 0.95f), (new(90, 0), new(300, 64), 42, 260), null);

    readonly ClientCore core;
    readonly Label amount;
    Activity? closing;

    /// <summary>A popup that the player closes, with its OK and close buttons.</summary>
    public PrizePopup(ClientCore core, string name, string title)
        : this(core, name, title, Tall)
    {
        AddCloseButton(Close);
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
        : base(name, title, 560, parts.Height)
    {
        this.core = core;
        var (riches, band) = (parts.Riches, parts.Amount);
        Body.Add(new Sprite("wallet/riches-6", riches.Zoom), riches.At);
        amount = Body.Add(new Sprite(Skins.Band(band.Size.X, band.Size.Y)), band.At)
            .Add(new Label("", Styles.Gold(band.TextSize), band.TextWidth));
        if (parts.Ok is var (at, size))
        {
            Body.Add(new JewelButton("Ok", "OK", Jewel.Amber, size.X, size.Y, Close), at);
        }

        Title.BringToFront();
    }

    /// <summary>A low popup with no buttons, which closes by itself: <see cref="Show"/> is given the time.</summary>
    /// <inheritdoc cref="PrizePopup(ClientCore, string, string, float)"/>
    public static PrizePopup Low(ClientCore core, string name, string title, float below) =>
        new(core, name, title, below);

    /// <param name="seconds">After this it closes by itself; null waits for the player.</param>
    public void Show(string prize, float? seconds = null)
    {
        amount.Text = prize;
        OpenPanel();
        closing?.Cancel();
        closing = seconds is { } delay ? this.After(delay, () => ClosePanel()) : null;
    }

    void Close()
    {
        core.Sound.Click();
        ClosePanel();
    }

    /// <summary>Where one size of the popup puts its parts; a popup without an OK button has none.</summary>
    sealed record Parts(
        float Height,
        (Vector2 At, float Zoom) Riches,
        (Vector2 At, Vector2 Size, float TextSize, float TextWidth) Amount,
        (Vector2 At, Vector2 Size)? Ok);
}
