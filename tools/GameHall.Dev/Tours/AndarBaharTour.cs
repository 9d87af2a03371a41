/*
 * Drives a guest through rigged deals and compares the screen and the balance with the server's
 * table. Play runs the stages in order on one player, so each stage starts from the balance and
 * phase the last one left. Win and LoseTheLongestDeal note the balance before betting, and both
 * hand the card check to ExpectTheWholeDeal.
 */
using GameHall.Client.Games.AndarBahar;
using GameHall.Client.Games.Shared;
using GameHall.PracticeServer;

namespace GameHall.Dev.Tours;

/// <summary>Andar Bahar from its tile: a win, a loss, a refused bet, a deal rejoined, panels, cuts, the exit.</summary>
public sealed class AndarBaharTour() : TableTour<AndarBaharTable.Deal>("andar-bahar", "AndarBahar", "AndarBahar")
{
    public override void Play(World world)
    {
        var player = Enter(world.Guest());
        player.Shot("joined", 1.2);
        Win(player);
        LoseTheLongestDeal(player);
        ShowPanels(player);
        CutInEachPhase(player, "11-15");
        Leave(player);
    }

    static void Win(Player player)
    {
        var before = player.Balance;
        // Cards alternate between the sides, starting with Andar, so a ninth and last card (index
        // 8) falls to Andar and both bets below win.
        TableOf(player).Rig(deal => deal.Cards.Count == 9);
        Bet(player, 500, "Andar");
        Bet(player, 100, "6-10");
        player.Tap("MoreChips");
        player.Tap("Coin_25000");
        player.Tap("Bahar");
        player.See("You do not have enough chips.");
        player.Shot("refused");
        player.Tap("MoreChips");
        player.Tap("Coin_100");
        player.See("Start Betting 02", 18);
        player.Shot("betting", 0);

        WaitFor(player, TablePhase.Reveal);
        player.Shot("deal", 3.6);
        ExpectTheWholeDeal(player);
        player.Shot("winner", 0.7);
        // The 500 on Andar gains 450 and the 100 on 6-10 gains 350; a charge for the refused chip
        // would break the sum.
        ExpectResult(player, before, 450 + 350);
        player.Shot("win", 0.3);
        player.See("Free Time 03", 10);
        player.Shot("free-time");
    }

    static void LoseTheLongestDeal(Player player)
    {
        WaitFor(player, TablePhase.Betting);
        player.Shot("start", 0.5);
        var before = player.Balance;
        // With 48 cards the last has index 47, which is odd, so Bahar wins and the bet on Andar is
        // lost.
        TableOf(player).Rig(deal => deal.Cards.Count == 48);
        Bet(player, 50, "Andar");
        WaitFor(player, TablePhase.Reveal);
        // Eight seconds in, the deal is still running, so the rejoined client has to restore the
        // cards it missed as well as deal the rest.
        player.Wait(8);
        player.CutAndRejoin();
        player.Shot("deal-replayed", 1);
        ExpectTheWholeDeal(player);
        ExpectResult(player, before, -50);
        player.Shot("loss", 0.3);
    }

    static void ExpectTheWholeDeal(Player player)
    {
        // Both rows are complete only once the winner is declared.
        WaitFor(player, TablePhase.Winner);
        var dealer = player.Core.Find<AndarBaharScene>()!.Dealer;
        var faces = TableOf(player).Result!.Texts.Select(text => new Card(text).Face).Index().ToList();
        foreach (var (side, row) in new[] { dealer.AndarRow, dealer.BaharRow }.Index())
        {
            // Side 0 is Andar and takes indexes 0, 2, 4; side 1 is Bahar and takes 1, 3, 5.
            // SequenceEqual also fails on a missing, extra or misplaced card.
            var wanted = faces.Where(face => face.Index % 2 == side).Select(face => face.Item);
            player.Expect(row.Children.Cast<CardView>().Select(card => card.Shown).SequenceEqual(wanted));
        }
    }
}
