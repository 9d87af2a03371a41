/*
 * Runs a race round as the server's messages arrive. InitGame clears the last result, OpenBetting
 * resets the table, StartMainTimer brings the odds and speeds, WinnerDeclare shows the winner and
 * WinCoinMoveToWinner pays out. A tap on a box only sends a request; the stake grows when its echo
 * reaches BetInfo. Between calls the class keeps the winning horse for the chips' moves, the
 * echoed amount for a chip's face, and the count of horses backed.
 */
using System.Globalization;
using GameHall.Client.Games.Shared;

namespace GameHall.Client.Games.HorseRacing;

/// <summary>Horse Racing's round: the odds, the bets, the race, the winner and the payout.</summary>
public sealed partial class HorseRacingManager(HorseRacingScene scene) : TableManager(scene, HorseRacingModule.Prefix)
{
    const float JackpotPopupSeconds = 1.5f;

    /// <summary>How long after the payout has begun its chips are taken off the table.</summary>
    const float ChipsRemovedSeconds = 3;

    /// <summary>
    /// The horse's number, counted from 1. It is null from the opening of betting until ShowWinner
    /// reads a result.
    /// </summary>
    int? winSide;

    /// <summary>The amount of the echo whose chip is setting off, as the server wrote it.</summary>
    string echoedAmount = "";

    /// <summary>
    /// UserSendBet asks it before a request goes out. Either reply must lead to Answered: the
    /// player's own echo does so in BetInfo, an error through its row in HorseRacingModule.
    /// </summary>
    internal AreaLimit Limit { get; } = new(mostAreas: 3);

    Racecourse Course => scene.Course;

    /// <summary>The horses are running by now, so the start only tells whether the race pays a jackpot.</summary>
    /// <remarks>Its time and its winner are not shown, but a start without them, or with a time in part seconds, is not taken up.</remarks>
    public void SetRaceData(Message data)
    {
        data.Require("timer", time => time.Int());
        data.Require("win_card");
        CountUpJackpot(data["win_info"]);
    }

    protected override void InitGame(Message data)
    {
        RoundApplied = true;
        scene.Jackpot.CountBoxOff();
        scene.JackpotPopup.ClosePanel();
        WinHighlight(null);
        Course.Ground.WinLineIdle();
        Course.Leader.Visible = false;
        scene.Players.RefreshPlayerData(data);
    }

    protected override void OpenBetting(Message data)
    {
        (winSide, RoundApplied) = (null, true);
        Limit.Reset();
        Course.ResetGroundData();
        Course.Leader.FirstLineLabel();
        Course.Ground.OddsBoxes.Visible = true;
        scene.WinBox.Close();
        Course.RestartRound();
        // InitGame closes the popup too, so either message alone is enough to clear it.
        scene.JackpotPopup.ClosePanel();
        scene.OthersWin.Amount = 0;
        base.OpenBetting(data);
    }

    protected override void StartMainTimer(Message data)
    {
        SetMultipliers(data);
        Course.SetSpeedData(data["speed_info"]);
        scene.Timer.Start(data.Number("timer"));
    }

    protected override void UserSendBet(BetArea area)
    {
        if (Limit.TryAsk(area))
        {
            Core.Send(Request.Bet(HorseRacingModule.Prefix + "PLACE_BET", area.Id, scene.ChipRow.SelectedBetAmount));
        }
        else
        {
            Core.Alert.Show(AreaLimit.Notice);
        }
    }

    protected override void BetInfo(Message data)
    {
        // Echoes are dropped until the start of a round or a finished JoinOldGame has given them a
        // table to count on.
        if (!RoundApplied)
        {
            return;
        }

        var bettor = data.Text("user_id");
        var amount = EchoedAmount(
            data["user_total_bet"], mustBePaid: bettor == Core.User.Id || scene.Seats.Find(bettor) is Seat);
        // Amount and box are both read before anything changes, so an unknown side ends the echo
        // with the stake and the limit untouched.
        var area = scene.FindArea(data.Text("sides")) ?? throw data["sides"].Unreadable();
        // Must be set before EchoBet, because OnChipLaunched picks the chip's face by it.
        echoedAmount = data.Text("user_total_bet");
        EchoBet(bettor, area, amount);
        data.Attempt(() => scene.Jackpot.UpdateJackpot(data));
        if (bettor == Core.User.Id)
        {
            Limit.Answered();
            Limit.Mark(area);
            // The echoed amount is added as that of one bet: 50 and then 100 make a stake of 150.
            // A null amount adds nothing.
            area.Stake += amount ?? 0;
        }
        else
        {
            SetPlayedTotalChips(data["dis_total_bet_on_cards"]);
        }
    }

    /// <summary>A chip shows the face named by the amount as written: "10" has one, "10.0" or "010" none.</summary>
    protected override void OnChipLaunched(Sprite chip, PlayerSpot? spot) =>
        chip.Picture = ChipRow.FaceOf(
            ChipRow.AllValues.FirstOrDefault(value => value.ToString(CultureInfo.InvariantCulture) == echoedAmount));

    protected override void WinnerDeclare(Message data)
    {
        scene.Sound.Others.Stop();
        Course.Leader.Visible = false;
        ShowWinner(data);
    }

