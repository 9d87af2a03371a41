namespace GameHall.Engine;

/// <summary>Which part of a label stands at its position.</summary>
public enum Align
{
    Centre,
    Left,
    Right,
}
