/*
 * Plays a ring game as one guest, with the server's next symbol rigged so that each payout is
 * known beforehand. Play fixes the order, and the steps lean on it: the chips bet in Win are the
 * ones that the two rebet steps repeat. The last of these sets the balance to 100,000, which the
 * 25,000 bet in RejoinWithTheLedger needs. A derived tour supplies the areas and, through
 * PlayOwnRules, the part that the games do not share. Phases are awaited on the table rather than
 * timed.
 */
using GameHall.Client.Games.RingRoulette;
using GameHall.PracticeServer;

namespace GameHall.Dev.Tours;

/// <summary>The path that both ring games share: a win, a rebet that loses, a refused rebet, cuts, the exit.</summary>
/// <param name="rare">An area that pays x24, by name and id.</param>
/// <param name="other">The name of a second area.</param>
public abstract class RingTour<TSymbol>(
    string name, string tile, string scene, (string Name, int Id) rare, string other)
    : TableTour<TSymbol>(name, tile, scene)
    where TSymbol : PracticeServer.RingSymbol
{
    /// <summary>
    /// Two chips of 100 on the rare area and one of 1,000 on the other, 1,200 in all. It must match
    /// the bets in Win, since the rebet is checked against it.
    /// </summary>
    const int Staked = 100 + 100 + 1000;

    public override void Play(World world)
    {
        var player = Enter(world.Guest());
        player.Shot("joined", 1.2);
        Win(player);
        RebetAndLose(player);
        RebetWithTooFewChips(player);
        PlayOwnRules(player);
        ShowPanels(player);
        RejoinWithTheLedger(player);
        CutInEachPhase(player, other);
        Leave(player);
    }

    protected static RingScene SceneOf(Player player) => player.Core.Find<RingScene>()!;

    protected static void Rig(Player player, int id) => TableOf(player).Rig(symbol => symbol.Id == id);

    protected static void ExpectLit(Player player, int slot, params int[] areas)
    {
        WaitFor(player, TablePhase.Winner);
        var table = SceneOf(player);
        // The whole sequence is compared, so a second lit slot fails the check even if it has the
        // same id.
        player.Expect(
            table.Ring.Slots.Where(each => each.IsLit).Select(each => each.Id).SequenceEqual([slot]),
            $"the light on a slot of {slot} alone");
        // The ids must be given in the order in which the scene lists its areas.
        player.Expect(
            table.RingAreas.Where(area => area.Light.Visible).Select(area => area.Symbol.Id).SequenceEqual(areas),
            $"exactly the areas {string.Join(", ", areas)} to be lit");
    }

    /// <summary>Plays what only this game has.</summary>
    protected abstract void PlayOwnRules(Player player);

    void Win(Player player)
    {
        NextBetting(player);

        // The join answer seats nobody: the idle before this betting has.
        player.Expect(SceneOf(player).Seats.Seats.Any(seat => seat.Id is not null), "players on the seats");
        player.Shot("start", 0.5);
        var before = player.Balance;
        Rig(player, rare.Id);
        // The guest is new and has no earlier bet to repeat.
        player.Expect(!SceneOf(player).RebetButton.Enabled);
        Bet(player, 100, rare.Name);
        Bet(player, 100, rare.Name);
        Bet(player, 1000, other);
        // The two chips of 100 add up on one area. Only the start of the label is matched.
        player.SeePart("200 / ");
        player.Shot("betting", 8);
        player.See("Betting : 2", 10);
        player.Shot("last-seconds", 0.2);
        player.See("Stop Betting");
        WaitFor(player, TablePhase.Reveal);
        player.Shot("run", 4);
        WaitFor(player, TablePhase.Winner);
        player.Expect(SceneOf(player).Ring.WinItem?.Id == rare.Id);
        player.Shot("winner", 1.6);
        // 200 at 24 pays 4,800; less the 1,200 staked, the player gains 3,600.
        ExpectResult(player, before, (200 * 24) - Staked);
        player.Shot("win", 1.3);
        WaitFor(player, TablePhase.Pause);
        player.Shot("idle", 0.6);
    }

    void RebetAndLose(Player player)
    {
        // Win ended in the pause, so the next betting phase is the one in which its chips can be
        // repeated.
        WaitFor(player, TablePhase.Betting);
        var before = player.Balance;
        // Symbol 7 must pay on neither of the two areas in any game derived from this tour, or the
        // loss would not be the full stake.
        Rig(player, 7);
        player.Shot("rebet-offered", 2.5);
        player.Tap("Rebet");
        player.WaitUntil(() => player.Balance == before - Staked, 2, "the three chips to be bet again");
        player.Shot("rebet", 1.5);
        ExpectResult(player, before, -Staked);
        player.Shot("loss", 1.3);
    }

    void RebetWithTooFewChips(Player player)
    {
        NextBetting(player);
        // Less than the 1,200 that the rebet costs, but enough for its first chips.
        player.Hall.SetBalance(player.Id, 700);
        player.Tap("Rebet");
        player.See("You do not have enough chips.");
        // The chips are bet one by one: 700 less 100 and 100 leaves 500, and the 1,000 is refused.
        // The two that went through stay on the table.
        player.Expect(player.Balance == 500);
        player.Shot("rebet-refused");

        // Until the next idle, the areas take no taps.
        player.Tap(other);
        player.Wait(0.5);
        player.Expect(player.Balance == 500, "no bet after a refused rebet");
        player.Hall.SetBalance(player.Id, 100_000);
    }

    void RejoinWithTheLedger(Player player)
    {
        NextBetting(player);
        player.Tap("MoreChips");
        // The 25,000 chip is reached through MoreChips, which is tapped again after the bet.
        Bet(player, 25_000, rare.Name);
        player.Tap("MoreChips");
        // Once betting is closed no new chip can fall between the count and the rejoin.
        WaitFor(player, TablePhase.Closed);
        var (chips, sums) = (SceneOf(player).Chips.Children.Count, Sums());
        player.CutAndRejoin();
        // More than one chip is asked for, so that the redraw covers more than a single bet.
        player.Expect(chips > 1 && SceneOf(player).Chips.Children.Count == chips, $"{chips} chips redrawn");
        player.Expect(Sums().SequenceEqual(sums), "the totals counted from the echoes to be the server's");
        player.Shot("ledger-redrawn");

        // Reads the scene at each call, so the second call sees the areas drawn after the rejoin.
        List<decimal> Sums() => [.. SceneOf(player).RingAreas.Select(area => area.Sum)];
    }
}
