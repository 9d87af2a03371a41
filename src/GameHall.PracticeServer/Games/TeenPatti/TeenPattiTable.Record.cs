/*
 * Builds the messages that show a player the table and the outcome of a game. RecordFor makes the
 * full snapshot sent on joining or rejoining, and takes its sections from TurnDetails,
 * SideShowSeats and Describe; the turn events reuse the first two. Nothing here changes the table,
 * so the values are those of the moment of the call. Secrecy rests on the open flag passed to
 * Cards, which gives a blank for each hidden card.
 */
namespace GameHall.PracticeServer;

/// <summary>This file describes the table to one viewer, who learns no card that they may not see.</summary>
public sealed partial class TeenPattiTable
{
    internal void SendLimits(TeenPattiSeat seat) => seat.Push("TableShortInfo", new
    {
        boot = Stakes.Boot,
        max_blind = TeenPattiStakes.MaxBlinds,
        chal_limit = Stakes.ChaalLimit,
        pot_limit = Stakes.PotLimit,
    });

    /// <summary>
    /// The packed case arises for someone whose departure ended the game; the others listed are
    /// still in the hand.
    /// </summary>
    static object DescribeResult(TeenPattiSeat seat, TeenPattiSeat viewer) => new
    {
        seat_index = seat.Index,
        play_status = seat.HasWon ? "win" : seat.HasPacked ? "leave_table" : "lost",
        cards = seat.Cards(open: seat.IsShown || seat == viewer),
        card_status = seat.IsShown ? seat.Hand!.Name : "",
    };

    /// <summary>
    /// The pot reads 0 once the game has ended, although Pot keeps its amount until the next
    /// countdown. The timer is cut to whole seconds, so 4.9 gives 4, and it is 0 while no step has
    /// been planned yet.
    /// </summary>
    Payload RecordFor(TeenPattiSeat viewer) => new()
    {
        ["game_state"] = Phase switch
        {
            TeenPattiPhase.Waiting => "",
            TeenPattiPhase.Countdown => "GameStartTimer",
            TeenPattiPhase.Result => "RoundWinState",
            TeenPattiPhase.Ended => "RoundEndState",
            _ => "RoundStated",
        },
        ["is_private"] = RoomCode is not null,
        ["private_game_id"] = RoomCode ?? "",
        ["game_id"] = gameId,
        ["pot_value"] = Phase is TeenPattiPhase.Waiting or TeenPattiPhase.Ended ? 0 : Pot,
        ["chal_limit"] = Stakes.ChaalLimit,
        ["boot"] = Stakes.Boot,
        ["min_entry"] = Stakes.MinEntry,
        ["dealer_seat_index"] = dealerIndex,
        ["timer"] = (int)Math.Max(0, (nextStepAt - hall.Scheduler.Now).TotalSeconds),
        ["turn_seat_index"] = Turn?.Index ?? -1,
        ["turn_details"] = TurnDetails(Turn),
        ["side_show_details"] = Asked is null ? [] : SideShowSeats(withQuestion: true),
        ["dealer_tip_slot"] = Stakes.Tips,
        ["player_info"] = seats.Select(seat => Describe(seat, viewer)),
    };

    /// <summary>
    /// Between turns there is no seat, so the plain stake is quoted and neither kind of show is
    /// offered.
    /// </summary>
    Payload TurnDetails(TeenPattiSeat? seat) => new()
    {
        ["is_show"] = seat is not null && AllowsShow,
        ["chal_value"] = seat is null ? Stake : ChaalOf(seat),
        ["is_side_details"] = new { flag = seat is not null && AllowsSideShow(seat) },
    };

    /// <summary>
    /// Needs both Turn and Asked, so it must run before EndTurn clears them.
    /// </summary>
    Payload SideShowSeats(bool withQuestion = false)
    {
        var details = new Payload { ["request_index"] = Turn!.Index, ["opponent_index"] = Asked!.Index };
        if (withQuestion)
        {
            details["msg"] = SideShowQuestion();
        }

        return details;
    }

    object SideShowQuestion() => new
    {
        user = $"You asked {Asked!.Player.Name} for a side show",
        opponent = $"{Turn!.Player.Name} asks you for a side show",
        other_user = $"{Turn.Player.Name} asks {Asked.Player.Name} for a side show",
    };

    object Describe(TeenPattiSeat seat, TeenPattiSeat? viewer)
    {
        var isRunning = Phase is TeenPattiPhase.Boot or TeenPattiPhase.Playing or TeenPattiPhase.Result;
        // A winner sees their own cards even after playing blind, when the others packed and no
        // hand was shown.
        var open = seat.IsShown || (seat == viewer && (seat.HasSeen || seat.HasWon));
        return new
        {
            seat_index = seat.Index,
            _id = seat.Player.Id,
            username = seat.Player.Name,
            total_wallet = seat == viewer ? seat.Player.Chips : 0,
            last_chal_value = seat.LastPaid,
            profile = seat.Player.Picture,
            vip_level = seat.Player.VipLevel,
            play_status = !isRunning || seat.Hand is null ? ""
                : seat.HasWon ? "Winner"
                : seat.HasPacked ? "Pack"
                : seat.HasSeen ? "Chaal" : "Blind",
            status = isRunning && seat.Hand is null ? "" : "play",

            // While the result stands, the client turns up every hand that this marks.
            is_see = Phase == TeenPattiPhase.Result ? open : seat.HasSeen,
            cards = isRunning ? seat.Cards(open) : [],
        };
    }
}
