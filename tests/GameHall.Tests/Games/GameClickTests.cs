namespace GameHall.Tests.Games;

/// <summary>How many clicks a game's controls play, one row a control, as the lobby's own table does.</summary>
public sealed class GameClickTests : WorldTest
{
    /// <summary>The tile that opens each game's scene.</summary>
    static readonly Dictionary<string, string> Tiles = new()
    {
        ["DragonTiger"] = "DragonTiger",
        ["Crash"] = "Crash",
        ["HorsRacing"] = "HorseRacing",
    };

    /// <summary>What a scene is told first, where its controls need a running table to be live.</summary>
    static readonly Dictionary<string, (string Name, string Data)[]> Openings = new()
    {
        ["Crash"] =
        [
            ("CRASH_GAME_INFO", "{'game_state':'bet_timer_start','game_id':'R','total_wallet':1000,"
                + "'user_total_bet_amount':0,'user_info':{'crash_config':''},'timer':15,'last_win_cards':[]}"),
        ],
    };

    [Theory]
    [InlineData("DragonTiger", "", "Menu", 1)]
    [InlineData("Crash", "", "Menu", 0)]
    [InlineData("Crash", "Menu", "Rules", 0)]
    [InlineData("Crash", "Menu", "Lobby", 1)]
    [InlineData("Crash", "Menu Lobby", "No", 1)]
    [InlineData("Crash", "Menu Lobby", "Yes", 1)]
    [InlineData("Crash", "", "Coin_100", 1)]
    [InlineData("Crash", "Coin_100", "Guess", 0)]
    [InlineData("Crash", "", "AutoMode", 0)]
    [InlineData("Crash", "AutoMode Coin_100", "StartStop", 0)]
    [InlineData("Crash", "Coin_100", "Clear", 0)]
    [InlineData("Crash", "", "FleePlus", 0)]
    [InlineData("Crash", "FleeCondition", "Key_1", 0)]
    [InlineData("Crash", "", "History", 0)]
    [InlineData("HorsRacing", "", "Menu", 1)]
    [InlineData("HorsRacing", "Menu Lobby", "No", 1)]
    [InlineData("HorsRacing", "", "Players", 1)]
    [InlineData("HorsRacing", "", "Jackpot", 1)]
    [InlineData("HorsRacing", "", "Lucky", 1)]
    [InlineData("HorsRacing", "Lucky", "GameTab", 1)]
    [InlineData("HorsRacing", "", "Trend", 1)]
    [InlineData("HorsRacing", "", "Chat", 1)]
    [InlineData("HorsRacing", "Chat", "EmojiTab", 1)]
    [InlineData("HorsRacing", "Chat", "CloseChat", 1)]
    public void EachControlClicksAsOftenAsItShould(string scene, string before, string control, int clicks)
    {
        var player = World.Guest().EnterScripted(Tiles[scene], scene);
        foreach (var (name, data) in Openings.GetValueOrDefault(scene, []))
        {
            player.Push(name, data);
        }

        foreach (var tap in before.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            player.Tap(tap);
        }

        player.SoundsPlayed.Clear();
        player.Tap(control);
        Assert.Equal(clicks, player.SoundsPlayed.Count(sound => sound == Sounds.Click));
    }
}
