/*
 * Plays the slot machine through taps and checks what the screen shows against what the server
 * decided. Play sets the bet once, and the later steps count on it: Spin rigs the server's next
 * result, taps, then compares reels, lit cells, lines, headline and balance with the server's last
 * spin. FreeSpins, AutoPlay and RunDry count stake entries or chips in the ledger instead of
 * single results. RunDry comes after the other spinning steps because it leaves too few chips for
 * another spin.
 */
using GameHall.Client.Games.Instant.Slot;
using GameHall.PracticeServer;

namespace GameHall.Dev.Tours;

/// <summary>Slot from its tile: a loss, a line win, each headline, free spins, auto play and its ends.</summary>
public sealed class SlotTour() : Tour("slot"), IHasBusiestMoment
{
    const double HoldSeconds = 1.1;

    public override void Play(World world)
    {
        var player = world.Guest().Enter("Slot", "SlotMachin");
        player.Shot("splash");
        player.Tap("BetUp");
        player.Tap("BetUp");
        player.Tap("LinesDown");
        player.See("40");
        player.Tap("LinesUp");
        player.Shot("joined");

        Spin(player, "loss", spin => spin.Win == 0);
        Spin(player, "line-win", spin => spin is { Wins.Count: 3, IsBig: false, FreeSpins: 0 });
        Spin(player, "big-win", spin => spin.IsBig && spin.Wins.All(win => win.Item == SlotTables.Bell));
        Spin(player, "sevens", spin => spin.Wins is [{ Item: SlotTables.Seven }]);
        Spin(player, "jackpot", spin => spin.Wins is [{ Item: SlotTables.Crown }]);
        FreeSpins(player);
        AutoPlay(player);
        LuckyPlayers(player);
        RunDry(player);
        ShellSteps.ShowMenuAndRules(player);
        player.CutAndRejoin();
        player.LeaveGame();
        player.SeeBalance();
    }

    /// <summary>
    /// Rigs a big win on more than three lines before the tap, because the result is fixed by the
    /// server. The long hold starts auto play rather than a single spin.
    /// </summary>
    public void ReachBusiestMoment(Player player)
    {
        GameOf(player.Enter("Slot", "SlotMachin")).Rig(spin => spin is { IsBig: true, Wins.Count: > 3 });
        player.Tap("Spin", holdSeconds: HoldSeconds);
    }

    /// <summary>Spins to a wanted result, and holds reels, lights and balance against the server's.</summary>
    static void Spin(Player player, string name, Func<SlotSpin, bool> wanted)
    {
        var (scene, game) = (SceneOf(player), GameOf(player));
        player.WaitUntil(() => scene.SpinButton.Enabled);
        var before = player.Balance;
        // The rig has to stand before the tap, and LastSpin is read only after the reels had time
        // to stop.
        game.Rig(wanted);
        player.Tap("Spin");
        player.Wait(0.7);
        if (name == "loss")
        {
            player.Shot("spinning", 0);
        }

        player.Shot(name, 2.1);
        var spin = game.LastSpin!;
        var paid = spin.Wins.SelectMany(win => SlotTables.Lines[win.Line - 1].Take(win.Count)
            .Select((row, reel) => (reel * SlotTables.Rows) + row));
        var lit = scene.Reels.Cells.Index().Where(cell => cell.Item.IsLit).Select(cell => cell.Index);
        player.Expect(scene.Reels.Cells.Select(cell => cell.Symbol).SequenceEqual(spin.Cells));
        player.Expect(paid.ToHashSet().SetEquals(lit));
        player.Expect(scene.Reels.Lines.Shown.SequenceEqual(spin.Wins.Select(win => win.Line)));
        // The name is part of the check: "big-win" expects the title "slot/headline-big-win", so
        // renaming a step breaks it. Only a loss and a plain line win have no title.
        player.Expect(scene.Result.Title == (name is "loss" or "line-win" ? null : $"slot/headline-{name}"));
        player.Expect(spin.Win == 0 || player.Texts.Contains(Money.Signed(spin.Win)));
        // The stake is 45 from the taps in Play: 40 with one line fewer, plus 5 for the line put
        // back.
        player.Expect(player.Balance == before - 45 + spin.Win);
        player.SeeBalance();
    }

    /// <summary>
    /// Wins six free spins with a paid spin, looks in when the panel stands at 4, and waits for the
    /// Spin button to return. The stake count is taken after the paid spin, so it must not grow
    /// while the free ones run.
    /// </summary>
    static void FreeSpins(Player player)
    {
        Spin(player, "free-spins", spin => spin is { FreeSpins: 6, Wins.Count: 1 });
        var (panel, stakes) = (SceneOf(player).FreeSpins, StakesOf(player));
        player.WaitUntil(() => panel.Count == 4);
        player.Expect(!player.Controls.Contains("Spin"));
        player.Shot("free-spin");
        player.WaitUntil(() => player.Controls.Contains("Spin"), 120);
        player.Expect(panel.Count == 0 && StakesOf(player) == stakes);
        player.SeeBalance();
    }

    /// <summary>
    /// Lets three stakes go by, stops, and then waits 15 seconds to prove that no fourth one
    /// follows.
    /// </summary>
    static void AutoPlay(Player player)
    {
        var stakes = StakesOf(player);
        player.Tap("Spin", holdSeconds: HoldSeconds);
        player.WaitUntil(() => StakesOf(player) == stakes + 3);
        player.Shot("auto-play", 1.3);
        player.Expect(!player.Controls.Contains("Max"));
        StopAutoPlay(player);
        player.Wait(15);
        player.Expect(StakesOf(player) == stakes + 3);
        player.SeeBalance();
    }

    static void LuckyPlayers(Player player)
    {
        player.Tap("Lucky");
        player.Shot("lucky-new");
        player.Tap("HistoryTab");
        player.Shot("lucky-history");
        player.Tap("Close");
    }

    /// <summary>
    /// Needs losing spins, as a win could pay for another round. At the highest bet of 1800, a
    /// balance of 2000 covers one spin and leaves 200, so the second is refused and auto play
    /// reports why.
    /// </summary>
    static void RunDry(Player player)
    {
        player.Tap("Max");
        player.See("1800");
        player.Hall.SetBalance(player.Id, 2000);
        GameOf(player).Rig(spin => spin.Win == 0);
        player.Tap("Spin", holdSeconds: HoldSeconds);
        player.See("Auto play has stopped: you do not have enough chips.");
        player.Shot("out-of-chips");
        StopAutoPlay(player);
        player.Expect(player.Balance == 200);
    }

    /// <summary>STOP is live as long as auto play is on, also while a result is on show.</summary>
    static void StopAutoPlay(Player player)
    {
        player.Expect(player.Controls.Contains("Stop"));
        player.Tap("Stop");
    }

    static int StakesOf(Player player) => player.Hall.LedgerOf(player.Id).Count(entry => entry.Kind == "stake");

    static SlotScene SceneOf(Player player) => player.Core.Find<SlotScene>()!;

    static SlotGame GameOf(Player player) => player.Hall.Module<SlotGame>();
}
