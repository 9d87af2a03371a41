namespace GameHall.Client.Games.TeenPatti;

/// <summary>The seat that the player last held at a Teen Patti table. It outlives each table, to number the next.</summary>
public sealed class KeptSeat
{
    public int Index { get; set; }
}
