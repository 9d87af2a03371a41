namespace GameHall.PracticeServer;

/// <summary>What a practice player does with a turn.</summary>
public enum TeenPattiMove
{
    Chaal,
    Raise,
    Pack,
    Show,
    SideShow,
}
