namespace GameHall.Client.Games.DragonTiger;

/// <summary>The three areas, by the names that the server uses for bets and for winners.</summary>
static class Side
{
    public const string Dragon = "dragon";
    public const string Tie = "tie";
    public const string Tiger = "tiger";

    /// <summary>Whatever names neither the dragon nor the tiger counts as a tie.</summary>
    public static string Of(string winner) => winner is Dragon or Tiger ? winner : Tie;

    public static Picture Marker(string winner) => $"dragon-tiger/result-{Of(winner)}";
}
