namespace GameHall.Client.Games.AndarBahar;

/// <summary>The two sides, by the names that the server uses for bets and for winners.</summary>
static class Side
{
    public const string Andar = "andar";
    public const string Bahar = "bahar";

    /// <summary>Whatever does not name Andar counts as Bahar.</summary>
    public static string Of(string winner) => winner == Andar ? Andar : Bahar;

    public static SKColor ColorOf(string winner) => winner == Andar ? new(0, 162, 255) : new(255, 95, 163);
}
