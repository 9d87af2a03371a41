/*
 * Plays rigged rounds of the crash game and checks what each does to the balance, on the server
 * and on screen. Each stage calls NextRound, which waits for betting, fixes the crash point and
 * returns the balance to measure from; WaitFor then follows the server's phases through flight and
 * crash. Play runs the stages on one player, so settings and balance carry over from one to the
 * next. ReachBusiestMoment is a separate entry that stops in mid-flight with a bet placed.
 */
using GameHall.PracticeServer;

namespace GameHall.Dev.Tours;

/// <summary>Crash from its tile: every way for a bet to end, automatic runs, cuts and a long flight.</summary>
public sealed class CrashTour() : Tour("crash"), IHasBusiestMoment
{
    const string AutoStopped = "Auto mode stopped on your condition";

    public override void Play(World world)
    {
        var player = world.Guest().Enter("Crash", "Crash");
        player.Shot("joined", 2);
        CashOutByHand(player);
        Lose(player);
        CashOutByCondition(player);
        RunToTheLossStop(player);
        RunToTheProfitStop(player);
        Rejoin(player);

        player.Tap("History");
        player.Shot("history", 1);
        player.Tap("Close");
        ShellSteps.ShowMenuAndRules(player);
        player.LeaveGame();
        // Leaving must also free the place on the server, not just change the scene.
        player.Expect(!TableOf(player).Holds(player.Hall.Accounts[player.Id]));
        player.SeeBalance();
    }

    public void ReachBusiestMoment(Player player)
    {
        player.Enter("Crash", "Crash");
        // The crash point has to be high enough that the flight outlasts the five seconds waited
        // below.
        NextRound(player, crashPoint: 2.12m);
        player.Tap("Coin_100");
        WaitFor(player, CrashPhase.Flight);
        player.Wait(5);
    }

    static CrashTable TableOf(Player player) => player.Hall.Module<CrashTable>();

    static void WaitFor(Player player, CrashPhase phase)
    {
        // Reads the phase from the server's table and returns at once if it already holds, so
        // waiting twice for one phase does not reach the next round. The short wait after it gives
        // the client time to follow.
        player.WaitUntil(() => TableOf(player).Phase == phase, 300, $"the phase {phase}");
        player.Wait(0.1);
    }

    /// <returns>The balance before any bet of the round.</returns>
    static decimal NextRound(Player player, decimal crashPoint)
    {
        // The crash point is set during betting, before the flight that will use it.
        WaitFor(player, CrashPhase.Betting);
        TableOf(player).Rig(crashPoint);
        return player.Balance;
    }

    static void TapAll(Player player, params string[] controls) => Array.ForEach(controls, name => player.Tap(name));

    static void ExpectBalance(Player player, decimal expected)
    {
        // Checks the exact amount first, then that the screen shows it.
        player.Expect(player.Balance == expected, $"a balance of {expected}, not {player.Balance}");
        player.SeeBalance();
    }

    /// <summary>Taps the button, and checks that the server pays to the cent what it showed as it was let go.</summary>
    static void CashOut(Player player, decimal balanceWithoutBet)
    {
        var place = player.Locate("CashOut")!.Value;
        // Pressing does not cash out yet. The number is read one frame into the press and the
        // button is let go with no wait between, so the figure read is the one the server has to
        // pay.
        player.Input.PointerPressed(place);
        player.Wait(World.FrameSeconds);
        var shown = player.Nodes<Button>().Single(button => button.Name == "CashOut")
            .Descendants().OfType<NumberLabel>().Single().Text;
        player.Input.PointerReleased(place);
        player.Input.PointerLeft();
        // The plus sign appears with the payout, so the balance is not read too early.
        player.SeePart("+");
        // The stake has already left this starting balance, so the difference is the whole payout,
        // stake included: 600 cashed out at 1.5 would give 900, not 300.
        var paid = player.Balance - balanceWithoutBet;
        player.Expect(decimal.Parse(shown, null) == paid, $"{shown}, not {paid}");
        player.See($"+{paid:F2}");
        player.SeeBalance();
    }

    static void CashOutByHand(Player player)
    {
        var before = NextRound(player, 1.72m);
        // Confirming with no chips down must be refused with a hint.
        player.Tap("Guess");
        player.See("Please Increase Bet Amount");
        // Clear takes back the 5000, which leaves 500 + 100 = 600 as the bet.
        TapAll(player, "Coin_5000", "Clear", "Coin_500", "Coin_100");
        player.See(Money.Balance(before - 600));
        player.Shot("chips");
        player.Tap("Guess");
        player.Shot("confirmed", 3);
        WaitFor(player, CrashPhase.Flight);
        ExpectBalance(player, before - 600);
        player.Shot("lift-off", 1);
        player.Shot("flight", 5);
        CashOut(player, before - 600);
        player.Shot("cashed-out", 0.5);
        WaitFor(player, CrashPhase.Crashed);
        player.See("1.72x");
        player.Shot("blast", 0.15);
        WaitFor(player, CrashPhase.Pause);
        player.Shot("pause", 1);
    }

