namespace GameHall.Client.Games.Instant.Slot;

/// <summary>One symbol on a reel: plain, dimmed, or lit and pulsing.</summary>
public sealed class ReelCell : Node
{
    const float DimOpacity = 120 / 255f;
    const float PulseSeconds = 0.35f;

    readonly Sprite light;
    readonly Sprite picture;

    internal ReelCell()
    {
        light = Add(new Sprite("slot/cell-light") { Visible = false });
        picture = Add(new Sprite());
    }

    public string Symbol { get; private set; } = "";

    public bool IsLit => light.Visible;

    /// <summary>A name without a picture leaves the cell as it was.</summary>
    internal void Show(string symbol)
    {
        if (Symbols.PictureOf(symbol) is { } known)
        {
            (Symbol, picture.Picture) = (symbol, known);
        }
    }

    internal void Rest(bool dimmed = false)
    {
        (light.Visible, Opacity) = (false, dimmed ? DimOpacity : 1);
        picture.SetScale(1);
    }

    internal void Light(string symbol)
    {
        Show(symbol);
        (light.Visible, Opacity) = (true, 1);
        picture.ScaleTo(1.1f, PulseSeconds, Ease.InOutSine).YoYo();
    }
}
