namespace GameHall.Client.Games.Table;

/// <summary>What a live table does otherwise than the usual one, beside what every game may.</summary>
public sealed record TableStyle : GameStyle;
