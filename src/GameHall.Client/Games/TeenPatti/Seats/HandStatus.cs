namespace GameHall.Client.Games.TeenPatti;

/// <summary>How a player stands in the game. The names are what the seat's label reads.</summary>
public enum HandStatus
{
    Blind,

    /// <summary>My own hand after the deal, before I look.</summary>
    See,
    Seen,
    Packed,
}
