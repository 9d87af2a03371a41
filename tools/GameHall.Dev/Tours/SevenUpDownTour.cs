/*
 * Plays Seven Up Down with rigged dice, so that each round has a known result. Win follows one
 * round through its phases, with a bet that comes too late; LoseAndHitSeven then plays two rounds
 * from bet to result. The balance is read afresh before each round's bets, because ExpectResult
 * measures the net change from it.
 */
using GameHall.Client.Games.SevenUpDown;
using GameHall.PracticeServer;

namespace GameHall.Dev.Tours;

/// <summary>Seven Up Down from its tile: a win, a loss, a seven, a late bet, every panel, cuts and the exit.</summary>
public sealed class SevenUpDownTour() : TableTour<SevenUpDownTable.Roll>("seven-up-down", "SevenUpDown", "7UpDown")
{
    public override void Play(World world)
    {
        var player = Enter(world.Guest());
        player.Shot("joined", 1.2);
        Win(player);
        LoseAndHitSeven(player);
        ShowPanels(player);
        CutInEachPhase(player, "Down");
        Leave(player);
    }

    static void Win(Player player)
    {
        var (table, before) = (TableOf(player), player.Balance);
        // Six and five make eleven, which wins for Up.
        table.Rig(roll => roll is { First: 6, Second: 5 });
        Bet(player, 500, "Up");
        Bet(player, 100, "Up");
        player.See("600");
        // Asks the server's clock rather than counting from the bet, so the picture falls in the
        // last seconds however long the taps took.
        player.WaitUntil(() => table.SecondsLeft < 2.4);
        player.Shot("last-seconds", 0);

        WaitFor(player, TablePhase.Closed);
        player.Shot("stop");
        // This bet comes after the close and must cost nothing: the gain below is exactly the 600
        // staked on Up.
        player.Tap("Down");
        player.SeePart("closed");
        player.Shot("refused", 0.2);

        WaitFor(player, TablePhase.Reveal);
        player.See("Drawing");
        player.Shot("thrown", 0.5);
        player.Shot("tumbling", 0.55);
        player.Shot("total", 1.6);
        var dice = player.Core.Find<SevenUpDownScene>()!.Dice;
        // The order counts too: the first die must show the six.
        player.Expect((dice.First.Shown, dice.Second.Shown) == (6, 5));
        WaitFor(player, TablePhase.Winner);
        player.Shot("winner", 0.1);
        ExpectResult(player, before, 600);
        player.Shot("win", 0.3);
    }

    static void LoseAndHitSeven(Player player)
    {
        NextBetting(player);
        player.Shot("start", 0.5);
        var before = player.Balance;
        TableOf(player).Rig("two_six");
        Bet(player, 50, "Up");
        ExpectResult(player, before, -50);
        player.Shot("loss", 0.3);

        NextBetting(player);
        before = player.Balance;
        TableOf(player).Rig("seven");
        Bet(player, 100, "Seven");
        Bet(player, 50, "Down");
        // The 100 on Seven gains four times its amount, and the 50 on Down is lost, so the round
        // brings 350.
        ExpectResult(player, before, 400 - 50);
        player.Shot("seven", 0.2);
    }
}
