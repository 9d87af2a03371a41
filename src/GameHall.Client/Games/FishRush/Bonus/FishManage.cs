/*
 * Runs one endless routine, Cycle, from the constructor on: a spawner fills the sea, a wave sweeps
 * it, a formation swims through, and normal play returns. Phase tells which step is on.
 */
namespace GameHall.Client.Games.FishRush;

/// <summary>Runs the cycle of normal play, the wave that clears the sea, and one formation after another.</summary>
public sealed class FishManage : Node
{
    const float NormalSeconds = 60;
    const float BannerDelaySeconds = 0.2f;
    const float LeastBonusSeconds = 2;

    readonly Sea sea;
    readonly Backdrop backdrop;
    readonly BonusBanner banner;
    /// <summary>
    /// Cleared as each normal phase starts, so a call to ChangeToBonus during the wave or the
    /// formation has no effect.
    /// </summary>
    bool isBonusDue;

    internal FishManage(Sea sea, Backdrop backdrop, BonusBanner banner)
    {
        (this.sea, this.backdrop, this.banner) = (sea, backdrop, banner);
        this.Run(Cycle());
    }

    public BonusPhase Phase { get; private set; }

    /// <summary>Ends normal play before its time.</summary>
    public void ChangeToBonus() => isBonusDue = true;

    IEnumerable<Wait> Cycle()
    {
        for (var round = 0; ; round++)
        {
            (Phase, isBonusDue) = (BonusPhase.Normal, false);
            var normal = Add(new FishSpawner(sea));
            // Hung on the spawner so that it ends with it; on this node, a timer left from a phase
            // cut short could end the next one early.
            normal.After(NormalSeconds, ChangeToBonus);
            yield return Wait.Until(() => isBonusDue);
            normal.Destroy();

            Phase = BonusPhase.Sweep;
            var wave = Add(new Wave(sea));
            this.After(BannerDelaySeconds, banner.Show);
            yield return Wait.Until(() => wave.X <= Screen.Width);
            backdrop.Change();
            yield return Wait.Until(() => wave.HasPassed);
            wave.Destroy();

            Phase = BonusPhase.Formation;
            var formation = this.Run(Formations.Start(sea, round));
            // Gives the formation time to bring in fish; without it the next check could find the
            // sea still empty and end the phase at once.
            yield return Wait.Seconds(LeastBonusSeconds);
            yield return Wait.Until(() => !sea.HasCountedFish);
            formation.Cancel();
        }
    }
}
