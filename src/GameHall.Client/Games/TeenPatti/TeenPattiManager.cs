/*
 * Drives the table from server messages: countdown, boot, deal, result, wallets, tips and leaving.
 * The usual course is ShowRoundTimer, BootCollection, CardDealNow and WinningDataSet, while the
 * handlers in Turns and SideShow run what lies between. Work that must die with a game, the deal
 * and the delay after a win by leaving, runs on the round node, which the next countdown destroys.
 * The waiting message and the side show endings run on the scene instead, so they are cancelled by
 * hand.
 */
using GameHall.Client.Games.Shared;

namespace GameHall.Client.Games.TeenPatti;

/// <summary>The table controller: a game's course from countdown to result, and players coming and going.</summary>
/// <remarks>It ranks no hand and computes no stake. Turns and side shows have handlers of their own.</remarks>
sealed class TeenPattiManager
{
    const float CardGapSeconds = 0.1f;
    const float AfterDealSeconds = 0.3f;
    const float MessageSeconds = 1.5f;
    const float WaitMessageDelaySeconds = 2;
    const float LeaveWinSeconds = 2;
    const int CardsInHand = 3;

    readonly TeenPattiScene scene;
    readonly Countdown countdown;
    /// <summary>
    /// Owner of the deal animation and the leave-win delay; ShowRoundTimer swaps it for a fresh
    /// node.
    /// </summary>
    Node round;
    Activity? waitMessage;
    /// <summary>
    /// The number behind the pot label. BootCollection adds to it, and a sent text that does not
    /// read as money changes the label but leaves this as it was.
    /// </summary>
    decimal pot;
    /// <summary>
    /// True from RequestLeave until LeaveRefused; it lets TableLeave accept an answer that does not
    /// match my seat.
    /// </summary>
    bool isLeaving;

    public TeenPattiManager(TeenPattiScene scene)
    {
        this.scene = scene;
        countdown = new(scene);
        round = scene.Add(new Node("Round"));
        SideShow = new(scene);
        // Made last, so the manager handed over already has its countdown, round and side show
        // handler.
        Turns = new(scene, this);
    }

    public TurnHandler Turns { get; }

    public SideShowHandler SideShow { get; }

    ClientCore Core => scene.Core;

    SeatRing Seats => scene.Seats;

    public void SetPot(decimal amount) => (pot, scene.PotLabel.Text) = (amount, Money.Plain(amount));

    /// <summary>Shows the pot as the server writes it.</summary>
    public void SetPot(Message sent) => (scene.PotLabel.Text, pot) = (sent.Text(), sent.TryMoney() ?? pot);

    public void SetGameId(Message data) => scene.GameId.Text = "Game ID : " + data.Text("game_id");

    public void ShowRoundTimer(float seconds)
    {
        // Nothing that the last game left pending may reach into the next.
        round.Destroy();
        round = scene.Add(new Node("Round"));
        // Side show endings wait on the scene, so destroying the round does not reach them.
        SideShow.Cancel();
        scene.RoomCode.CloseRoomCodeScreen();
        // BootCollection adds to the pot and does not reset it, so it has to start from zero here.
        SetPot(0);
        CloseUserWaitMessage();
        Turns.AllButtonsActive(false);
        Seats.ForEach(seat =>
        {
            seat.StopWinAnimation();
            seat.Hand.Hide();
            seat.Timer.ResetTurnTimer();
        });
        scene.MatchMaking.Visible = true;
        countdown.Start(seconds, RoundTimerTick);
        // Shows the first number at once. It must follow Start, because with one second or less
        // this tick already stops the countdown and closes the panel.
        RoundTimerTick(countdown.SecondsLeft);
    }

