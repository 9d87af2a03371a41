using GameHall.Client.Games.Shared;

namespace GameHall.Client.Games.Roulette;

/// <summary>Roulette's round: open time, betting, the spin, the winning areas and the payout.</summary>
public sealed class RouletteManager(RouletteScene scene) : TableManager(scene, RouletteModule.Prefix)
{
    const string OpenTime = "Open Time";
    const string StartBetting = "Start Betting";
    const string FreeTime = "Free Time";

    /// <summary>A player who joins with no more than this left on the spin's timer has missed the spin.</summary>
    const float SpinMissedSeconds = 17;
    const float OthersChipSeconds = 1.1f;
    const float GatherSeconds = 0.7f;
    const float GatheredSeconds = 0.75f;
    const float ShrinkSeconds = 1 / 3f;
    const int ShortestGroupCode = 3;

    decimal userTotalBet;

    public AreaLimit Limit { get; } = new(mostAreas: 16);

    IEnumerable<RouletteArea> Areas => scene.Areas.Cast<RouletteArea>();

    public void StartSpin(Message data)
    {
        scene.Timer.Status = FreeTime;
        scene.Wheel.Play(Pockets.Read(data["win_card"]));
        scene.Zoom.Start();
        StartTimer(data, isBetting: false);
    }

    protected override void JoinOldGame(Message data)
    {
        scene.Hub.CoinKill.Raise();
        ClearTable();
        var (state, seconds) = (data.Text("game_state"), data.Number("timer"));
        scene.GameId.Text = data.Text("game_id");
        var winCard = data["win_card"];
        userTotalBet = data.Money("total_bet");
        scene.TotalBet.Show(userTotalBet, data.Text("disp_user_total_bet"));
        scene.Seats.SetPlayerData(data);
        scene.History.SetHistory(data);

        var spins = state == "start_spin" && seconds > SpinMissedSeconds;
        RestorePhase(state, spins, data);

        // The ball is laid in its pocket before a spin takes it out again: laid there after, it would rest in the
        // result's pocket while the wheel spins.
        var pocket = Pockets.Read(winCard);
        scene.Wheel.SetFirstBall(pocket);
        if (spins)
        {
            scene.Wheel.Play(pocket);
        }

        RejoinChips(data);
    }

    protected override void InitGame(Message data)
    {
        scene.Zoom.Stop();
        scene.Timer.Status = OpenTime;
        StartTimer(data, isBetting: false);
        scene.WaitForNewRound.Open();
        scene.Seats.RefreshPlayerData(data);
    }

    protected override void ClearTable()
    {
        base.ClearTable();
        Limit.Reset();
        HideGlows();
        scene.WaitForNewRound.Close();
        scene.Zoom.Stop();
    }

    protected override void OnRoundNamed() => ClearTotals();

    protected override void StartMainTimer(Message data)
    {
        scene.Timer.Status = StartBetting;
        StartTimer(data, isBetting: true);
    }

    protected override void UserSendBet(BetArea area)
    {
        if (scene.Timer.BetsClosed)
        {
            Core.Alert.Show("Please wait while game round start!");
            return;
        }

        scene.Sound.Click();

        // Only the last tapped area is marked; a refused one stays as it was.
        HideGlows(except: area);
        // A tap counts its area at once, whatever the server answers: an echo leaves the count alone.
        if (Limit.TryAsk(area))
        {
            Limit.Mark(area);
            ((RouletteArea)area).Glow.Visible = true;
            Core.Send(Request.Bet(RouletteModule.Prefix + "PLACE_BET", area.Id, scene.ChipRow.SelectedBetAmount));
        }
        else if (!scene.WaitForNewRound.IsOpen)
        {
            Core.Alert.Show(AreaLimit.Notice);
        }
    }

