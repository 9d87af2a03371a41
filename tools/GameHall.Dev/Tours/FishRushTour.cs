/*
 * Steers the fish-shooting game through its table list, shooting, formations and panels, and ends
 * with three ways of leaving: a cut, idling and the menu. Chance is removed through the server's
 * Rigged function, which is given a seat's key and decides whether its shots catch. Join sets it
 * to refuse all catches, Catch and WatchAnOpponent each allow one seat, and the latter clears it
 * again, so these stages depend on their order. The bet that Join raises to 10 is also used in the
 * sums of Catch.
 */
using GameHall.Client.Games.FishRush;
using Server = GameHall.PracticeServer.FishRushModule;

namespace GameHall.Dev.Tours;

/// <summary>Fish Rush from its list: catches, auto-aim, each formation, the panels and both ways out.</summary>
public sealed class FishRushTour() : Tour("fish-rush"), IHasBusiestMoment
{
    public override void Play(World world)
    {
        var player = world.Guest();
        ShowList(player);
        Join(player);
        Catch(player);
        WatchAnOpponent(player);
        ShowFormations(player);
        ShowPanels(player);

        player.Link.Cut();
        player.WaitForScene(SceneNames.Lobby);
        // Unlike a table game that is rejoined, a cut here sends the player back to the lobby with
        // no rejoin pending.
        player.Expect(!player.Core.GlobalState.Rejoin);
        player.SeeBalance();
        // Idling ends with the app closed, so a new guest is needed for the last way out.
        Idle(Enter(player));

        player = Enter(world.Guest());
        player.Tap("Options");
        player.Tap("Home");
        player.Expect(player.Shell.HasQuit);
    }

    public void ReachBusiestMoment(Player player)
    {
        // The wait lets the sea fill before firing starts; the bonus is then forced instead of
        // waiting for the table's timer.
        Enter(player).Wait(8);
        Array.ForEach(["Attack", "FireLevel", "FireLevel"], name => player.Tap(name));
        TableOf(player).Bonus.ChangeToBonus();
        player.WaitUntil(() => TableOf(player).Bonus.Phase == BonusPhase.Formation);
        player.TapAt(Screen.Centre, holdSeconds: 3);
    }

    /// <summary>The seat shows the wallet as a plain number.</summary>
    static void SeeCredit(Player player) => player.See(PlayerManager.CreditText(player.Balance));

    static FishRushScene TableOf(Player player) => player.Core.Find<FishRushScene>()!;

    static IReadOnlyList<PlayerManager> SeatsOf(Player player) => player.Core.Find<FishUiManager>()!.Seats;

    static Player Enter(Player player)
    {
        player.Tap("FishRush");
        // The first tap only opens the list of tables; PlayNow then enters the first of them.
        return player.Enter("PlayNow", "FishRush");
    }

    static void ShowList(Player player)
    {
        player.Tap("FishRush");
        player.See("Online 18");
        player.Shot("list");
        player.Tap("PrivateTable");
        player.Tap("CreateTable");
        player.See("SELECT PRIVATE TABLE");
        player.Shot("private-table");
        player.Tap("Close");
        // The sixth table asks for more chips than a guest has, so the refusal must leave the
        // player in the lobby.
        player.Tap("PlayNow", index: 5);
        player.See("You need at least 100,000 chips for this table.");
        player.WaitForScene(SceneNames.Lobby);
    }

    static void Join(Player player)
    {
        // With no catches allowed, no prize can change the balance while the opponents are
        // watched.
        player.Hall.Module<Server>().Rigged = _ => false;
        player.Tap("FishRush");
        player.Tap("PlayNow", index: 1);
        player.See("You are here");
        SeeCredit(player);
        player.See("5.00");
        player.Shot("joined", 1.2);
        player.Tap("BetPlus");
        player.See("10.00");
        var before = player.Balance;
        player.Wait(12);
        // The player has not fired, so the reported kills belong to the opponents' shots, and they
        // must not touch this player's balance.
        player.Expect(player.Link.Sent.Exists(frame => frame.Contains("FishKill")) && player.Balance == before);
        player.Shot("opponents");
    }

