/*
 * Takes two guests to the same table; one plays rigged races while the other is there for the
 * chat. Win, Lose and Jackpot fix the result through Rig, bet, and check the finish, the messages
 * and the balance, with ExpectFirstAtTheLine comparing the drawn race with the server's result.
 * JoinInEachState then leaves and enters again at chosen moments of the round, to show that a late
 * arrival sees the right state.
 */
using GameHall.Client.Games.HorseRacing;
using GameHall.Client.Games.Shared;
using GameHall.PracticeServer;

namespace GameHall.Dev.Tours;

/// <summary>Horse Racing: a win, a loss, a fourth horse, a jackpot, the panels, chat, and joins at any time.</summary>
public sealed class HorseRacingTour() : TableTour<Race>("horse-racing", "HorseRacing", "HorsRacing")
{
    public override void Play(World world)
    {
        var (friend, player) = (world.Guest(), world.Guest());
        Enter(friend);
        Enter(player);
        player.Shot("joined", 1.2);
        Win(player);
        Lose(player);
        Jackpot(player);
        ShowLists(player);
        ShowPanels(player);
        Chat(player, friend);
        JoinInEachState(player);
        CutInEachPhase(player, "Horse2");
        Leave(player);
    }

    /// <summary>
    /// The cast gives access to what only this table has, such as its card of odds and its jackpot
    /// pool.
    /// </summary>
    static HorseRacingTable Races(Player player) => (HorseRacingTable)TableOf(player);

    static void Win(Player player)
    {
        // Odds are indexed from zero, so index 3 is Horse 4. They are read during betting because
        // the sum at the end needs this race's odds.
        var (before, odds) = (player.Balance, Races(player).Card.Odds[3]);
        Races(player).Rig(race => race is { Horse: 4, IsJackpot: false });
        Bet(player, 500, "Horse4");
        Bet(player, 50, "Horse1");
        Bet(player, 10, "Horse6");
        // Bets already lie on three horses, so a fourth must be refused.
        player.Tap("Horse2");
        player.See("Players cannot bet more then the maximum betting area");
        player.Shot("fourth-horse", 0.1);
        WaitFor(player, TablePhase.Closed);
        player.Shot("off", 0);
        WaitFor(player, TablePhase.Reveal);
        player.Shot("race", 5);
        // Five pictures 0.08 seconds apart capture the phases of a stride.
        for (var i = 1; i <= 5; i++)
        {
            player.Shot($"stride-{i}", 0.08);
        }

        ExpectFirstAtTheLine(player, 4);
        player.Shot("photo-finish", 0);
        WaitFor(player, TablePhase.Winner);
        player.See($"WIN x{Money.Plain(odds)}");
        player.Shot("winner", 1.1);
        // The odds include the stake, and the three bets add up to 500 + 50 + 10 = 560. Odds of 4
        // would give 2000 - 560 = 1440.
        ExpectResult(player, before, (500 * odds) - 560);
        player.Shot("win", 0.3);
    }

    static void Lose(Player player)
    {
        NextBetting(player);
        var before = player.Balance;
        Races(player).Rig(race => race is { Horse: 1, IsJackpot: false });
        // Horse 1 is rigged to win, so the 100 on Horse 5 is lost whole.
        Bet(player, 100, "Horse5");
        ExpectFirstAtTheLine(player, 1);
        WaitFor(player, TablePhase.Payout);
        player.Shot("loss", 1.9);
        player.Expect(player.Balance == before - 100);
        player.SeeBalance();
    }

    static void Jackpot(Player player)
    {
        NextBetting(player);
        var (table, before) = (Races(player), player.Balance);
        table.Rig(race => race is { Horse: 3, IsJackpot: true });
        Bet(player, 1000, "Horse3");
        WaitFor(player, TablePhase.Reveal);
        // The prize is a tenth of the pool, rounded down: 123,456 gives 12,345. It is read during
        // the race, before the payout.
        var prize = Math.Floor(table.Pool / 10);
        player.Shot("jackpot-count", 0.6);
        player.See($"{prize:N0}");
        WaitFor(player, TablePhase.Payout);
        // Takes the ordinary win out of the change, leaving the jackpot part. With a multiplier of
        // 5 and a rise of 4600, the win is 4000 and the share 600.
        var share = player.Balance - before - (1000 * (table.Result!.Multiplier - 1));
        // Other winners may split the prize, so the share can be smaller than it but not larger.
        player.Expect(share > 0 && share <= prize);
        player.See($"₹{prize}");
        player.See(Money.Plain(share));
        player.Shot("jackpot", 0.7);
        player.See(Money.Signed(player.Balance - before));
        player.SeeBalance();
    }

