namespace GameHall.PracticeServer;

/// <summary>Zoo Roulette: four beasts, four birds, a bet on each group, and the crocodile that takes all.</summary>
public sealed class ZooRouletteTable(Hall hall) : RingTable<ZooRouletteTable.Animal>(hall, GameRules, Animals)
{
    const string Beasts = "9";
    const string Birds = "10";
    const int GroupMultiplier = 2;

    // With the winner and the payout it makes 23 s, of which the client's run takes all but 10.
    const double SpinSeconds = 13.5;

    static readonly Animal[] Animals =
    [
        new(1, "lion", 4, 24, Beasts),
        new(2, "elephant", 8, 12, Beasts),
        new(3, "panda", 12, 8, Beasts),
        new(4, "monkey", 24, 4, Beasts),
        new(5, "eagle", 4, 24, Birds),
        new(6, "peacock", 8, 12, Birds),
        new(7, "owl", 12, 8, Birds),
        new(8, "parrot", 24, 4, Birds),
        new(14, "crocodile", 4, 0, Group: null),
    ];

    static readonly TableRules GameRules =
        new("ZOO_GAME_", "zoo_game", [.. AreasOf(Animals), new(Beasts, 30), new(Birds, 30)]) { WinnerSeconds = 5 };

    public override decimal Pays(Animal result, string area) =>
        area == result.Group ? GroupMultiplier : base.Pays(result, area);

    protected override double RevealSeconds(Animal result) => SpinSeconds;

    protected override string WinCard(Animal result) => $"{result.Area}|{result.Name}";

    protected override void DescribeTraffic(Payload push, int playersPresent) =>
        push["online_users_count"] = playersPresent;

    protected override void DescribeJoin(Payload answer, Account account)
    {
        base.DescribeJoin(answer, account);

        // Only an arrival tells the client how many are here, so the player hears of their own.
        var arrival = account.ToRecord();
        DescribeTraffic(arrival, Players.Count());
        account.Push(Rules.Prefix + "JOIN_USERS", arrival);
    }

    /// <summary>An animal, and the area of its group.</summary>
    public sealed record Animal(int Id, string Name, int Chance, int Multiplier, string? Group)
        : RingSymbol(Id, Chance, Multiplier);
}
