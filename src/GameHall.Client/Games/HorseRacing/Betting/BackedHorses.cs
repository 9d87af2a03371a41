namespace GameHall.Client.Games.HorseRacing;

/// <summary>Holds the player to three horses a race, counting the bets that still await their answer.</summary>
sealed class BackedHorses
{
    const int MostHorses = 3;

    readonly HashSet<string> accepted = [];
    readonly List<string> asked = [];

    /// <summary>Notes a bet that is about to be sent; false where it would be on a fourth horse.</summary>
    public bool TryAsk(string horse)
    {
        var allowed = accepted.Concat(asked).Append(horse).Distinct().Count() <= MostHorses
            || accepted.Contains(horse);
        if (allowed)
        {
            asked.Add(horse);
        }

        return allowed;
    }

    public void Accept(string horse)
    {
        asked.Remove(horse);
        accepted.Add(horse);
    }

    /// <summary>Echoes and refusals come in the order of the bets, so the refused one is the oldest.</summary>
    public void Refuse()
    {
        if (asked.Count > 0)
        {
            asked.RemoveAt(0);
        }
    }

    public void Clear()
    {
        accepted.Clear();
        asked.Clear();
    }
}
