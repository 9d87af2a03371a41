namespace GameHall.Client.Games.Roulette;

/// <summary>Brings the wheel from the head of the table to the middle of the screen, and takes it back.</summary>
sealed class TableZoom
{
    /// <summary>What darkens the table while the wheel is near.</summary>
    public static readonly SKColor Shade = new(0x8C08020F);

    const float Seconds = 0.7f;
    const float RestingScale = 0.55f;

    static readonly Vector2 Resting = new(640, 150);
    static readonly Vector2 Near = new(640, 348);

    readonly Node wheel;
    readonly Node shade;
    readonly Node lettering;
    float letteringDarkness;

    /// <param name="shade">Darkens the table while the wheel is near.</param>
    /// <param name="lettering">Lies over the shade, and darkens with it.</param>
    public TableZoom(Node wheel, Node shade, Node lettering)
    {
        (this.wheel, this.shade, this.lettering) = (wheel, shade, lettering);
        (wheel.Position, wheel.Scale, shade.Opacity) = (Resting, new(RestingScale), 0);
    }

    public void Start() => Glide(Near, 1, 1);

    public void Stop() => Glide(Resting, RestingScale, 0);

    void Glide(Vector2 position, float scale, float darkness)
    {
        wheel.MoveTo(position, Seconds, Ease.InOutQuad);
        wheel.ScaleTo(scale, Seconds, Ease.InOutQuad);
        shade.FadeTo(darkness, Seconds);
        lettering.Animate(nameof(Node.Tint), () => letteringDarkness, darkness, Darken, Seconds);
    }

    void Darken(float darkness)
    {
        letteringDarkness = darkness;
        var light = (byte)MathF.Round(255 * (1 - (darkness * Shade.Alpha / 255f)));
        lettering.Tint = new(light, light, light);
    }
}
