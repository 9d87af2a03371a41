/*
 * Plays three rigged rounds, one for each outcome, and compares cards, texts and balance with the
 * server's table. Win and LoseAndTie each note the balance before betting and state the expected
 * change as a net amount. Play then goes through the panels, the cuts and the exit with the same
 * player.
 */
using GameHall.Client.Games.DragonTiger;
using GameHall.Client.Games.Shared;
using GameHall.PracticeServer;

namespace GameHall.Dev.Tours;

/// <summary>Dragon Tiger from its tile: a win, a loss, a tie, refused bets, every panel, cuts and the exit.</summary>
public sealed class DragonTigerTour() : TableTour<DragonTigerTable.Fight>("dragon-tiger", "DragonTiger", "DragonTiger")
{
    public override void Play(World world)
    {
        var player = Enter(world.Guest());
        player.Shot("joined", 1.2);
        Win(player);
        LoseAndTie(player);

        player.Tap("History");
        player.Shot("history");
        player.Tap("Close");
        ShowPanels(player);
        CutInEachPhase(player, "Tiger");
        Leave(player);
    }

    static void Win(Player player)
    {
        var (table, before) = (TableOf(player), player.Balance);
        table.Rig("dragon");
        Bet(player, 500, "Dragon");
        player.Tap("MoreChips");
        player.Tap("Coin_25000");
        player.Tap("Tiger");
        player.See("You do not have enough chips.");
        player.Shot("refused");
        player.Tap("MoreChips");
        // Adds to the 500 already on Dragon, so the area must read 600, which also shows that the
        // refused 25000 left the earlier bet alone.
        Bet(player, 100, "Dragon");
        player.SeePart("600/");
        player.See("Start Betting : 2s", 15);
        // No delay, so that the picture still shows the last two seconds of betting.
        player.Shot("betting", 0);
        player.See("Stop Betting");
        player.Shot("stop");

        WaitFor(player, TablePhase.Reveal);
        player.Shot("reveal", 1.5);
        WaitFor(player, TablePhase.Winner);
        var scene = player.Core.Find<DragonTigerScene>()!;
        // The cards on screen must match the server's result, which is read only once the winner
        // is declared.
        player.Expect(scene.DragonCard.Card.Shown == new Card($"{table.Result!.DragonCard}").Face);
        player.Expect(scene.TigerCard.Card.Shown == new Card($"{table.Result.TigerCard}").Face);
        player.Shot("dragon-roars", 0.9);
        player.Shot("coin-burst", 1.6);
        // Dragon pays even money, so the stake of 600 gains 600.
        ExpectResult(player, before, 600);
        player.Shot("win", 0.3);
        WaitFor(player, TablePhase.Pause);
        player.Shot("intro", 0.9);
    }

    static void LoseAndTie(Player player)
    {
        WaitFor(player, TablePhase.Betting);
        player.Shot("start", 0.5);
        // Read only after betting has opened, so the previous round's payout is already in it.
        var before = player.Balance;
        TableOf(player).Rig("tiger");
        Bet(player, 50, "Dragon");
        WaitFor(player, TablePhase.Winner);
        player.Shot("tiger-roars", 0.9);
        ExpectResult(player, before, -50);
        player.Shot("loss", 0.3);

        // A fresh round is needed here, as the last one has just been settled.
        NextBetting(player);
        before = player.Balance;
        TableOf(player).Rig("tie");
        Bet(player, 100, "Tie");
        Bet(player, 50, "Tiger");
        // The 100 on Tie gains 800, eight to one, while the 50 on Tiger loses only half, 25: a net
        // gain of 775.
        ExpectResult(player, before, 800 - 25);
        player.Shot("tie", 0.3);
    }
}
