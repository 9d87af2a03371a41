namespace GameHall.Dev.Bench;

/// <summary>
/// The lobby after two hundred trips into the games, with the memory after the first twenty beside it.
/// </summary>
sealed class RoundTripsScene : PlayedScene
{
    readonly long afterTwenty;

    public RoundTripsScene(BenchSetting setting)
        : base(setting)
    {
        var games = Player.Core.Games.Entries;
        for (var trip = 1; trip <= 200; trip++)
        {
            Visit(games[trip % games.Count]);
            afterTwenty = trip == 20 ? BenchResult.ResidentMb : afterTwenty;
        }
    }

    public override BenchResult Complete(BenchResult result) => result with { RssAfterTwentyMb = afterTwenty };
}