    static void ShowLists(Player player)
    {
        player.Tap("Jackpot");
        player.SeePart("BET: ");
        player.Shot("jackpot-list");
        player.Tap("Close");
        player.Tap("Lucky");
        player.Shot("lucky-players");
        player.Tap("GameTab");
        // Pages are counted from zero, so the next page reads 1.
        player.SeePart("0/");
        player.Tap("NextPage");
        player.SeePart("1/");
        player.Shot("game-players");
        player.Tap("Close");
        player.Tap("Trend");
        player.SeePart("%");
        player.Shot("trend");
        player.Tap("Close");
    }

    static void Chat(Player player, Player friend)
    {
        // Starts with a new betting phase, so that the chat is not interrupted by a race.
        NextBetting(player);
        player.Tap("Chat");
        player.Shot("chat");
        player.Tap("Good luck!");
        friend.See("Good luck!");
        friend.Tap("Chat");
        friend.Tap("EmojiTab");
        friend.Shot("emoji");
        friend.Tap("Emoji1");
        player.Tap("Chat");
        player.Tap("EmojiTab");
        player.Tap("Emoji2");

        var seats = player.Core.Find<SeatManager>()!.Seats;
        // Seat controls are named by their index in this client's list, so the friend is looked up
        // by id instead of assuming a place.
        player.Tap($"Seat{seats.ToList().FindIndex(seat => seat.Id == friend.Id)}");
        player.Shot("bubbles-and-picker");
        player.Tap("Sticker2");
        friend.Shot("sticker", 1.4);
        // On the friend's screen the sticker must have landed on the friend's own panel, as that
        // player is the target.
        friend.Expect(friend.Nodes<Sticker>().Single().WorldPosition == OwnPanel.UsualPosition);
    }

    static void ExpectFirstAtTheLine(Player player, int horse)
    {
        var course = player.Core.Find<Racecourse>()!;
        // Follows the race as the client draws it, and stops at the first moment a horse reaches
        // the line.
        player.WaitUntil(() => course.IsRunning && course.AtTheLine.Any());
        // Exactly one horse may be there, the expected one; a dead heat on screen fails too.
        player.Expect(course.AtTheLine.SequenceEqual([horse]), $"horse {horse} alone at the line");
        // The drawn finish must come while the server is still in the race phase, or the winner
        // would be announced before the player sees it.
        player.Expect(TableOf(player).Phase == TablePhase.Reveal, "the finish before the winner is declared");
    }

    /// <summary>Some states end before a lost connection is back, so these are entered from the lobby.</summary>
    void JoinInEachState(Player player)
    {
        (TablePhase Phase, double SecondsLeft)[] moments =
        [
            (TablePhase.Betting, 5.9), (TablePhase.Closed, 1), (TablePhase.Reveal, 9.9), (TablePhase.Reveal, 5),
            (TablePhase.Winner, 3), (TablePhase.Payout, 6), (TablePhase.Payout, 1.9), (TablePhase.Pause, 1),
        ];
        var table = Races(player);
        foreach (var (phase, left) in moments)
        {
            player.LeaveGame();
            // Leaves the current phase behind first, so that the next wait meets it from its
            // start. Without this, a phase already running past the wanted moment would be
            // accepted late.
            player.WaitUntil(() => table.Phase != phase);
            player.WaitUntil(() => table.Phase == phase && table.SecondsLeft <= left);
            Enter(player);
            // Entering must be quick enough that the phase has not moved on, or the picture would
            // show another state.
            player.Expect(table.Phase == phase);
            // The seconds are rounded for the name, so 5.9 left in betting gives join-betting-6.
            player.Shot($"join-{phase}-{left:0}".ToLowerInvariant(), 0.7);
            // Relies on the order of the phases: up to Reveal the finish is still to come, so the
            // newcomer must see the right horse win.
            if (phase <= TablePhase.Reveal)
            {
                WaitFor(player, TablePhase.Reveal);
                ExpectFirstAtTheLine(player, table.Result!.Horse);
            }

            // Clears whatever the join brought up before the next pass leaves the game.
            player.ClosePopups();
        }
    }
}
