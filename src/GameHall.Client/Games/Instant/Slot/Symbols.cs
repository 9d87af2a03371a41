namespace GameHall.Client.Games.Instant.Slot;

/// <summary>The reels' symbols, by the names that the server calls them.</summary>
static class Symbols
{
    static readonly Dictionary<string, Picture> Pictures = new()
    {
        ["mango"] = "slot/mango",
        ["seven"] = "slot/lucky-seven",
        ["lotus"] = "slot/lotus-flower",
        ["bell"] = "slot/bell",
        ["jackpot"] = "slot/jackpot-crown",
        ["diya"] = "slot/lamp",
        ["bar"] = "slot/bar",
        ["free_spin"] = "slot/free-spin",
    };

    public static IReadOnlyList<string> All { get; } = [.. Pictures.Keys];

    /// <summary>Null for a name that has no picture.</summary>
    public static Picture? PictureOf(string name) => Pictures.GetValueOrDefault(name);
}
