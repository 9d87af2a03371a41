using GameHall.Client.Games.Shared;

namespace GameHall.Client.Games.RingRoulette;

/// <summary>The round of a ring game: idle, betting, the run of the light, the result and the payout.</summary>
public abstract class RingManager : TableManager
{
    protected const string Idle = "Idle";
    protected const string Drawing = "Drawing";

    const string Betting = "Betting";
    const float PulseSeconds = 0.25f;
    const float PulseScale = 1.1f;

    readonly RingScene scene;
    readonly string prefix;
    RingArea? winningArea;

    protected RingManager(RingScene scene, string prefix)
        : base(scene, prefix)
    {
        (this.scene, this.prefix) = (scene, prefix);
        Ledger = new(Core.Settings, prefix);
        Rebet = new(scene.RebetButton, SendBet);
    }

    public Rebet Rebet { get; }

    /// <summary>The round's result, from the spin on; 0 before.</summary>
    protected int ResultId { get; private set; }

    /// <summary>The member of the idle push that holds its seconds.</summary>
    protected abstract string IdleTimerKey { get; }

    /// <summary>How long a winning area stays lit.</summary>
    protected abstract float WinLightSeconds { get; }

    private protected BetLedger Ledger { get; }

    public void StartSpin(Message data) => Spin(data, rejoin: false);

    /// <summary>The result id in a "win_card" or in an entry of "last_win_cards".</summary>
    protected abstract int ReadResultId(Message card);

    /// <summary>Starts the light on its way to <see cref="ResultId"/>.</summary>
    protected abstract void RunRing(Message data, bool rejoin);

    /// <summary>Restores a round that has been drawn but not yet paid; any other state is left alone.</summary>
    protected abstract void JoinDrawing(string state, Message data);

    /// <summary>Answers a tap on an area, and says whether its bet is to be sent.</summary>
    protected abstract bool TakeTap(RingArea area);

    protected abstract void AddToHistory(RingSymbol result);

    protected override void JoinOldGame(Message data)
    {
        scene.Hub.CoinKill.Raise();
        ClearTable();
        scene.Timer.SetPhase(TimerStatus.Start);
        scene.Seats.Own.SetPlayerData(PlayerRecord.Read(data["user_info"]));
        Ledger.OpenRound(scene.GameId.Text = data.Text("game_id"));
        scene.History.SetHistory(data.Items("last_win_cards", ReadResultId).Select(scene.FindSymbol));
        scene.TotalBet.Text = data.Text("disp_user_total_bet");
        data.Require("timer", static timer => timer.Number());
        switch (data.Text("game_state"))
        {
            case "game_timer_start":
                StartMainTimer(data);
                RestoreBoard(data, withResult: false);
                break;
            case "winner_declare_done":
                scene.Timer.Enter(TimerStatus.Idle, Idle);
                RestoreBoard(data, withResult: true);
                SitOutRound();
                break;
            case "finish_state":
                scene.Timer.Enter(TimerStatus.Idle, Idle);
                SitOutRound();
                break;
            case var state:
                JoinDrawing(state, data);
                break;
        }
    }

    protected override void InitGame(Message data)
    {
        ClearTable();
        Ledger.Reset();
        scene.Timer.Enter(TimerStatus.Idle, Idle);
        StartTimer(data, IdleTimerKey);
        scene.WaitForNewRound.Open();
        scene.Seats.RefreshPlayerData(data);
    }

    /// <summary>The chips go, the popup closes and the banner plays, whether or not the round is named.</summary>
    protected override void OpenBetting(Message data)
    {
        scene.WaitForNewRound.Close();
        base.OpenBetting(data);
    }

    protected override void OnRoundNamed()
    {
        // A ledger that another round left behind is discarded here.
        Ledger.OpenRound(scene.GameId.Text);
        scene.TotalBet.Text = "0";
    }

    protected override void ClearTable()
    {
        base.ClearTable();
        foreach (var area in scene.RingAreas)
        {
            area.Sum = 0;
        }

        (ResultId, winningArea, scene.TotalBet.Text) = (0, null, "0");
        scene.Ring.Reset();
        Rebet.Reset();
    }

    protected override void StartMainTimer(Message data)
    {
        scene.Timer.Enter(TimerStatus.Betting, Betting);
        Rebet.OpenBetting();
        StartTimer(data);
    }

    protected override void UserSendBet(BetArea area)
    {
        if (!Rebet.IsRebet)
        {
            scene.Sound.Click();
            if (TakeTap((RingArea)area))
            {
                SendBet(area, scene.ChipRow.SelectedBetAmount);
            }
        }
    }

    protected override void BetInfo(Message data)
    {
        if (!RoundApplied)
        {
            return;
        }

        scene.TotalBet.Text = data.Text("user_total_bet_amount");
        var spot = scene.Seats.Find(data.Text("user_id"));

        // A seat's balance drops before its chip sets off, whether or not the chip finds its area; it cannot drop
        // by an amount that is no number. Anyone else's such chip, or one of 0 or less, flies blank and worth 0.
        var amount = EchoedAmount(data["user_bet"], mustBePaid: spot is Seat);
        (spot as Seat)?.TakeBet(amount ?? 0);
        if (scene.FindArea(data.Text("side")) is RingArea area)
        {
            ShowChip(spot, area, amount is > 0 and var worth ? worth : null, wholeAmount: data["user_bet"].TryInt());
        }
    }

