namespace GameHall.Client.Games.TeenPatti;

/// <summary>Builds the table from its record, with the running game for a watcher or a player who is back.</summary>
sealed class TableSetup(TeenPattiScene scene, TeenPattiManager table)
{
    SeatRing Seats => scene.Seats;

    public void Apply(Message record, bool isRejoin)
    {
        // The seats come first: the events that follow can carry a game on from them alone.
        var entries = record.Items("player_info").FindAll(entry => entry.Has("seat_index"));
        Seats.SetMySeatIndex(entries);
        entries.ForEach(entry => record.Attempt(() => Seats.Seat(entry)));
        record.Attempt(() => scene.TipBox.SetAmounts(record.Items("dealer_tip_slot", amount => amount.Text())));
        record.Attempt(() => SetHeader(record));

        var state = record.Text("game_state");
        if (state == "GameStartTimer")
        {
            table.ShowRoundTimer(record.Number("timer"));
        }
        else if (Seats.Mine.IsWatchMode || (isRejoin && state != ""))
        {
            Restore(record, state, entries, isRejoin);
        }
    }

    static void RestoreResult(TeenPattiSeat seat, Message entry)
    {
        var status = entry.Text("play_status");
        if (status == "Pack")
        {
            seat.Pack();
            seat.Hand.ShowWhiteBacks();
        }
        else if (status != "")
        {
            seat.Hand.SetStatus(HandStatus.Blind, status);
            seat.Hand.ShowBacks();
            if (entry.Flag("is_see"))
            {
                seat.Hand.ShowFaces(entry);
            }
        }

        if (status == "Winner")
        {
            seat.Win();
        }
    }

    void SetHeader(Message record)
    {
        var isPrivate = record.Flag("is_private");
        table.SetGameId(record);
        table.SetPot(record["pot_value"]);
        table.Turns.ChaalLimitAmount = record.Money("chal_limit");
        Seats.Find(record, "dealer_seat_index")?.DealerIcon.Visible = true;
        (scene.SwitchTable.Enabled, scene.RoomCodeButton.Visible) = (!isPrivate, isPrivate);
        if (isPrivate)
        {
            scene.RoomCode.SetRoomCode(record.Text("private_game_id"), record.Text("boot"), record.Text("min_entry"));
            scene.RoomCode.OpenPanel();
        }
    }

    void Restore(Message record, string state, List<Message> entries, bool isRejoin)
    {
        foreach (var entry in entries)
        {
            record.Attempt(() => RestoreSeat(entry, state, isRejoin));
        }

        if (state != "RoundStated")
        {
            return;
        }

        // The side show comes before the turn: where I asked for it and the turn is mine, my panel ends shown.
        if (record["turn_details"].Has("is_side_details")
            && record.Find("side_show_details") is { } sideShow && sideShow.Has("request_index"))
        {
            table.SideShow.ShowRequest(sideShow, sideShow["msg"]);
        }

        table.Turns.AllButtonsActive(!Seats.Mine.IsWatchMode);
        table.Turns.BeginTurn(
            record.Int("turn_seat_index"), record["turn_details"], record.Number("timer"), testsLimit: !isRejoin);
    }

    void RestoreSeat(Message entry, string state, bool isRejoin)
    {
        if (Seats.Occupied(entry) is not { } seat)
        {
            return;
        }

        if (Seats.Mine.IsWatchMode && entry.Items("cards").Count > 0)
        {
            seat.Hand.ShowBacks();
        }

        if (state == "RoundStated")
        {
            RestoreHand(seat, entry, isRejoin);
        }
        else if (state == "RoundWinState")
        {
            RestoreResult(seat, entry);
        }
    }

    /// <remarks>
    /// A watcher sees packed hands in grey over the backs laid first. A player who is back gets the cards after the
    /// status: backs, which are white, and their own faces if they had looked, which keep a packed hand's grey.
    /// </remarks>
    void RestoreHand(TeenPattiSeat seat, Message entry, bool isRejoin)
    {
        var (status, hasSeen, isMine) = (entry.Text("play_status"), entry.Flag("is_see"), seat == Seats.Mine);
        if (status != "")
        {
            seat.Hand.SetStatus(status == "Pack" ? HandStatus.Packed
                : status == "Chaal" || hasSeen ? HandStatus.Seen
                : isMine && isRejoin ? HandStatus.See : HandStatus.Blind);
        }

        if (!isRejoin || seat.IsWatchMode)
        {
            return;
        }

        if (isMine && hasSeen)
        {
            seat.Hand.ShowFaces(entry);
        }
        else
        {
            seat.Hand.ShowWhiteBacks();
        }
    }
}
