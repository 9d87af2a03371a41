using GameHall.Client.Games.Shared;
using GameHall.PracticeServer;
using GameHall.PracticeServer.Core;

namespace GameHall.Dev.Tours;

/// <summary>The steps that the tours of all live tables share.</summary>
public abstract class TableTour<TResult>(string name, string tile, string scene) : Tour(name), IHasBusiestMoment
    where TResult : class
{
    public virtual void ReachBusiestMoment(Player player)
    {
        Enter(player);
        NextBetting(player);
        player.WaitUntil(() => TableOf(player).SecondsLeft < 3);
    }

    protected static LiveTable<TResult> TableOf(Player player) => player.Hall.Module<LiveTable<TResult>>();

    protected static void WaitFor(Player player, TablePhase phase)
    {
        player.WaitUntil(() => TableOf(player).Phase == phase, 120, $"the phase {phase}");
        player.Wait(0.05);
    }

    /// <summary>Waits until betting opens for a new round.</summary>
    protected static void NextBetting(Player player)
    {
        WaitFor(player, TablePhase.Pause);
        WaitFor(player, TablePhase.Betting);
    }

    /// <summary>Taps a chip and an area, and checks that the server took exactly that.</summary>
    protected static void Bet(Player player, int chip, string area)
    {
        var before = player.Balance;
        player.Tap($"Coin_{chip}");
        player.Tap(area);
        player.Expect(player.Balance == before - chip, $"a bet of {chip} on {area} to be taken");
        player.SeeBalance();
    }

    /// <summary>Waits for the payout and checks the result on screen and in the ledger.</summary>
    protected static void ExpectResult(Player player, decimal balanceBeforeBets, decimal gain)
    {
        WaitFor(player, TablePhase.Payout);
        player.Expect(
            player.Balance == balanceBeforeBets + gain,
            $"a result of {gain}, not {player.Balance - balanceBeforeBets}");
        player.See(Money.Signed(gain));
        player.SeeBalance();
    }

    /// <summary>Opens the player list, the side menu, the rules and the exit popup.</summary>
    protected static void ShowPanels(Player player)
    {
        player.Tap("Players");
        player.Shot("players", 0.8);
        player.Tap("Close");
        ShellSteps.ShowMenuAndRules(player);
    }

    /// <summary>
    /// Stakes 100 in a round for each phase, loses the connection in it, and checks that nothing is lost.
    /// </summary>
    protected static void CutInEachPhase(Player player, string area)
    {
        TablePhase[] phases =
            [TablePhase.Betting, TablePhase.Reveal, TablePhase.Winner, TablePhase.Payout, TablePhase.Pause];
        foreach (var phase in phases)
        {
            NextBetting(player);
            Bet(player, 100, area);
            WaitFor(player, phase);
            player.World.HoldsServerTime = true;
            player.CutAndRejoin();
            player.World.HoldsServerTime = false;
            var open = phase is TablePhase.Payout or TablePhase.Pause ? 0 : 100;
            player.Expect(
                player.Nodes<BetArea>().Sum(place => place.Stake) == open,
                $"a stake of {open} after a cut in {phase}");
            player.Shot($"rejoin-{phase}".ToLowerInvariant(), 0.6);
            player.SeeBalance();
        }
    }

    protected Player Enter(Player player) => player.Enter(tile, scene);

    protected void Leave(Player player)
    {
        player.LeaveGame();
        player.Wait(1);
        player.Expect(player.Scene != scene && !TableOf(player).Holds(player.Hall.Accounts[player.Id]));
        player.SeeBalance();
    }
}
