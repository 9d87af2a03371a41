namespace GameHall.Client.Games.Shared;

/// <summary>Counts the areas that the player uses in a round: those tapped for a bet, until the next round.</summary>
public sealed class AreaLimit(int mostAreas)
{
    public const string Notice = "Players cannot bet more then the maximum betting area";

    readonly HashSet<BetArea> betted = [];

    // A refusal names no area, but the server deals with the bets in their order.
    readonly Queue<BetArea> asked = [];

    /// <summary>Counts a bet that is about to be sent, unless it would use one area too many.</summary>
    public bool TryAsk(BetArea area)
    {
        var allowed = betted.Contains(area) || betted.Union(asked).Count(used => used != area) < mostAreas;
        if (allowed)
        {
            asked.Enqueue(area);
        }

        return allowed;
    }

    /// <summary>Answered either way: an area counts from the tap on, even where the server refuses the bet.</summary>
    public void Answered()
    {
        if (asked.TryDequeue(out var area))
        {
            Mark(area);
        }
    }

    public void Mark(BetArea area) => betted.Add(area);

    public void Reset()
    {
        betted.Clear();
        asked.Clear();
    }
}
