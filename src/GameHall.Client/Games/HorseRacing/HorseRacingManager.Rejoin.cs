/*
 * Brings the table to the middle of a round from one snapshot message. JoinOldGame first takes the
 * panels and speeds, then lets JoinState choose by the game's state how the horses, clock and
 * sounds are set for the time left. Chips, history, odds and the player's stakes follow.
 * RoundApplied comes last, and from then on BetInfo takes up bets.
 */
namespace GameHall.Client.Games.HorseRacing;

/// <summary>This half rebuilds the running round for a player who joins or rejoins.</summary>
public sealed partial class HorseRacingManager
{
    protected override void JoinOldGame(Message data)
    {
        // Read in this order: a member that is missing ends the join there, and leaves done what came before it.
        var state = data.Text("game_state");
        var gameId = data.Text("game_id");
        // Checked for every state, though only JoinFinish goes on to read it, through ShowWinner.
        data.Require("win_card");
        scene.Jackpot.UpdateJackpot(data);
        scene.Chat.Panel.ShowOnlineCount(data);
        scene.GameId.Text = gameId;
        scene.Players.SetPlayerData(data);
        // Hidden first for every state; JoinAtStart shows them again where the race has not begun.
        Course.Ground.OddsBoxes.Visible = false;
        Course.Ground.WinLineIdle();
        // The speeds go in before JoinState, which may set the horses running.
        Course.SetSpeedData(data["speed_info"]);
        JoinState(state, data.Number("timer"), data);

        var totals = data["dis_total_bet_on_cards"];
        RestoreChips(totals);
        SetHistory(data);
        SetMultipliers(data);
        RestoreStakes(data["card_details"]);
        SetPlayedTotalChips(totals);
        // Set last: a snapshot that fails earlier leaves the flag as it was, and while it is false
        // BetInfo drops the echoes.
        RoundApplied = true;
    }

    /// <summary>Makes the table look played: chips on each box by everybody's total on it.</summary>
    void RestoreChips(Message totals)
    {
        scene.Hub.CoinKill.Raise();
        foreach (var box in scene.Boxes)
        {
            // A total that is missing or cannot be read counts as 0. WinMove goes along as the
            // chips' move for the payout.
            scene.Chips.Decorate(box, totals.Find(box.Id)?.TryMoney() ?? 0, scene.Style.Chips.FlightSeconds, WinMove);
        }
    }

    /// <summary>The player's own stakes; the horses already bet on count towards the limit.</summary>
    void RestoreStakes(Message stakes)
    {
        Limit.Reset();
        foreach (var box in scene.Boxes)
        {
            // Where the snapshot has no readable stake, the box keeps the one it has. The limit
            // was reset above, so a kept stake is marked afresh too.
            box.Stake = stakes.Find(box.Id)?.TryMoney() ?? box.Stake;
            if (box.Stake != 0)
            {
                Limit.Mark(box);
            }
        }
    }

    void JoinState(string state, float timer, Message data)
    {
        switch (state)
        {
            case "init_game":
                scene.Sound.PlayEffect(RaceSounds.Paddock, scene.Sound.Others);
                JoinAtStart();
                break;

            case "bet_timer_start":
                // The time left is matched exactly: 3 gives 1, while 2.5 or 7 matches nothing and
                // passes null.
                Course.SetHorseOnGround(timer switch { 0 or 1 => 3, 2 => 2, 3 => 1, 4 or 5 => 0, _ => null });
                scene.Timer.Start(timer);
                break;

            // The guarded case must stand before the plain one. At 8 the horses are still at the
            // start; at 5 JoinLastSeconds takes over, whose places begin there.
            case "game_timer_start" when timer > 5:
                scene.Sound.PlayEffect(RaceSounds.Paddock, scene.Sound.Others);
                JoinAtStart();
                Course.Leader.FirstLineLabel();
                scene.Timer.Start(timer);
                break;

            case "game_timer_start":
                JoinLastSeconds(timer);
                break;

            case "start_race":
                JoinRace(timer, data);
                break;

            case "winner_declare" or "winner_declare_done":
                JoinFinish(data);
                break;

            case "finish_state":
                JoinAtStart();
                break;
        }
    }

    void JoinAtStart()
    {
        Course.RollBack();
        Course.Leader.Visible = false;
        Course.Ground.OddsBoxes.Visible = true;
    }

    void JoinLastSeconds(float timer)
    {
        Course.SetHorseOnGround(timer switch { 0 or 1 => 2, 2 or 3 => 1, 4 or 5 => 0, _ => null });
        if (timer == 3)
        {
            scene.Sound.PlayEffect(RaceSounds.Bugle, scene.Sound.Others);
        }

        Course.StartRace();
        Course.Leader.FirstLineLabel();
        scene.Timer.Start(timer);
    }

    void JoinRace(float timer, Message data)
    {
        Course.SetHorseOnGround(timer switch
        {
            0 or 1 => Racecourse.PastTheLine,
            2 or 3 or 4 => 10,
            5 => 9,
            6 => 8,
            7 => 7,
            8 or 9 => 6,
            10 or 11 or 12 => 5,
            _ => null,
        });
        Course.Leader.Visible = true;
        Course.UpdateHorseSpeed(data["speed_info"]);
        // At 0 or 1 the horses already stand past the line, so they are not set running again.
        if (timer > 1)
        {
            Course.StartRace();
        }

        // Read whatever the time: a round without it is not taken up any further.
        var winInfo = data["win_info"];
        // The key is spelled this way in the messages. With 5 seconds left the jackpot still
        // counts up; with 4 it does not.
        if (winInfo.Flag("is_jackport") && timer > 4)
        {
            CountUpJackpot(winInfo);
        }
    }

    void JoinFinish(Message data)
    {
        Course.SetHorseOnGround(Racecourse.PastTheLine);
        ShowWinner(data);
        Course.Leader.Visible = false;
        if (data["win_info"].Flag("is_jackport"))
        {
            // Nothing here times the popup's closing: that is left to WinCoinMoveToWinner,
            // InitGame or OpenBetting.
            scene.JackpotPopup.Open(data["win_info"]);
        }
    }
}
