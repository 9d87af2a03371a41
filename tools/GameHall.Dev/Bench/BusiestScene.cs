using GameHall.Dev.Tours;

namespace GameHall.Dev.Bench;

/// <summary>A screen from the moment at which its tour says it is busiest; for a game, also its opening.</summary>
sealed class BusiestScene : PlayedScene
{
    readonly long? openMs;
    readonly long? reopenMs;

    public BusiestScene(BenchSetting setting, IHasBusiestMoment tour)
        : base(setting)
    {
        if (Player.Core.Games.Entries.FirstOrDefault(game => game.Key == tour.Name) is { } game)
        {
            (openMs, reopenMs) = (Visit(game), Visit(game));
        }

        tour.ReachBusiestMoment(Player);
    }

    public override BenchResult Complete(BenchResult result) => result with { OpenMs = openMs, ReopenMs = reopenMs };
}
