/*
 * Plays Mines with knowledge of the server's round: RoundOf tells where the bombs lie, so the tour
 * can find a given number of diamonds or hit a bomb at will. Play runs its steps on one player,
 * and the stake of 100 and the number of mines set in one step stay in force for the later ones.
 * SetMines only counts upward, so the steps go from 3 mines to 10 and then 23. Start must come
 * before FindDiamonds, which needs a round in progress. Balances are compared with the one read at
 * the start of each step.
 */
using GameHall.Client.Games.Instant.Mines;
using GameHall.PracticeServer;

namespace GameHall.Dev.Tours;

/// <summary>Mines from its tile: a claim, a bomb, a rejoin in mid-round, every banner and a cleared board.</summary>
public sealed class MinesTour() : Tour("mines"), IHasBusiestMoment
{
    public override void Play(World world)
    {
        var player = world.Guest().Enter("Mines", "Mines");
        player.Shot("joined");
        Claim(player);
        Bomb(player);
        RejoinUntouched(player);
        RejoinAndBanners(player);
        ClearTheBoard(player);
        ShellSteps.ShowMenuAndRules(player);
        player.LeaveGame();
        player.SeeBalance();
    }

    public void ReachBusiestMoment(Player player)
    {
        player.Enter("Mines", "Mines").Tap("Coin_100");
        Start(player);
        // The board has 25 boxes, so 22 diamonds can be found only with three mines or fewer. The
        // number of mines is not set here; it is the one the game opens with.
        FindDiamonds(player, 22);
        player.Tap("Claim");
    }

    static void Claim(Player player)
    {
        var before = player.Balance;
        player.Tap("Start");
        player.See("Please bet first!");
        player.Wait(2);
        SetMines(player, 3);
        // The 500 is there to be cleared: had Clear left it, the label below would show 600 less
        // instead of 100 less.
        player.Tap("Coin_500");
        player.Tap("Clear");
        player.Tap("Coin_50");
        player.Tap("Coin_50");
        player.See(Money.Balance(before - 100));
        player.Shot("bet");
        Start(player);
        FindDiamonds(player, 3);
        player.See("1.44X Treasure");
        // The stake of 100 at 1.44 makes 144. The claim therefore leaves the player 44 above the
        // balance before the bet.
        player.See(Money.Balance(144));
        player.Shot("diamonds", 0.6);
        player.Tap("Claim");
        player.Shot("claimed", 0.8);
        player.Expect(player.Balance == before + 44);
        player.SeeBalance();
        player.Wait(3);
    }

    static void Bomb(Player player)
    {
        var before = player.Balance;
        Start(player);
        FindDiamonds(player, 1);
        player.Tap($"Box_{RoundOf(player).Bombs.First()}");
        player.Shot("bomb", 0.15);
        player.Shot("bad-luck", 1);
        player.Expect(SceneOf(player).BadLuck.Visible && !player.Controls.Contains("Claim"));
        // No coin is tapped in this step; the 100 lost is the stake carried over from the claim
        // before.
        player.Expect(player.Balance == before - 100);
        player.SeeBalance();
    }

    static void RejoinUntouched(Player player)
    {
        var before = player.Balance;
        Start(player);
        player.CutAndRejoin();
        player.Shot("rejoined-untouched", 1);
        // With no box opened there is nothing to claim yet, but the round is still running, so
        // Start has to stay disabled after the rejoin.
        player.Expect(!player.Controls.Contains("Claim") && !SceneOf(player).StartButton.Enabled);
        FindDiamonds(player, 1);
        player.Wait(0.5);
        // Read before the tap, because the payout is then checked against it: the balance must be
        // the old one, less the stake of 100, plus this amount.
        var win = SceneOf(player).Claim.Amount;
        player.Tap("Claim");
        player.WaitUntil(() => SceneOf(player).StartButton.Enabled);
        player.Expect(win > 100 && player.Balance == before + win - 100);
        player.SeeBalance();
    }

