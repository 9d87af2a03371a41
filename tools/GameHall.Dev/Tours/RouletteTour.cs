/*
 * Plays roulette on a rigged wheel, so that the winning number, the lit areas and the exact change
 * of balance are known in advance. Each step reads the balance before it bets, rigs a pocket,
 * bets, and follows the phases to ExpectResult, which is given the net change. Play keeps one
 * player throughout. The two cuts made by the steps here test different things: one makes the
 * client forget its count of areas, the other makes it miss the spin.
 */
using GameHall.Client.Games.Roulette;
using GameHall.Client.Games.Shared;
using GameHall.PracticeServer;

namespace GameHall.Dev.Tours;

/// <summary>Roulette from its tile: wins, a loss, the area limit, closed bets, panels, cuts and the exit.</summary>
public sealed class RouletteTour() : TableTour<RouletteTable.Pocket>("roulette", "Roulette", "Roulette")
{
    /// <summary>
    /// Has to equal the limit of the server, whose refusal names 16 places.
    /// </summary>
    const int MostAreas = 16;

    public override void Play(World world)
    {
        var player = Enter(world.Guest());
        player.Shot("joined", 1.2);
        Win(player);
        ReachTheLimitAndLose(player);
        ShowPanels(player);
        RejoinLateInTheSpin(player);
        CutInEachPhase(player, "black");
        Leave(player);
    }

    static void Win(Player player)
    {
        var before = player.Balance;
        TableOf(player).Rig("17");
        Bet(player, 50, "17_b");
        Bet(player, 50, "17_b");
        Bet(player, 500, "2nd12");
        Bet(player, 1000, "black");
        Bet(player, 100, "column1");
        Bet(player, 10, "0_b");
        // 100 on the number, 500, 1,000, 100 and 10 make 1,710.
        player.SeePart("1710/");
        player.Tap("Coin_5000");
        // Red takes the first chip of 5,000; what is left does not cover the second on even, hence
        // the refusal.
        player.Tap("red");
        player.Tap("even");
        player.See("You do not have enough chips.");
        player.Shot("refused");
        player.Shot("betting", 3);

        player.See("Start Betting : 3s", 20);
        // The round still counts down from three seconds, but bets are already turned away.
        player.Tap("odd");
        player.See("Please wait while game round start!");
        player.Shot("bets-closed");
        player.See("Stop Betting");
        player.Shot("stop");

        WaitFor(player, TablePhase.Reveal);
        player.Shot("spin", 2);
        player.Shot("hop", 3.8);
        player.Shot("number", 2.2);
        player.Expect(player.SoundsPlayed.Contains("roulette/number-17"));
        WaitFor(player, TablePhase.Winner);
        player.Shot("winning-areas", 0.8);
        // Areas light up whether or not the player has bet on them: column2, 1to18 and odd carry
        // no chip of this guest.
        ExpectLit(player, "17", "column2", "2nd12", "1to18", "black", "odd");
        WaitFor(player, TablePhase.Payout);
        player.Shot("gathering", 0.1);
        // The 100 on 17 gains 35 to 1, the 500 on the second dozen 2 to 1, and the 1,000 on black
        // its own amount. Column1, zero and the 5,000 on red are lost, which leaves a gain of 390.
        ExpectResult(player, before, 3500 + 1000 + 1000 - 100 - 10 - 5000);
        player.Shot("win", 0.3);

        WaitFor(player, TablePhase.Pause);
        player.Shot("open-time", 0.6);
        player.Tap("Menu");
        player.Tap("CloseMenu");
    }

    static void ReachTheLimitAndLose(Player player)
    {
        WaitFor(player, TablePhase.Betting);
        player.Shot("start", 0.5);
        var before = player.Balance;
        TableOf(player).Rig("0");
        // Ten on each of the numbers 1 to 16 fills the limit with 160 staked, and all of it loses
        // to the rigged zero.
        for (var number = 1; number <= MostAreas; number++)
        {
            Bet(player, 10, $"{number}_b");
        }

        player.Tap("36_b");
        player.See("Players cannot bet more then the maximum betting area");
        player.Shot("area-limit");

        // After a join the table counts the areas afresh; the server still holds the line.
        player.CutAndRejoin();
        player.Tap("36_b");
        player.See("You can bet on 16 places at most.");
        player.Shot("area-limit-rejoined");
        // Number 5 already has a chip, so this adds no new area and is accepted at the limit. It
        // brings the stake to 210, the loss expected below.
        Bet(player, 50, "5_b");

        WaitFor(player, TablePhase.Winner);
        ExpectLit(player, "0");
        ExpectResult(player, before, -210);
        player.Shot("loss", 0.3);
    }

    static void RejoinLateInTheSpin(Player player)
    {
        NextBetting(player);
        var before = player.Balance;
        TableOf(player).Rig("36");
        Bet(player, 100, "19to36");
        WaitFor(player, TablePhase.Reveal);
        // Lets the spin get well under way, so that the rejoined client has missed its start.
        player.Wait(3);
        player.CutAndRejoin();
        player.Shot("rejoin-spin-missed", 0.6);
        var scene = player.Core.Find<RouletteScene>()!;
        player.Expect(scene.WaitForNewRound.IsOpen && scene.Chips.Children.Count == 1);
        // The bet placed before the cut is still paid: 36 lies in 19to36, which returns the stake
        // and 100 more.
        ExpectResult(player, before, 100);
    }

    /// <summary>
    /// Compares as sets, so order does not matter but an extra lit area fails. It does not wait, so
    /// the caller must have reached the Winner phase.
    /// </summary>
    static void ExpectLit(Player player, params string[] codes) => player.Expect(
        player.Nodes<BetArea>().Where(area => area.Light.Visible).Select(area => area.Id).ToHashSet().SetEquals(codes),
        $"exactly {string.Join(", ", codes)} to be lit");
}
