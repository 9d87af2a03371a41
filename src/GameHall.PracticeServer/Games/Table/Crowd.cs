namespace GameHall.PracticeServer.Core;

/// <summary>The practice players at one table, of whom the first few have the seats, and their whims.</summary>
sealed class Crowd(Roster roster, Random random, TableRules rules)
{
    // Practice players leave the two highest chips to the player.
    const int CrowdChips = 6;

    readonly List<PracticePlayer> players = [];

    public IReadOnlyList<PracticePlayer> Players => players;

    public void Gather()
    {
        for (var size = random.Next(14, 25); players.Count < size;)
        {
            players.Add(roster.Take(random));
        }
    }

    /// <summary>Nobody keeps a seat without the chips to use it.</summary>
    public void TopUp() => players.ForEach(player => Roster.TopUp(player));

    public void Disperse()
    {
        players.ForEach(roster.GiveBack);
        players.Clear();
    }

    /// <summary>Someone goes, and a newcomer takes their place, so that nobody else changes seats.</summary>
    public (PracticePlayer Gone, PracticePlayer Come) Swap()
    {
        var place = random.Next(players.Count);
        var gone = players[place];
        players[place] = roster.Take(random);
        roster.GiveBack(gone);
        return (gone, players[place]);
    }

    /// <summary>A bet that somebody would like to make. Half come from the seats, and most are small.</summary>
    public BetBook.Bet NextBet() => new(
        players[random.Next(random.Next(2) == 0 ? rules.Seats : players.Count)],
        random.Pick(rules.Areas, area => area.Popularity).Id,
        rules.Chips[(int)(Math.Pow(random.NextDouble(), 1.8) * Math.Min(CrowdChips, rules.Chips.Count))]);
}
