namespace GameHall.Client.Wallet;

/// <summary>Celebrates an amount that has just been paid.</summary>
sealed class PrizePopup : HallPanel
{
    const int Coins = 40;

    readonly Label amount;
    readonly Particles fountain;
    Activity? closing;

    public PrizePopup(ClientCore core, string name, string title)
        : base(core, name, title, 560, 460)
    {
        Body.Add(new Sprite("common/ray-burst", 0.85f) { Opacity = 0.7f }, 0, -56).TurnBy(360, 24).Loop();
        fountain = Body.Add(Effects.CoinFountain(), 0, -40);
        Body.Add(new Sprite("wallet/riches-6", 1.8f), 0, -64);
        amount = Body.Add(new Sprite(Skins.Band(500, 68)), 0, 82).Add(new Label("", Styles.Gold(46), 380));
        Body.Add(new JewelButton("Ok", "OK", Jewel.Amber, 200, 56, Close), 0, 168);
        Title.BringToFront();
    }

    /// <summary>A low, flat popup under a light shade, so that what won stays in sight above it.</summary>
    /// <param name="below">How far under the middle of the screen it sits.</param>
    PrizePopup(ClientCore core, string name, string title, float below)
        : base(core, name, title, 560, 230)
    {
        Body.Y += below;
        (Shade, DimsPanelsBehind, NoticeY) = (LightShade, false, BelowFrame);
        Body.Add(new Sprite("common/ray-burst", 0.45f) { Opacity = 0.6f }, -170, 10).TurnBy(360, 24).Loop();
        fountain = Body.Add(Effects.CoinFountain(), -170, 0);
        Body.Add(new Sprite("wallet/riches-6", 0.95f), -170, 10);
        amount = Body.Add(new Sprite(Skins.Band(300, 64)), 90, -18).Add(new Label("", Styles.Gold(42), 260));
        Body.Add(new JewelButton("Ok", "OK", Jewel.Amber, 180, 52, Close), 90, 62);
        Title.BringToFront();
    }

    static SKColor LightShade => new(0x5008020F);

    /// <inheritdoc cref="PrizePopup(ClientCore, string, string, float)"/>
    public static PrizePopup Low(ClientCore core, string name, string title, float below) =>
        new(core, name, title, below);

    /// <param name="seconds">After this it closes by itself; null waits for the player.</param>
    public void Show(string prize, float? seconds = null)
    {
        amount.Text = prize;
        OpenPanel();
        fountain.Burst(Coins);
        Core.Sound.PlayOneShot("wallet/prize");
        closing?.Cancel();
        closing = seconds is { } delay ? this.After(delay, () => ClosePanel()) : null;
    }
}
