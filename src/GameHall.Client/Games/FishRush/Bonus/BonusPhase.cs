namespace GameHall.Client.Games.FishRush;

/// <summary>The table's cycle.</summary>
public enum BonusPhase
{
    Normal,
    Sweep,
    Formation,
}