    static void Lose(Player player)
    {
        var before = NextRound(player, 1.35m);
        // Guess is not tapped here, yet the 50 is lost: chips laid down count as a bet without
        // being confirmed.
        player.Tap("Coin_50");
        WaitFor(player, CrashPhase.Crashed);
        player.See("-50.00");
        player.Shot("loss", 0.6);
        ExpectBalance(player, before - 50);
    }

    static void CashOutByCondition(Player player)
    {
        var before = NextRound(player, 2.6m);
        // The back key removes the 6, so the keys spell 2.25. A bet of 100 then pays 225, a gain
        // of 125, and the rigged 2.6 lies safely above the condition.
        TapAll(player, "FleeCondition", "Key_2", "Key_.", "Key_2", "Key_6", "Key_back", "Key_5");
        player.Shot("keypad");
        TapAll(player, "Key_done", "Coin_100", "Guess");
        WaitFor(player, CrashPhase.Flight);
        player.Shot("long-flight", 14);
        player.See("+225.00");
        player.Shot("condition-met", 0.5);
        ExpectBalance(player, before + 125);
        // The flight goes on for the player after the payout.
        player.See("15s");
        WaitFor(player, CrashPhase.Crashed);
        player.Shot("long-flight-ends", 1.5);
    }

    static void RunToTheLossStop(Player player)
    {
        var before = NextRound(player, 1.1m);
        // Two steps up and one down leave the loss limit one step above its start. The tap on the
        // slider lands in its middle, hence the 50%.
        TapAll(player, "AutoMode", "Coin_100", "LossUp", "LossUp", "LossDown", "ProfitSlider");
        player.See("50%");
        player.Shot("auto-settings");
        player.Tap("Click To Start");
        player.Shot("auto-running");
        WaitFor(player, CrashPhase.Crashed);

        // The first loss is less than 1% of the balance, and the run outlives a cut.
        NextRound(player, 1);
        player.CutAndRejoin();
        player.See("Click To Stop");
        WaitFor(player, CrashPhase.Crashed);
        player.See(AutoStopped);
        player.Shot("auto-stopped", 0.6);
        ExpectBalance(player, before - 200);
    }

    static void RunToTheProfitStop(Player player)
    {
        var before = NextRound(player, 1.5m);
        player.Tap("AutoMode");
        var slider = player.Locate("ProfitSlider")!.Value;
        // Dragging left by 200 takes the profit limit to its low end, and ProfitUp then raises it
        // one step, so a single win is enough to stop the run.
        player.Drag(slider, slider - new Vector2(200, 0));
        TapAll(player, "ProfitUp", "FleeMinus", "Coin_500", "Click To Start");
        WaitFor(player, CrashPhase.Flight);
        // 500 paying 625 means a cash-out at 1.25, below the rigged 1.5, and a gain of 125.
        player.See("+625.00");
        player.See(AutoStopped);
        WaitFor(player, CrashPhase.Crashed);
        // This round shows that the run has really stopped: another automatic bet would move the
        // balance away from the expected 125.
        NextRound(player, 1.2m);
        player.Tap("FleeMinus");
        WaitFor(player, CrashPhase.Crashed);
        ExpectBalance(player, before + 125);
    }

    static void Rejoin(Player player)
    {
        var before = NextRound(player, 2.4m);
        player.CutAndRejoin();
        // Matches six characters shaped like 00:07s, the countdown restored after the cut.
        player.WaitUntil(() => player.Texts.Exists(text => text is [_, _, ':', _, _, 's']), 5, "the countdown");
        player.Shot("rejoin-countdown");
        player.Tap("Coin_1000");
        WaitFor(player, CrashPhase.Flight);
        player.Wait(3);
        player.CutAndRejoin();
        player.Shot("rejoin-flight", 1);
        // Waits on the server's clock, because the client's own view has been interrupted.
        player.WaitUntil(() => TableOf(player).SecondsGone > 11);
        player.CutAndRejoin();
        player.Shot("rejoin-long-flight");
        CashOut(player, before - 1000);
        // A gain above 880 on 1000 needs a multiplier over 1.88. A client that restarted its count
        // on rejoining would show far less.
        player.Expect(player.Balance > before + 880, "the multiplier of the server's clock");
    }
}
