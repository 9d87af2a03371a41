namespace GameHall.Client.Games.Instant.Slot;

/// <summary>Runs the slot machine: asks for spins, and presents the server's results one after another.</summary>
public sealed class SlotManager
{
    const float RollSeconds = 1;
    const float LineSeconds = 0.1f;

    // Results that pile up beyond this are counted but not shown.
    const int MostWaiting = 20;

    readonly SlotScene scene;
    readonly ClientCore core;
    readonly SlotStake stake;
    readonly Queue<SpinResult> waiting = [];
    Activity? presentation;

    /// <summary>From a result's arrival until its presentation, popup and all, has ended.</summary>
    bool isHeld;

    /// <summary>
    /// From a tap until a result has come or the start has been refused, or until the answer is 10 s late: a start
    /// that is never answered would otherwise leave the tap dead until a hold for auto play brought a result.
    /// </summary>
    bool spinStarted;
    Activity? tapLapse;
    decimal totalWon;

    /// <summary>The free spins still to come, also where a headline has kept the count off the panel.</summary>
    int freeSpinsLeft;

    internal SlotManager(SlotScene scene)
    {
        (this.scene, core, stake) = (scene, scene.Core, new(scene));
        scene.EveryFrame(_ => GateControls());
    }

    public bool IsPresenting => presentation?.IsRunning == true;

    bool IsAuto
    {
        get => scene.StopButton.Visible;
        set => (scene.StopButton.Visible, scene.SpinButton.Visible) = (value, !value);
    }

    // The shop and the lucky players need no test here: while open, they cover the controls.
    bool IsLive => !isHeld && !scene.FreeSpins.IsOpen;

    // Auto play goes on at the bet and lines that started it, so they stay as they are shown until it stops.
    bool CanStake => IsLive && !IsAuto;

    /// <summary>Each value is shown as it is read, so an answer that breaks off leaves what came before it.</summary>
    internal void JoinOldGame(Message data)
    {
        scene.GameId.Text = data.Text("_id");
        UpdateJackpot(data);
        ShowLuckyPlayer(data.Text("luck_user_name"));
        stake.ReadBets(data);
        var user = data["user_info"];
        scene.Player.ShowName(user.Text("user_name"));
        scene.Player.ShowBalance(user.Money("wallet"));
        scene.Player.ShowPicture(user.Text("profile_url"));
    }

    internal void UpdateJackpot(Message data) => scene.Jackpot.Text = data.Text("collected_jackpot_amount");

    internal void ShowLuckyPlayer(string name) => scene.LuckyName.Text = name;

    internal void Spin()
    {
        if (!spinStarted)
        {
            scene.Sound.Click();
            spinStarted = true;
            tapLapse?.Cancel();
            tapLapse = scene.After(OneOffRequests.TimeoutSeconds, EndSpin);
            AskToStart(auto: false);
        }
    }

    internal void StartAutoSpin()
    {
        IsAuto = true;
        AskToStart(auto: true);
    }

    /// <summary>
    /// Acts at once, also while a result is on show: in auto play the next result may come before the last has been
    /// shown, so a stop that waited for the controls could wait for good.
    /// </summary>
    internal void StopAutoSpin()
    {
        if (!IsAuto)
        {
            return;
        }

        scene.Sound.Click();
        IsAuto = false;
        core.Send(Request.Plain(SlotModule.StopSpin));
    }

    internal void EndSpin()
    {
        spinStarted = false;
        tapLapse?.Cancel();
    }

    internal void ReceiveResult(Message data)
    {
        if (data.Has("done"))
        {
            return;
        }

        EndSpin();
        waiting.Enqueue(SpinResult.Read(data));
        isHeld = true;
        if (waiting.Count > MostWaiting)
        {
            Tally(waiting.Dequeue());
        }

        if (!IsPresenting)
        {
            presentation = scene.Run(PresentResults());
        }
    }

    /// <summary>Goes at once: each start is the player's own, and the server refuses one it cannot take.</summary>
    void AskToStart(bool auto) => core.Send(SlotModule.Start(stake.Bet, stake.Lines, auto));

    IEnumerable<Wait> PresentResults()
    {
        while (waiting.TryDequeue(out var result))
        {
            scene.Sound.PlayEffect("slot/reels");
            yield return scene.Run(scene.Reels.Spin(result.Cells));
            yield return Wait.Seconds(RollSeconds);
            scene.Reels.ShowWinLines(result.Wins);
            yield return Wait.Seconds(LineSeconds);
            Tally(result);

            // A result that follows cuts short a plain win. Until the last popup has closed, the controls wait.
            yield return scene.Run(scene.Result.Present(result, cutShort: () => waiting.Count > 0));
        }

        isHeld = false;
    }

    void Tally(SpinResult result)
    {
        totalWon += result.TotalWin;
        scene.TotalWon.Text = Money.Balance(totalWon);

        // A headline leaves the count on show as it was, but it may have been the last free spin.
        if (result.Headline is { } headline && headline != Headline.FreeSpins)
        {
            freeSpinsLeft = result.FreeSpins ?? Math.Max(0, freeSpinsLeft - 1);
            if (freeSpinsLeft == 0)
            {
                scene.FreeSpins.Close();
            }
        }
        else
        {
            scene.FreeSpins.Show(freeSpinsLeft = result.FreeSpins ?? 0);
        }
    }

    void GateControls()
    {
        var (isLive, canStake) = (IsLive, CanStake);
        if (scene.SpinButton.Enabled != isLive)
        {
            scene.SpinButton.Enabled = isLive;
        }

        if (scene.MaxButton.Enabled != canStake)
        {
            scene.MaxButton.Enabled = scene.LineStepper.Enabled = scene.BetStepper.Enabled = canStake;
        }
    }
}
