namespace GameHall.Engine;

/// <summary>The way a partly filled node grows.</summary>
public enum FillDirection
{
    Rightwards,
    Leftwards,
    Upwards,
    Clockwise,
}
