using GameHall.Client.Games.Shared;

namespace GameHall.Client.Games.SevenUpDown;

/// <summary>Seven Up Down's round: betting, the dice, the winning area's light and the payout.</summary>
public sealed class SevenUpDownManager(SevenUpDownScene scene) : TableManager(scene, SevenUpDownModule.Prefix)
{
    const float GatherSeconds = 0.5f;
    const float GatheredSeconds = 0.7f;

    static readonly Vector2 GatherSpread = new(Screen.PixelsPerUnit);

    string winSide = Side.Seven;

    BetArea WinningArea => scene.FindArea(winSide)!;

    public void StartSpin(Message data)
    {
        scene.SetLogMessage("SEVEN_UP_START_SPIN & Timer: " + data.Text("timer"));
        scene.Timer.DrawingTime();

        // The winner is shown only with the winner push, but a roll that comes without it is not shown at all.
        data.Require("win_card");
        var dice = data["win_info"];
        scene.Dice.DiceAnimate(FaceOf(dice["first_card"]), FaceOf(dice["second_card"]), dice.Int("win_card_number"));

        static int FaceOf(Message die) =>
            die.Int() is >= 0 and <= Die.Faces and var face ? face : throw die.Unreadable();
    }

    protected override void JoinOldGame(Message data)
    {
        scene.GameId.Text = data.Text("game_id");
        scene.Seats.SetPlayerData(data);
        SetHistory(data);
        RestoreBets(data);
        StartMainTimer(data);
    }

    protected override void InitGame(Message data)
    {
        scene.SetLogMessage("SEVEN_UP_INIT_GAME");
        ClearTable();
        foreach (var area in scene.Areas)
        {
            area.Stake = 0;
        }

        scene.Seats.RefreshPlayerData(data);
    }

    protected override void OpenBetting(Message data)
    {
        scene.SetLogMessage("SEVEN_UP_GAME_TIMER_START & Timer: " + data.Text("timer"));
        base.OpenBetting(data);
    }

    protected override void StartMainTimer(Message data)
    {
        scene.Timer.StartTimer(data.Number("timer"));
        RoundApplied = true;
    }

    protected override void WinnerDeclare(Message data)
    {
        scene.SetLogMessage("SEVEN_UP_WINNER_DECLARE & next_deal_time: " + data.Text("next_deal_time"));
        scene.Timer.FreeTime();
        winSide = Side.Of(data.Text("win_card"));
        foreach (var area in scene.Areas)
        {
            area.Light.Visible = area.Id == winSide;
        }

        SetHistory(data);
    }

    protected override IEnumerable<Wait> WinMove(Sprite chip)
    {
        var place = WinningArea.ToWorld(WinningArea.Landing) + Core.Random.Offset(GatherSpread);
        chip.MoveToWorld(place, GatherSeconds, Ease.OutExpo);
        yield return Wait.Seconds(GatheredSeconds + Core.Random.Range(0.3f, 0.5f));
        FlyToPayee(chip);
    }

    protected override void KillWinCoins()
    {
        ClearTable();
        base.KillWinCoins();
    }

    /// <summary>Empties the labels and puts the lights out; the stakes wait for the next pause.</summary>
    protected override void ClearTable()
    {
        foreach (var area in scene.Areas)
        {
            (area.Total, area.Light.Visible) = (null, false);
        }
    }

    protected override void NudgePile(PlayerSpot? spot)
    {
        if (spot is not OwnPanel)
        {
            base.NudgePile(spot);
        }
    }

    /// <summary>Only the strip: the dice show what they showed until the next roll.</summary>
    void SetHistory(Message data) => scene.ShowHistory(data.Items("last_win_cards", Roll.Read));
}
