using GameHall.Client.Games.Table;

namespace GameHall.Client.Games.Roulette;

/// <summary>Counts the areas that the player uses in a round: those with a bet, or with one on its way.</summary>
public sealed class AreaLimit
{
    const int MostAreas = 16;

    readonly HashSet<BetArea> betted = [];

    // Answers name no area, but they come in the order of the bets.
    readonly Queue<BetArea> asked = [];

    /// <summary>Counts a bet that is about to be sent, unless it would use one area too many.</summary>
    public bool TryAsk(BetArea area)
    {
        var allowed = betted.Union(asked).Count(used => used != area) < MostAreas;
        if (allowed)
        {
            asked.Enqueue(area);
        }

        return allowed;
    }

    public void Accepted()
    {
        if (asked.TryDequeue(out var area))
        {
            Mark(area);
        }
    }

    public void Refused() => asked.TryDequeue(out _);

    public void Mark(BetArea area) => betted.Add(area);

    public void Reset()
    {
        betted.Clear();
        asked.Clear();
    }
}
