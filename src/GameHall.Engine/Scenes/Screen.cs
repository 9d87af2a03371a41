namespace GameHall.Engine;

/// <summary>The one logical screen that everything is laid out on: origin top left, y downwards.</summary>
public static class Screen
{
    public const float Width = 1280;
    public const float Height = 720;

    /// <summary>Logical pixels to one scene unit; the screen is ten units high.</summary>
    public const float PixelsPerUnit = 72;

    public static Vector2 Size => new(Width, Height);

    public static Vector2 Centre => Size / 2;

    public static SKRect Bounds => new(0, 0, Width, Height);
}
