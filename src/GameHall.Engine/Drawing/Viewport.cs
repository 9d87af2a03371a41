namespace GameHall.Engine;

/// <summary>Where the logical screen lies in a window's pixels: as large as fits, centred between bars.</summary>
public readonly record struct Viewport(float Scale, Vector2 Offset)
{
    public static Viewport Fit(int width, int height)
    {
        var scale = Math.Max(0.05f, Math.Min(width / Screen.Width, height / Screen.Height));
        return new(scale, Vector2.Round((new Vector2(width, height) - (Screen.Size * scale)) / 2));
    }

    public Vector2 ToScreen(Vector2 pixel) => (pixel - Offset) / Scale;
}