    public void BootCollection(Message data)
    {
        scene.MatchMaking.Visible = false;
        scene.Sound.PlayEffect(Sounds.Coins);
        Seats.ForEach(seat => seat.StopWinAnimation());
        SetGameId(data);
        var boot = data.Money("bet");
        var label = Money.Plain(boot);
        foreach (var seat in Seats.All.Where(seat => seat.IsSeated))
        {
            // Whoever sat down during the last game takes part from this boot on.
            seat.SetWatchMode(false);
            seat.ShowPaid(label);
            // The pot grows seat by seat: a boot of 10 from three seated players takes it from 0
            // to 10, 20 and 30.
            SetPot(pot + boot);
            scene.Flights.Coin(label, seat.Position, TeenPattiScene.PotPosition);
        }

        // A seat keeps its dealer mark even when its player leaves, so the old mark is cleared
        // here before the new one is set.
        Seats.ForEach(seat => seat.DealerIcon.Visible = false);
        Seats.Find(data, "dealer_seat_index")?.DealerIcon.Visible = true;
    }

    public void CardDealNow(Message data)
    {
        var numbers = data.Items("cardDealIndexs", number => number.Int());
        // A list of one number or none deals nothing and leaves the waiting message alone.
        if (numbers.Count > 1)
        {
            scene.Sound.PlayEffect("teen-patti/deal");
            CloseUserWaitMessage();
            round.Run(CardDealAnimation(numbers.ConvertAll(Seats.Find)));
        }
    }

    public void WinningDataSet(Message data)
    {
        Turns.EndTurns();
        // Has to come before the results: cancelling stops the win effect of a side show's winner,
        // who may be the winner of the game too.
        SideShow.Cancel();
        // True when the game ended by packing; a missing field counts as false. Hands then stay
        // closed, except my own winning one.
        var packWin = data.Find("is_card_pack_last_user")?.Flag() ?? false;
        var entries = data.Items("user_info");
        foreach (var entry in entries)
        {
            data.Attempt(() => ShowResult(entry, packWin));
        }

        if (entries.Count == 2 && entries.Exists(entry => entry.Find("play_status")?.TryText() == "leave_table"))
        {
            round.After(LeaveWinSeconds, StopLeaveWinAnimation);
        }
    }

    public void ActivityMessage(string text) => scene.ActivityBox.Show(text, MessageSeconds);

    public void WaitForOpponents(string text)
    {
        // A newer text replaces one still waiting; a countdown or a deal drops it through
        // CloseUserWaitMessage.
        waitMessage?.Cancel();
        waitMessage = scene.After(WaitMessageDelaySeconds, () =>
        {
            StopLeaveWinAnimation();
            scene.ActivityBox.Show(text);
        });
    }

    public void SetNewUserJoinInfo(Message entry)
    {
        scene.ActivityBox.Close();
        Seats.Seat(entry);
    }

    public void WalletUpdate(Message data)
    {
        if (Seats.IsMine(data.Int("seat_index")))
        {
            // The label takes the server's own text, the user record the parsed amount. Updates
            // for other seats are ignored.
            Seats.Mine.ShowChips(data.Text("total_wallet"));
            Core.User.Chips = data.Money("total_wallet");
        }
    }

    public void UserTip(Message data)
    {
        if (Seats.Find(data) is { } seat)
        {
            scene.Flights.Coin(data.Text("tip_amount"), seat.Position, TeenPattiScene.DealerHands);
        }
    }

    public void TableLeave(Message data)
    {
        var seat = Seats.Find(data);

        // Where the server and this table disagree about my seat, the answer to my leave must still let me out.
        var isMe = seat == Seats.Mine || (isLeaving && (seat is not { IsSeated: true } || !Seats.Mine.IsSeated));
        if (!isMe)
        {
            seat?.Leave();
        }
        else if (data.Text("reason") == "switch_table")
        {
            Core.Loader.Show();
        }
        else
        {
            Core.LoadLobby();
        }
    }

    /// <summary>A wish for the shop stays: the lobby opens it whenever the player gets there.</summary>
    public void LeaveRefused() => isLeaving = false;

    public void SetTableInfoData(Message data) => scene.TableInfo.SetTableInfoData(data);

    public void OpenWarning() => scene.BalanceWarning.OpenPanel();

    public void RequestTableInfo() => Core.Send(TeenPattiRequests.TableShortInfo());

