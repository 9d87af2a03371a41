using System.Globalization;

namespace GameHall.Client.Games.FishRush;

/// <summary>Fish Rush's three requests. Each is answered under its own name.</summary>
static class FishRushRequests
{
    public const string BetListName = "FISH_RUSH_BetList";
    public const string GameInfoName = "FISH_RUSH_GameInfo";
    public const string FishKillName = "FISH_RUSH_FishKill";

    public static Request BetList() => Request.Plain(BetListName);

    public static Request GameInfo(string betId) => Request.With(GameInfoName, ("bet_id", betId));

    public static Request FishKill(int bet, int fishId, int fishKey, string playerKey) => Request.With(
        FishKillName,
        ("bet", bet.ToString(CultureInfo.InvariantCulture)),
        ("fish_id", fishId),
        ("fish_key", fishKey),
        ("player_key", playerKey));
}
