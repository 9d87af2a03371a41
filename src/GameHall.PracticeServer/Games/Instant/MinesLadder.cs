namespace GameHall.PracticeServer;

/// <summary>What Mines pays: the fair odds of getting so far, less the house's share.</summary>
public static class MinesLadder
{
    public const int Boxes = 25;
    public const int FewestMines = 2;
    public const int MostMines = Boxes - 1;

    const decimal ReturnToPlayer = 0.97m;

    public static decimal Multiplier(int mines, int diamonds) =>
        Bank.RoundDown(ReturnToPlayer * Ways(Boxes, diamonds) / Ways(Boxes - mines, diamonds));

    /// <summary>Every count has the same rungs; each further mine switches one more off at the start.</summary>
    public static List<string> Entries(int mines) =>
    [
        .. from rung in Enumerable.Range(1, Boxes - FewestMines)
           let diamonds = rung - (mines - FewestMines)
           select FormattableString.Invariant($"{rung}|{(diamonds > 0 ? Multiplier(mines, diamonds) : 0):0.##}"),
    ];

    /// <summary>The name of the banner that a win has earned; empty for a plain win.</summary>
    public static string WinType(decimal multiplier) => multiplier switch
    {
        >= 100 => "Epic Win",
        >= 50 => "Super Mega Win",
        >= 20 => "Mega Win",
        >= 10 => "Super Big Win",
        >= 5 => "Big Win",
        _ => "",
    };

    static long Ways(int boxes, int chosen) =>
        Enumerable.Range(1, chosen).Aggregate(1L, (ways, step) => ways * (boxes - step + 1) / step);
}
