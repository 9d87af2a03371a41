namespace GameHall.PracticeServer;

/// <summary>The slot machine's reels, lines and pay table.</summary>
public static class SlotTables
{
    public const int Rows = 3;
    public const string Mango = "mango";
    public const string Bell = "bell";
    public const string Lotus = "lotus";
    public const string Diya = "diya";
    public const string Bar = "bar";
    public const string Seven = "seven";
    public const string Free = "free_spin";
    public const string Crown = "jackpot";

    /// <summary>The shortest run of crowns that wins the jackpot.</summary>
    public const int JackpotRun = 3;

    public static readonly IReadOnlyList<int> Bets = [1, 2, 5, 10, 20, 50, 100, 200];

    /// <summary>For each line, the row that it crosses on each reel.</summary>
    public static readonly IReadOnlyList<int[]> Lines =
    [
        [1, 1, 1, 1, 1], [0, 0, 0, 0, 0], [2, 2, 2, 2, 2], [0, 1, 2, 1, 0], [2, 1, 0, 1, 2],
        [0, 0, 1, 0, 0], [2, 2, 1, 2, 2], [1, 2, 2, 2, 1], [1, 0, 0, 0, 1],
    ];

    /// <summary>The band on each of the five reels, which stop independently.</summary>
    public static readonly IReadOnlyList<string> Band =
    [
        Mango, Bell, Seven, Lotus, Mango, Diya, Free, Bell, Mango, Bar, Lotus, Bell, Diya, Mango, Seven, Lotus,
        Free, Bell, Mango, Bar, Diya, Lotus, Crown, Mango, Bell, Seven, Diya, Free, Mango, Lotus, Bell, Bar,
    ];

    // Times the line's bet, for runs of two, three, four and five.
    static readonly Dictionary<string, int[]> Pays = new()
    {
        [Mango] = [2, 10, 30, 100],
        [Bell] = [0, 15, 50, 200],
        [Lotus] = [0, 20, 80, 300],
        [Diya] = [0, 35, 150, 600],
        [Bar] = [0, 60, 250, 1000],
        [Seven] = [0, 100, 500, 2500],
        [Free] = [0, 10, 25, 100],
    };

    public static int Reward(string item, int run) =>
        run >= 2 && Pays.TryGetValue(item, out var row) ? row[run - 2] : 0;

    public static int FreeSpins(string item, int run) => item != Free ? 0 : run switch
    {
        3 => 6,
        4 => 10,
        5 => 15,
        _ => 0,
    };
}
