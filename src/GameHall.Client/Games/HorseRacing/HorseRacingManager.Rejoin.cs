namespace GameHall.Client.Games.HorseRacing;

/// <summary>This half rebuilds the running round for a player who joins or rejoins.</summary>
public sealed partial class HorseRacingManager
{
    protected override void JoinOldGame(Message data)
    {
        var state = data.Text("game_state");
        scene.GameId.Text = data.Text("game_id");
        data.Require("win_card");
        scene.Jackpot.UpdateJackpot(data);
        scene.Chat.Panel.ShowOnlineCount(data);
        scene.Players.SetPlayerData(data);
        Course.Ground.OddsBoxes.Visible = false;
        Course.Ground.WinLineIdle();
        Course.SetSpeedData(data["speed_info"]);
        JoinState(state, data.Number("timer"), data);

        RestoreBets(data, stakesKey: "card_details");
        Limit.Reset();
        foreach (var box in scene.Boxes.Where(box => box.Stake != 0))
        {
            Limit.Mark(box);
        }

        SetHistory(data);
        SetMultipliers(data);
        RoundApplied = true;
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
                Course.SetHorseOnGround(timer switch { 0 or 1 => 3, 2 => 2, 3 => 1, 4 or 5 => 0, _ => null });
                scene.Timer.Start(timer);
                break;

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
        if (timer > 1)
        {
            Course.StartRace();
        }

        // Read whatever the time: a round without it is not taken up any further.
        var winInfo = data["win_info"];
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
            scene.JackpotPopup.Open(data["win_info"]);
        }
    }
}
