namespace GameHall.Client.Games.SevenUpDown;

/// <summary>The three areas, by the names that the server uses for bets and for winners.</summary>
static class Side
{
    public const string Down = "two_six";
    public const string Seven = "seven";
    public const string Up = "eight_twelve";

    /// <summary>Whatever names neither of the outer areas counts as a seven.</summary>
    public static string Of(string winner) => winner is Down or Up ? winner : Seven;

    /// <summary>An area's own picture of a kind: "area", "light" or "result".</summary>
    public static Picture Art(string kind, string side) => $"seven-up-down/{kind}-{Of(side).Replace('_', '-')}";
}
