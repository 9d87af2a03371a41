namespace GameHall.Client.Games.Crash;

/// <summary>Runs a flight on the client's own clock and follows the player's bet through it.</summary>
sealed class CrashController
{
    const decimal RisePerSecond = 0.08m;

    readonly CrashScene scene;
    readonly FlightGraph graph;
    readonly CashOutButton button;
    decimal gameCrashAt;
    decimal currentValue;
    double startTime;
    bool isFlying;
    bool isCrashed;
    bool isCashOutOffered;
    BetStage stage;
    int betAmount;
    decimal fleeCondition;

    public CrashController(CrashScene scene)
    {
        (this.scene, graph, button) = (scene, scene.Graph, scene.Panel.CashOut);
        button.Tapped += CashOutButtonClick;
        scene.EveryFrame(_ => Advance());
    }

    // The server times the flight too: a stalled frame must not leave the multiplier behind.
    double CurrentTotalSecond => scene.Core.Stage.Clock.DeviceTime;

    /// <summary>In single precision, as the server takes the time of a cash-out.</summary>
    decimal SecondsFlown => (decimal)(float)(CurrentTotalSecond - startTime);

    /// <summary>A countdown begins, and whatever became of the last bet is forgotten.</summary>
    public void BeginRound()
    {
        ShowValue(1);
        graph.Multiplier.ShowCrashed(false);
        Enter(BetStage.None);
    }

    /// <summary>A countdown empties the line; the rocket and the axes stay where they are until the reset.</summary>
    public void ClearLine() => graph.ClearLine();

    public void ResetGame()
    {
        (isFlying, isCrashed) = (false, false);
        graph.Reset();
        OfferCashOut(false);
    }

    public void FlyRocket(decimal crashAt, double secondsFlown)
    {
        (gameCrashAt, startTime) = (crashAt, CurrentTotalSecond - secondsFlown);
        (isFlying, isCrashed) = (true, false);
        scene.Timer.Visible = false;
        scene.Panel.HideHints();
        graph.Launch(secondsFlown);
        Advance();
        ShowButton();
    }

    /// <summary>Whether an open bet has its button: from the countdown's end until the server's crash.</summary>
    public void OfferCashOut(bool offered)
    {
        isCashOutOffered = offered;
        ShowButton();
    }

    public void BetSent(BetOrder order)
    {
        (betAmount, fleeCondition) = (order.Amount, order.FleeCondition);
        button.ShowAmount(betAmount);
        Enter(BetStage.Sent);
    }

    /// <returns>False where no bet was waiting for its answer.</returns>
    public bool BetAccepted() => Pass(BetStage.Sent, BetStage.Open);

    /// <inheritdoc cref="BetAccepted"/>
    public bool BetRefused() => Pass(BetStage.Sent, BetStage.None);

    public void BetPaid(decimal amount)
    {
        Enter(BetStage.Settled);
        graph.Amounts.ShowWinningAmount(amount);
    }

    public void ShowOtherPlayerCashOut(string name, decimal multiplier)
    {
        if (isFlying)
        {
            graph.ShowOtherPlayerCashOut(name, multiplier);
        }
    }

    void Advance()
    {
        if (!isFlying)
        {
            return;
        }

        var value = 1 + (RisePerSecond * SecondsFlown);
        ShowValue(Math.Min(value, gameCrashAt));
        graph.Follow(CurrentTotalSecond - startTime);
        if (value > gameCrashAt)
        {
            CrashRocket();
        }

        JudgeBet();
    }

    void CrashRocket()
    {
        scene.Sound.PlayEffect("crash/blast");
        (isFlying, isCrashed) = (false, true);
        graph.Explode();
        OfferCashOut(false);
    }

    /// <summary>The condition goes first: one frame may pass both it and the crash point.</summary>
    void JudgeBet()
    {
        if (stage != BetStage.Open || !(isFlying || isCrashed))
        {
            return;
        }

        if (fleeCondition >= FleeCondition.Lowest && currentValue >= fleeCondition)
        {
            // The server has the condition too, and pays unasked.
            Enter(BetStage.Settled);
        }
        else if (isCrashed)
        {
            Enter(BetStage.Settled);
            graph.Amounts.ShowLossAmount(betAmount);
        }
    }

    void CashOutButtonClick()
    {
        if (isFlying && Pass(BetStage.Open, BetStage.CashingOut))
        {
            scene.Sound.PlayEffect("crash/cash-out");
            scene.Core.Send(CrashRequests.CashOut(SecondsFlown));
        }
    }

    bool Pass(BetStage from, BetStage to)
    {
        if (stage != from)
        {
            return false;
        }

        Enter(to);
        JudgeBet();
        return true;
    }

    void Enter(BetStage next)
    {
        stage = next;
        ShowButton();
    }

    void ShowValue(decimal value)
    {
        currentValue = value;
        graph.Multiplier.Show(value);
        button.ShowAmount(value * betAmount);
    }

    void ShowButton() => scene.Panel.ShowCashOut(stage == BetStage.Open && isCashOutOffered, enabled: isFlying);
}