    public void RequestSwitch()
    {
        Core.Loader.Show();
        Core.Send(TeenPattiRequests.SwitchTable());
    }

    public void RequestLeave()
    {
        // Nothing is left yet: TableLeave acts when the answer comes, and a refusal clears the
        // flag.
        isLeaving = true;
        Core.Loader.Show();
        Core.Send(TeenPattiRequests.LeaveTable());
    }

    public void RequestLeaveForShop()
    {
        Core.GlobalState.LowBalanceWarning = true;
        RequestLeave();
    }

    void RoundTimerTick(int secondsLeft)
    {
        if (secondsLeft > 0)
        {
            scene.Sound.PlayEffect(Sounds.Tick, scene.Sound.Others);
            scene.RoundTimer.Show(FormattableString.Invariant($"New Game Start In {secondsLeft} second(s)"));
        }

        // The last second is written as the panel starts to close: no tick follows it.
        if (secondsLeft <= 1)
        {
            countdown.Stop();
            scene.RoundTimer.Close();
        }
    }

    /// <param name="dealt">A place for each number of the list; none where no place carries it, which gets no card
    /// but takes its turn in the deal's time.</param>
    IEnumerable<Wait> CardDealAnimation(List<TeenPattiSeat?> dealt)
    {
        // Remembers who sat where as the deal starts, so that a player who takes over a seat
        // meanwhile gets no cards.
        var players = dealt.ConvertAll(seat => seat?.PlayerId);
        // Goes round the table three times. With four places that is 12 flights, place 0 getting
        // flights 0, 4 and 8, and the backs appear after 12 × 0.1 + 0.3 = 1.5 seconds.
        for (var card = 0; card < CardsInHand * dealt.Count; card++)
        {
            if (dealt[card % dealt.Count] is { } seat)
            {
                scene.Flights.DealCard(TeenPattiScene.DealerHands, seat.Hand.WorldPosition);
            }

            yield return Wait.Seconds(CardGapSeconds);
        }

        yield return Wait.Seconds(AfterDealSeconds);

        // Later events may have overtaken the deal: a player may have gone, looked, packed or shown.
        foreach (var (seat, player) in dealt.Zip(players))
        {
            if (seat is { IsSeated: true, Hand.Visible: false } && seat.PlayerId == player)
            {
                seat.Hand.ShowBacks();
            }
        }

        // Any status but Blind means that my hand has moved on during the deal, and See would undo
        // that.
        if (dealt.Contains(Seats.Mine) && Seats.Mine.Hand.Status == HandStatus.Blind)
        {
            Seats.Mine.Hand.SetStatus(HandStatus.See);
        }

        Turns.AllButtonsActive(true);
    }

    void ShowResult(Message entry, bool packWin)
    {
        if (Seats.Find(entry) is not { } seat)
        {
            return;
        }

        var won = entry.Text("play_status") == "win";
        if (seat.IsSeated && !packWin)
        {
            seat.Hand.SetCardSee(entry);
            seat.Hand.HideStatus();
        }

        if (!won)
        {
            return;
        }

        if (seat == Seats.Mine)
        {
            scene.Sound.PlayEffect(Sounds.Win);
            // After a win by packing the block above was skipped, so this is what shows me my own
            // winning cards.
            seat.Hand.SetCardSee(entry);
        }

        seat.Hand.HideStatus();
        seat.Win();

        if (!packWin)
        {
            scene.ActivityBox.Show(entry.Text("card_status"));
        }
    }

    /// <summary>
    /// Clears my seat's win and the pot, both after a win by leaving and when the waiting message
    /// appears.
    /// </summary>
    void StopLeaveWinAnimation()
    {
        Seats.Mine.StopWinAnimation();
        Seats.Mine.Hand.Hide();
        SetPot(0);
    }

    void CloseUserWaitMessage()
    {
        // Covers both cases: a message still in its delay is cancelled, one already on show is
        // hidden, along with any other text in that box.
        waitMessage?.Cancel();
        scene.ActivityBox.Hide();
    }
}