    protected override void WinCoinMoveToWinner(Message data)
    {
        var isJackpot = data.Flag("is_jackport");
        if (isJackpot)
        {
            scene.JackpotPopup.Open(data);
        }

        Course.Ground.WinLineIdle();
        Course.ResetGroundData();
        // The targets must be in place before PayOut raises the signal that sends the chips off.
        AssignWins(data["users_bets"]);
        scene.Sound.PlayEffect(Sounds.Coins);
        // Runs without a jackpot as well, which also closes a popup that JoinFinish opened.
        Round.After(JackpotPopupSeconds, () => scene.JackpotPopup.ClosePanel());
        Round.Run(PayOut(isJackpot));
    }

    /// <summary>It has sounded with the message already; a jackpot's chips set off later.</summary>
    protected override void PlayPayoutSound()
    {
    }

    /// <summary>
    /// With a winner, a chip reaches the winning box at 0.5 seconds, leaves it between 1.3 and 1.5
    /// and is at the win box by 2.0 at the latest. It sets off for its payee between 2.3 and 2.5,
    /// so the moves do not overlap even at the extremes, and it leaves before ChipsRemovedSeconds
    /// is up. Without a winner it only waits and then flies to the payee.
    /// </summary>
    protected override IEnumerable<Wait> WinMove(Sprite chip)
    {
        if (winSide is { } horse)
        {
            chip.MoveToWorld(scene.Boxes[horse - 1].RandomPoint(Core.Random), 0.5f, Ease.OutExpo);
            chip.After(1 + Hesitation(), () => chip.MoveToWorld(WinBox.FacePosition, 0.5f, Ease.OutExpo));
        }

        yield return Wait.Seconds(2 + Hesitation());
        FlyToPayee(chip);
        scene.OthersWin.Show();

        float Hesitation() => Core.Random.Range(0.3f, 0.5f);
    }

    protected override void KillWinCoins()
    {
        scene.Sound.PlayEffect(RaceSounds.Paddock, scene.Sound.Others);
        foreach (var box in scene.Boxes)
        {
            (box.Stake, box.Total) = (0, null);
        }

        base.KillWinCoins();
    }

    protected override void SeatUser(Message data)
    {
        scene.Chat.Panel.ShowOnlineCount(data);
        scene.Players.SeatUser(data);
    }

    protected override void LeaveUser(Message data)
    {
        base.LeaveUser(data);
        scene.Chat.Panel.ShowOnlineCount(data);
    }

    /// <summary>
    /// A jackpot's chips wait until its popup closes: they set off at 1.5 seconds and are removed
    /// at 4.5. In other races that is 0 and 3.
    /// </summary>
    IEnumerable<Wait> PayOut(bool isJackpot)
    {
        if (isJackpot)
        {
            yield return Wait.Seconds(JackpotPopupSeconds);
        }

        scene.Hub.CoinWinMove.Raise();
        yield return Wait.Seconds(ChipsRemovedSeconds);
        KillWinCoins();
    }

    /// <summary>Only winners draw chips here; where there is none, the chips go to the others' pile.</summary>
    void AssignWins(Message usersBets)
    {
        var othersPile = scene.OthersPile.WorldPosition;
        scene.Seats.ForgetResults();
        scene.OthersWin.Amount = 0;
        TargetList.Clear();
        foreach (var (id, value) in usersBets.Members())
        {
            // Wins that are zero, negative or unreadable are passed over and draw no chips.
            if (value.TryMoney() is { } win and > 0)
            {
                var spot = scene.Seats.Find(id);
                spot?.WinOrLoseChips = win;
                scene.OthersWin.Amount += spot is null ? win : 0;
                // Each winner without a place at the table adds the pile once more. With 350 for a
                // seated player and 100 and 50 for two others, the list holds three targets, two
                // of them the pile, and OthersWin shows 150.
                TargetList.Add(spot?.WorldPosition ?? othersPile);
            }
        }

        if (TargetList.Count == 0)
        {
            TargetList.Add(othersPile);
        }
    }

    /// <summary>
    /// Shared by WinnerDeclare and JoinFinish. It sets winSide, without which WinMove would skip
    /// the winning box.
    /// </summary>
    void ShowWinner(Message data)
    {
        var result = RaceResult.Read(data["win_card"]);
        winSide = result.Horse;
        scene.WinBox.Open(result);
        WinHighlight(result);
        SetHistory(data);
    }

    /// <summary>
    /// Null matches no horse, so it turns off every light and leaves the tag hidden.
    /// </summary>
    void WinHighlight(RaceResult? result)
    {
        scene.WinTag.Visible = false;
        foreach (var box in scene.Boxes)
        {
            box.Light.Visible = box.Horse == result?.Horse;
            if (box.Light.Visible)
            {
                scene.WinTag.Show(result!.Multiplier, box);
            }
        }
    }

    void SetHistory(Message data)
    {
        // The server's list is shown back to front. An entry that names no horse throws, and the
        // strip keeps what it had.
        var winners = data.Items("last_win_cards", entry => Horses.Parse(entry.Text()) ?? throw entry.Unreadable());
        scene.Strip.Show(Enumerable.Reverse(winners), horse => new Sprite(Horses.Badge(horse), 0.92f));
    }

    void SetMultipliers(Message data)
    {
        // Odds belong to boxes by position alone, so their order must be that of the horses.
        // Should only five come, the sixth box keeps its former odds.
        foreach (var (box, entry) in scene.Boxes.Zip(data.Items("win_xs")))
        {
            var odds = entry.Text() + "x";
            box.ShowOdds(odds);
            Course.Ground.ShowOdds(box.Horse, odds);
        }
    }

    void CountUpJackpot(Message winInfo)
    {
        if (winInfo.Flag("is_jackport"))
        {
            scene.Jackpot.CountBoxOn(winInfo.Money("curr_jackport_amount"));
        }
    }
}
