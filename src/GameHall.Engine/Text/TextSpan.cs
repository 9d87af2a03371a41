namespace GameHall.Engine;

/// <summary>A stretch of a text, in UTF-16 units, that has a colour of its own.</summary>
public readonly record struct TextSpan(int Start, int Length, SKColor Color);
