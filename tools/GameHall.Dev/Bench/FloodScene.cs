/*
 * Enters the Dragon Tiger table, waits until under 1.5 seconds of a pause are left, and then
 * injects made-up bet messages into the player's link before each frame, outside the measured
 * time.
 */
using GameHall.Client.Games.Shared;
using GameHall.PracticeServer;

namespace GameHall.Dev.Bench;

/// <summary>A whole betting phase of Dragon Tiger with a hundred bet echoes a second.</summary>
sealed class FloodScene : PlayedScene
{
    const double EchoesPerSecond = 100;

    /// <summary>
    /// The fixed seed gives each run the same bets.
    /// </summary>
    readonly Random random = new(1);
    double due;
    int total;

    public FloodScene(BenchSetting setting)
        : base(setting)
    {
        Player.Enter("DragonTiger", "DragonTiger");
        var table = Player.Hall.Module<DragonTigerTable>();
        Player.WaitUntil(() => table is { Phase: TablePhase.Pause, SecondsLeft: < 1.5 });
    }

    public override int? Frames => 15 * 60;

    public override void Prepare()
    {
        base.Prepare();
        // Carries the fraction over: at 60 frames a second 1.67 are due, so one is sent and the
        // next frame sends two.
        for (due += EchoesPerSecond * World.FrameSeconds; due >= 1; due--)
        {
            var (side, amount) = (random.Pick(["dragon", "tie", "tiger"]), random.Pick(ChipRow.UsualValues));
            total += amount;
            Player.Link.Inject($$$"""
                42["res",{"en":"DRAGON_TIGER_BET_INFO","data":{"user_id":"crowd","side":"{{{side}}}",
                "user_total_bet":{{{amount}}},"{{{side}}}":{{{total}}}}}]
                """);
        }
    }
}