    protected override void WinnerDeclare(Message data)
    {
        Ledger.Reset();
        ResultId = ReadResultId(data["win_card"]);
        winningArea = scene.FindArea(ResultId);
        LightWinningArea(winningArea);
        if (data.Items("last_win_cards") is [.., var last] && scene.FindSymbol(ReadResultId(last)) is { } newest)
        {
            AddToHistory(newest);
        }
    }

    /// <summary>Shows each result in turn; one that cannot be read ends the payout there, and the chips stay.</summary>
    protected override void WinCoinMoveToWinner(Message data)
    {
        var others = 0m;
        foreach (var (id, result) in data["users_bets"].Members())
        {
            var amount = result.Money();
            if (id == Core.User.Id)
            {
                ShowMyResult(amount);
            }
            else
            {
                others += amount;
            }
        }

        scene.OthersResult.Show(others);
        if (winningArea is not null)
        {
            scene.BetChips.PayOut(winningArea);
        }
    }

    /// <summary>The coins sound later, with the first chip that leaves for the others.</summary>
    protected override void PlayPayoutSound()
    {
    }

    protected void Spin(Message data, bool rejoin)
    {
        scene.Timer.Enter(TimerStatus.Drawing, Drawing);
        Rebet.CloseBetting();
        ResultId = ReadResultId(data["win_card"]);
        RunRing(data, rejoin);
        StartTimer(data);
    }

    protected void StartTimer(Message data, string key = "timer")
    {
        scene.Timer.StartTimer(data.Number(key));
        RoundApplied = true;
    }

    /// <summary>Takes the amounts from a join and the chips from the ledger, and lights the result if asked.</summary>
    /// <remarks>Each game has its order, which decides how far a join missing a member gets.</remarks>
    protected abstract void RestoreBoard(Message data, bool withResult);

    /// <summary>The player's stakes from a join, and then every chip of the ledger.</summary>
    protected void RestoreStakesAndChips(Message data)
    {
        foreach (var (area, amount) in AmountsByArea(data.Find("card_details")))
        {
            area.Stake += amount;
        }

        foreach (var (side, owner, value) in Ledger.Chips)
        {
            if (scene.FindArea(side) is { } area)
            {
                scene.BetChips.Place(value, area, owner);
            }
        }
    }

    /// <summary>The server's totals replace the areas' own, a total of 0 included.</summary>
    protected void RestoreTotals(Message data)
    {
        foreach (var (area, amount) in AmountsByArea(data["dis_total_bet_on_cards"]))
        {
            (area.Sum, area.Total) = (amount, Money.Plain(amount));
        }
    }

    protected void LightResult(Message data) => scene.Ring.WinInfo(ReadResultId(data["win_card"]));

    /// <summary>Nothing of this round is left to bet on or to come back to.</summary>
    protected void SitOutRound()
    {
        Ledger.Reset();
        scene.WaitForNewRound.Open();
    }

    protected void LightWinningArea(RingArea? area)
    {
        if (area is not null)
        {
            area.Light.Visible = true;
            area.BringToFront();
            Round.After(WinLightSeconds, () => area.Light.Visible = false);
        }
    }

    void ShowMyResult(decimal amount)
    {
        scene.MyResult.Show(amount);
        if (amount != 0)
        {
            scene.Sound.PlayEffect(amount < 0 ? Sounds.Lose : Sounds.Win, scene.Sound.Others);
        }
    }

    static void Pulse(Node pile) =>
        pile.ScaleTo(PulseScale, PulseSeconds, Ease.Linear).Then(() => pile.ScaleTo(1, PulseSeconds, Ease.Linear));

    void SendBet(BetArea area, int amount) => Core.Send(Request.Bet(prefix + "PLACE_BET", area.Id, amount));

    /// <param name="spot">Null for a bettor without a seat.</param>
    /// <param name="amount">Null for a chip worth nothing: it flies blank and counts 0.</param>
    /// <param name="wholeAmount">Null for an amount that no chip could be worth.</param>
    void ShowChip(PlayerSpot? spot, RingArea area, decimal? amount, int? wholeAmount)
    {
        var owner = spot is OwnPanel ? UserStatus.MyUser : UserStatus.OtherUser;
        scene.BetChips.Fly(amount, spot?.WorldPosition ?? scene.OthersPile.WorldPosition, area, owner);
        area.Sum += amount ?? 0;
        // A chip with no face of its own is not drawn again after a join.
        Ledger.Record(area.Symbol.Id, wholeAmount is { } face && ChipRow.AllValues.Contains(face) ? face : 0, owner);
        if (spot is Seat)
        {
            return;
        }

        Pulse(spot?.Portrait ?? (Node)scene.OthersPile);
        if (owner == UserStatus.MyUser)
        {
            area.Stake += amount ?? 0;
            // A chip that no whole amount names joins no list; a running rebet takes it for its own and goes on.
            if (amount is not null && wholeAmount is { } value)
            {
                Rebet.ChipShown(area, value);
            }
            else
            {
                Rebet.WorthlessChipShown();
            }
        }
    }

    /// <summary>Reads an object from area id to amount, or an array of such objects.</summary>
    IEnumerable<(RingArea Area, decimal Amount)> AmountsByArea(Message? amounts)
    {
        List<Message> objects = amounts switch
        {
            null => [],
            { IsObject: true } one => [one],
            { } many => many.Items(),
        };
        foreach (var (id, value) in objects.SelectMany(each => each.Members()))
        {
            if (scene.FindArea(id) is RingArea area && value.TryMoney() is >= 0 and { } amount)
            {
                yield return (area, amount);
            }
        }
    }
}
