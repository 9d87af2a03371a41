namespace GameHall.Client.Games.Crash;

/// <summary>The round controller: turns the server's events into calls on flight, bet and countdown.</summary>
sealed class CrashManager
{
    const string Pending = "pendding";

    readonly CrashScene scene;
    readonly BetSlip slip;
    readonly CrashController controller;
    Activity? joiningFlight;

    public CrashManager(CrashScene scene)
    {
        this.scene = scene;
        slip = scene.Provide(new BetSlip(scene.Panel, scene.OwnPanel, scene.Toast));
        controller = new CrashController(scene);
        scene.Timer.ConfirmDue += slip.CashInOnClickBetPlace;
        scene.Timer.CashInDue += UserSendBet;
        scene.Timer.Ended += StartNewGame;
    }

    public void Start() => scene.Core.Send(CrashRequests.GameInfo());

    /// <summary>Applies the whole running round, for a first join and for a rejoin alike.</summary>
    public void GameInfo(Message data)
    {
        var state = data.Text("game_state");
        SetPlayerData(data);
        if (state == "bet_timer_start")
        {
            // The open bet is taken over before the countdown's length is read, so that it stands without one.
            ResetGame();
            OpenBetting(data);
            RestoreOpenBet(data.Find("bet_info")?.Find("status")?.TryText(), data);
            scene.Timer.StartTimerAnimation(data.Number("timer"));
        }
        else if (state == "start_plan")
        {
            JoinFlight(data);
            RestoreOpenBet(data["bet_info"].Text("status"), data);
            controller.OfferCashOut(true);
            slip.Block();
        }

        scene.Strip.SetHistory(data);
    }

    public void InitGame()
    {
        ResetGame();
        scene.Timer.Visible = true;
    }

    /// <summary>
    /// Betting opens even where the message says nothing of how long it stays open. The flight area is put back by
    /// the round's opening push, not here.
    /// </summary>
    public void StartMainTimer(Message data)
    {
        OpenBetting(data);
        scene.Timer.StartTimerAnimation(data.Number("timer"));
    }

    public void CashIn(Message data)
    {
        data.Require("total_bet_amount", static total => total.Int());
        if (StatusOf(data) == Pending && controller.BetAccepted())
        {
            slip.BetAccepted();
        }
    }

    public void CashInRefused()
    {
        if (controller.BetRefused())
        {
            slip.BetRefused();
        }
    }

    public void PlanStart(Message data)
    {
        var flight = data["win_info"];
        _ = (data.Number("timer"), flight.Number("sec"));
        var crashAt = flight.Money("crash_reward");

        // Over a slow link the launch can overtake the countdown, which runs on to its own end all the same. Where
        // none runs, as after a join whose countdown had no length, the launch arms the bet the server holds.
        slip.Block();
        if (scene.Timer.HasEnded)
        {
            controller.OfferCashOut(true);
        }

        controller.FlyRocket(crashAt, secondsFlown: 0);
    }

    public void UserCashOut(Message data) =>
        controller.ShowOtherPlayerCashOut(data.Text("name"), data.Money("crash_reward"));

    /// <summary>The rocket is left alone: it crashes by the client's own clock.</summary>
    public void PlanCrash(Message data)
    {
        controller.OfferCashOut(false);
        scene.Strip.SetHistory(data);
    }

    public void CashOut(Message data)
    {
        var won = data.Money("total_win_amount");
        if (StatusOf(data) == "complete")
        {
            controller.BetPaid(won);
            AutoRemove(data);
        }
    }

    public void AutoRemove(Message data)
    {
        if (AutoModeRecord.Read(data) is not { } record)
        {
            return;
        }

        slip.SetBetAmountFromServer(record.Order.Amount);
        if (record is { AutoRemove: true, Order.IsAuto: true })
        {
            slip.SetUserInfoConfigFromServer(record, isFromCashOut: true);
        }
    }

    /// <summary>An answer about a bet counts only with all of its members.</summary>
    static string StatusOf(Message receipt)
    {
        _ = (receipt.Text("game_id"), receipt.Text("user_name"), receipt.Number("start_point"));
        return receipt.Text("status");
    }

    void SetPlayerData(Message data)
    {
        scene.GameId.Text = data.Text("game_id");
        var wallet = data.Money("total_wallet");
        slip.SetBetAmountFromServer(data.Int("user_total_bet_amount"));
        slip.ShowBalance(wallet);
        if (AutoModeRecord.Read(data["user_info"]) is { } record)
        {
            slip.SetBetAmountFromServer(record.Order.Amount);
            slip.SetUserInfoConfigFromServer(record, isFromCashOut: false);
        }

        scene.OwnPanel.ShowPicture(scene.Core.User.PictureUrl);
    }

    void OpenBetting(Message data)
    {
        scene.Sound.Effects.Stop();
        controller.ClearLine();
        controller.OfferCashOut(false);
        scene.Timer.Visible = true;
        controller.BeginRound();
        slip.Open();
        scene.GameId.Text = data.Find("game_id")?.TryText() ?? scene.GameId.Text;
    }

    void RestoreOpenBet(string? status, Message data)
    {
        if (status == Pending)
        {
            controller.BetSent(slip.Restore(data.Int("user_total_bet_amount")));
            controller.BetAccepted();
        }
    }

    void JoinFlight(Message data)
    {
        if (data.Text("win_card") == "")
        {
            return;
        }

        var flown = Math.Max(0, data.Money("win_card") - data.Money("timer"));
        if (data["win_info"].Text("crash_reward") == "")
        {
            return;
        }

        var crashAt = data["win_info"].Money("crash_reward");
        ResetGame();
        joiningFlight = scene.Run(FlyRocketDelay(crashAt, (double)flown));
    }

    IEnumerable<Wait> FlyRocketDelay(decimal crashAt, double secondsFlown)
    {
        yield return Wait.NextFrame;
        controller.FlyRocket(crashAt, secondsFlown);
    }

    void ResetGame()
    {
        joiningFlight?.Cancel();
        controller.ResetGame();
    }

    void UserSendBet()
    {
        if (slip.CashInEvent() is { } order)
        {
            controller.BetSent(order);
            scene.Core.Send(CrashRequests.CashIn(order));
        }
    }

    void StartNewGame()
    {
        scene.Sound.PlayEffect("crash/launch");
        slip.Close();
        controller.OfferCashOut(true);
    }
}