    protected override void BetInfo(Message data)
    {
        if (!RoundApplied)
        {
            return;
        }

        // Read in this order: a member that is missing ends the echo there, and leaves done what came before it.
        var bettor = data.Text("user_id");
        if (bettor == Core.User.Id)
        {
            // The amount echoed, not the chip chosen now, which may have changed since the tap. One that is no
            // number adds nothing.
            userTotalBet += data["user_total_bet"].TryMoney() ?? 0;
        }

        scene.TotalBet.Show(userTotalBet, data.Text("total_bet"));

        // A seat's balance drops by a number only; a pile's chip flies blank for an amount that is none. A seat is
        // debited before the area is read.
        var amount = scene.Seats.Find(bettor) is Seat
            ? data.Money("user_total_bet")
            : data["user_total_bet"].TryMoney();
        var side = data.Find("side");
        var area = side is { } code ? FindByCode(code.Text()) : null;
        EchoBet(bettor, area, amount);
        data.Require("side");
        if (bettor == Core.User.Id && area is not null)
        {
            area.Stake += amount ?? 0;
        }
    }

    /// <summary>Other players' chips hide until the payout, so that the board shows the player's own bets.</summary>
    protected override void OnChipLaunched(Sprite chip, PlayerSpot? spot)
    {
        if (spot is not OwnPanel)
        {
            chip.After(OthersChipSeconds, () => chip.SetScale(0));
        }
    }

    protected override void WinnerDeclare(Message data)
    {
        // The number comes first: a declaration without it is not applied.
        data.Require("win_card");
        scene.Zoom.Stop();
        foreach (var code in data.Items("all_winner_slots", slot => slot.Text()))
        {
            (scene.FindArea(code) as RouletteArea)?.PlayGlowAnimation();
        }

        scene.History.SetHistory(data);
    }

    protected override IEnumerable<Wait> WinMove(Sprite chip)
    {
        chip.SetScale(1);
        chip.MoveToWorld(scene.TotalBet.ChipIcon.WorldPosition, GatherSeconds, Ease.OutExpo);
        yield return Wait.Seconds(GatheredSeconds + Core.Random.Range(0.5f, 1));
        if (TargetList.Count > 0)
        {
            chip.ScaleTo(0, ShrinkSeconds, Ease.Linear);
            FlyToPayee(chip);
        }
    }

    protected override void KillWinCoins()
    {
        ClearTotals();
        base.KillWinCoins();
    }

    protected override void PlayListSound() => scene.Sound.PlayEffect(Sounds.Coins, scene.Sound.Others);

    void StartTimer(Message data, bool isBetting)
    {
        scene.Timer.StartTimer(data.Number("timer"), isBetting);
        RoundApplied = true;
    }

    void RestorePhase(string state, bool spins, Message data)
    {
        switch (state)
        {
            case "game_timer_start":
                StartMainTimer(data);
                break;
            case "start_spin":
                scene.Timer.Status = FreeTime;
                StartTimer(data, isBetting: false);
                if (!spins)
                {
                    scene.WaitForNewRound.Open();
                }

                break;
            case "winner_declare_done":
                scene.Timer.Status = OpenTime;
                scene.WaitForNewRound.Open();
                break;
        }
    }

    void RejoinChips(Message data)
    {
        // One chip an entry, blank for an amount that is no number. The areas count afresh after a join, so these
        // stakes use none of them up.
        foreach (var (code, value) in data.Items("card_details", bet => bet.Members() is [var first, ..] ? first : throw bet.Unreadable()))
        {
            if (FindByCode(code) is { } area)
            {
                var amount = value.TryMoney();
                area.Stake += amount ?? 0;
                scene.Chips.Place(amount, area.RandomPoint(Core.Random), WinMove);
            }
        }
    }

    /// <summary>The area that a code leads to: a number's area is named by the number and "_b".</summary>
    BetArea? FindByCode(string code)
    {
        var name = code.Length < ShortestGroupCode ? code + "_b" : code;
        return scene.Areas.FirstOrDefault(area => area.Name == name);
    }

    void HideGlows(BetArea? except = null)
    {
        foreach (var area in Areas.Where(area => area != except))
        {
            area.Glow.Visible = false;
        }
    }

    void ClearTotals()
    {
        userTotalBet = 0;
        scene.TotalBet.Show(0, "0");
        foreach (var area in Areas)
        {
            area.Stake = 0;
        }
    }
}
