namespace GameHall.Client.Games.Instant.Slot;

/// <summary>The title of a special result, and what is showered behind it.</summary>
sealed record Headline(Picture Title, Picture Shower)
{
    public static readonly Headline BigWin = new("slot/headline-big-win", "common/coin");
    public static readonly Headline Jackpot = new("slot/headline-jackpot", "common/gem-ruby");
    public static readonly Headline FreeSpins = new("slot/headline-free-spins", "slot/star");
    public static readonly Headline Sevens = new("slot/headline-sevens", "common/coin");
}
