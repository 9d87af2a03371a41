namespace GameHall.PracticeServer;

/// <summary>A player at a Teen Patti table, and their part in the running game.</summary>
public sealed class TeenPattiSeat(TeenPattiTable table, int index, Player player)
{
    public TeenPattiTable Table => table;

    public int Index => index;

    public Player Player => player;

    /// <summary>Null for a player who only watches.</summary>
    public TeenPattiHand? Hand { get; private set; }

    public bool HasSeen { get; internal set; }

    public bool HasPacked { get; internal set; }

    public bool IsInHand => Hand is not null && !HasPacked;

    /// <summary>The hand has been laid open for the whole table.</summary>
    internal bool IsShown { get; set; }

    internal bool HasWon { get; set; }

    internal decimal LastPaid { get; set; }

    internal int TurnsPlayed { get; set; }

    /// <summary>How many turns in a row have run out. It carries over from game to game.</summary>
    internal int TurnsMissed { get; set; }

    /// <summary>When the connection was lost; null while the player is here.</summary>
    internal DateTimeOffset? AwaySince { get; set; }

    internal void Reset(TeenPattiHand? hand) =>
        (Hand, HasSeen, HasPacked, IsShown, HasWon, LastPaid, TurnsPlayed) = (hand, false, false, false, false, 0, 0);

    /// <summary>Sends an event, named without the game's prefix, to a real player who is here.</summary>
    internal void Push(string name, object? data = null)
    {
        if (AwaySince is null)
        {
            (player as Account)?.Push(TeenPattiModule.Prefix + name, data);
        }
    }

    /// <summary>The card codes, or a blank for each where they must stay secret.</summary>
    internal string[] Cards(bool open) => [.. Hand?.Cards.Select(card => open ? card.ToString() : "") ?? []];
}