    static void RejoinAndBanners(Player player)
    {
        SetMines(player, 10);
        Start(player);
        FindDiamonds(player, 2);
        player.CutAndRejoin();
        player.See("2.77X Treasure");
        // The rejoin must bring back the two boxes opened before the cut and show no others.
        player.Expect(SceneOf(player).Board.Boxes.Count(box => box.Card is not null) == 2);
        player.Shot("rejoined", 1);
        // Boxes that already have a card are passed over, so these two make four diamonds in the
        // round.
        FindDiamonds(player, 2);
        ClaimBanner(player, "big-win");

        foreach (var (diamonds, banner) in new[] { (5, "super-big-win"), (6, "mega-win"), (7, "super-mega-win") })
        {
            Start(player);
            FindDiamonds(player, diamonds);
            ClaimBanner(player, banner);
        }
    }

    static void ClearTheBoard(Player player)
    {
        var before = player.Balance;
        SetMines(player, 23);
        Start(player);
        FindDiamonds(player, 2);
        // 23 mines and 2 diamonds account for the whole board, so finding the second diamond ends
        // the round and uncovers every box.
        player.Expect(SceneOf(player).Board.Boxes.All(box => box.Card is not null));

        // The round is over: the ladder is filled afresh and offers its first multiplier, under the lit rungs.
        player.See("12.12X Treasure");
        player.Shot("cleared", 1);
        // The win is still unclaimed when the connection is cut, so the claim below also shows
        // that it outlives a rejoin.
        player.CutAndRejoin();
        player.Shot("cleared-rejoined", 1);
        ClaimBanner(player, "epic-win");
        // A payout of 29,100 less the stake of 100, which is 291 times the stake.
        player.Expect(player.Balance == before + 29_000);
        // The banner has to be gone before the tour goes on to the menu.
        player.WaitUntil(() => SceneOf(player).Winning.Banner is null, 5);
    }

    static void ClaimBanner(Player player, string banner)
    {
        player.Tap("Claim");
        player.Shot(banner, 2.2);
        player.Expect(SceneOf(player).Winning.Banner == $"mines/{banner}");
        player.SeeBalance();
    }

    static void SetMines(Player player, int count)
    {
        for (var taps = 0; SceneOf(player).MineCount.Text != $"{count}"; taps++)
        {
            // Bounds the loop, which would otherwise tap on for ever if the number wanted never
            // came up.
            player.Expect(taps < MinesLadder.MostMines);
            player.Tap("BombsUp");
            player.Wait(0.5);
        }
    }

    static void Start(Player player)
    {
        player.Tap("Start");
        // Start is disabled once the round is running; only then may RoundOf be asked for the
        // bombs.
        player.WaitUntil(() => !SceneOf(player).StartButton.Enabled);
    }

    static void FindDiamonds(Player player, int count)
    {
        var (boxes, bombs) = (SceneOf(player).Board.Boxes, RoundOf(player).Bombs);

        // Seven at a time scatters the finds over the board.
        var safe = Enumerable.Range(1, boxes.Count).Select(step => (step * 7 % boxes.Count) + 1)
            .Where(box => !bombs.Contains(box) && boxes[box - 1].Card is null);
        // On 25 boxes the order is 8, 15, 22, 4 and so on. As 7 and 25 have no common factor, each
        // box comes up once; a board whose size is a multiple of 7 would be covered only in part.
        foreach (var box in safe.Take(count))
        {
            player.Tap($"Box_{box}");
            player.WaitUntil(() => boxes[box - 1] is { Card: "daimond", IsBright: true }, 2);
        }
    }

    /// <summary>
    /// Looked up anew on each call, because a rejoin can put another scene in place of the one
    /// found before.
    /// </summary>
    static MinesScene SceneOf(Player player) => player.Core.Find<MinesScene>()!;

    static MinesRound RoundOf(Player player) => player.Hall.Module<MinesGame>().RoundOf(player.Id)!;
}
