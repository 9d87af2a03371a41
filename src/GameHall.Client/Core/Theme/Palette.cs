namespace GameHall.Client.Core;

/// <summary>The hall's colours: a palace at night.</summary>
public static class Palette
{
    public static readonly SKColor Ground = new(0xFF2C1259);
    public static readonly SKColor Outline = new(0xFF14061F);
    public static readonly SKColor Text = new(0xFFFFF6E0);
    public static readonly SKColor Secondary = new(0xFFCDB4F0);
    public static readonly SKColor Money = new(0xFFFFD95E);
    public static readonly SKColor Alert = new(0xFFFF2A44);

    /// <summary>The tint of whatever is not chosen.</summary>
    public static readonly SKColor Dimmed = new(0xFF808080);
}
