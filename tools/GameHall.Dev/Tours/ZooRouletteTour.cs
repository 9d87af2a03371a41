/*
 * Plays two rigged rounds in order on one player, checking the net balance change after each: a
 * mixed win that survives a reconnect, then a crocodile round that loses both group bets.
 */
using GameHall.PracticeServer;

namespace GameHall.Dev.Tours;

/// <summary>Zoo Roulette from its tile, with a group's win, a run replayed after a cut, and the crocodile.</summary>
public sealed class ZooRouletteTour()
    : RingTour<ZooRouletteTable.Animal>("zoo-roulette", "ZooRoulette", "ZooRoulette", ("Lion", 1), "Monkey")
{
    protected override void PlayOwnRules(Player player)
    {
        NextBetting(player);
        player.Expect(SceneOf(player).OthersPile.Caption.Text is ['(', .., ')'], "the count of the players");
        // Read before any bet, so the expected change includes the stakes.
        var before = player.Balance;
        Rig(player, 6);
        Bet(player, 500, "Birds");
        Bet(player, 100, "Beasts");
        Bet(player, 10, "Peacock");
        WaitFor(player, TablePhase.Reveal);
        player.CutAndRejoin();
        ExpectLit(player, 6, 6, 10);
        player.Shot("group", 1.6);
        // Birds returns 500 x 2 = 1000 and Peacock 10 x 12 = 120; Beasts returns nothing, and all
        // 610 staked is subtracted, netting 510.
        ExpectResult(player, before, 1000 + 120 - 610);

        NextBetting(player);
        before = player.Balance;
        Rig(player, 14);
        Bet(player, 100, "Birds");
        Bet(player, 100, "Beasts");
        ExpectLit(player, 14);
        player.Shot("crocodile", 1.6);
        ExpectResult(player, before, -200);
        player.Expect(SceneOf(player).Chips.Children.Count == 0);
    }
}