    static void Catch(Player player)
    {
        var (server, gun, before) = (player.Hall.Module<Server>(), SeatsOf(player)[0].Gun, player.Balance);
        player.Tap("FireLevel");
        player.TapAt(new(700, 300), holdSeconds: 2);
        player.Shot("free-aim", 0);
        // Shots still in the water need time to land before the credit is compared. As nothing can
        // be caught yet, the balance can only have fallen.
        player.Wait(4);
        player.Expect(player.Balance < before);
        SeeCredit(player);

        player.Tap("AutoFocus");
        // Auto-aim picks a target by itself, before any attack is started.
        player.WaitUntil(() => gun.Target is not null);
        player.Shot("auto-aim", 0.6);
        (before, server.Rigged) = (player.Balance, key => key == "0");
        player.Tap("Attack");
        // Only seat 0, the player's, may catch now, so the first change in balance is a catch.
        player.WaitUntil(() => player.Balance != before);
        // The change already has the shot's price of 10 taken off, while the label shows the full
        // prize: a prize of 80 moves the balance by 70, and 70 + 10 gives +80.
        player.See(Money.Signed(player.Balance - before + 10));
        player.Shot("catch", 0.3);
        // Tapping Attack and AutoFocus again turns them off, after which the gun must drop its
        // target.
        player.Tap("Attack");
        player.Tap("AutoFocus");
        player.Expect(gun.Target is null);
        player.Wait(4);
        SeeCredit(player);
    }

    static void WatchAnOpponent(Player player)
    {
        var (seat, balance) = (SeatsOf(player)[2], player.Balance);
        var credit = seat.Credit;
        // Only the watched seat can catch, so a rise in its credit is its own prize and the
        // player's balance must stay as it was.
        player.Hall.Module<Server>().Rigged = key => key == seat.Key;
        player.WaitUntil(() => seat.Credit > credit, 20);
        player.Shot("opponent-catch", 0.4);
        player.Expect(player.Balance == balance);
        // Gives the decision back to the server's own rule for the stages that follow.
        player.Hall.Module<Server>().Rigged = null;
    }

    static void ShowFormations(Player player)
    {
        var table = TableOf(player);
        for (var round = 1; round <= 4; round++)
        {
            // The first is left to the table's own timer.
            if (round > 1)
            {
                table.Bonus.ChangeToBonus();
            }

            // Each round passes through Sweep, Formation and Normal in turn; waiting for Normal at
            // the end ensures that the next forced bonus starts from ordinary play.
            WaitFor(BonusPhase.Sweep);
            if (round == 1)
            {
                player.Shot("wave", 3.2);
            }

            WaitFor(BonusPhase.Formation);
            player.Shot($"formation-{round}", round == 4 ? 5.5 : 8.5);
            player.Expect(table.Sea.Fishes.Count > 10);
            WaitFor(BonusPhase.Normal);
        }

        // Gives up after 600 steps of 0.1, about a minute. Pressing Enter at each step counts as
        // activity, since Idle shows that a player who does nothing is prompted and finally sent
        // out.
        void WaitFor(BonusPhase phase)
        {
            for (var waited = 0; table.Bonus.Phase != phase; waited++)
            {
                player.Expect(waited < 600, $"the phase {phase}");
                player.Press(Key.Enter);
                player.Wait(0.1);
            }
        }
    }

    static void ShowPanels(Player player)
    {
        player.Wait(8);
        player.Tap("Options");
        player.Shot("menu-fan");
        player.Tap("FishPages");
        player.Shot("small-fish");
        player.Tap("BigFish");
        player.See("×80");
        player.Shot("big-fish");
        player.Tap("Rules");
        player.Shot("rules");
        player.Tap("Close");
        player.Tap("Settings");
        player.Tap("shadowSelf");
        player.Shot("settings");
        player.Tap("Close");
    }

    static void Idle(Player player)
    {
        // The prompt is up by 31 seconds without input. KeepPlaying starts the count afresh, and
        // with no further input the app must still be open after 59 seconds and closed by 60.
        player.Wait(31);
        player.Shot("idle");
        player.Tap("KeepPlaying");
        player.Wait(59);
        player.Expect(!player.Shell.HasQuit);
        player.WaitUntil(() => player.Shell.HasQuit, 1);
    }
}
