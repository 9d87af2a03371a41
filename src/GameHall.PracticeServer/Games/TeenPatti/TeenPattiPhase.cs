namespace GameHall.PracticeServer;

/// <summary>Where a Teen Patti table stands.</summary>
public enum TeenPattiPhase
{
    /// <summary>For a second player.</summary>
    Waiting,
    Countdown,

    /// <summary>The boots are paid and the cards are about to be dealt.</summary>
    Boot,
    Playing,
    Result,
    Ended,
}
