using GameHall.Client.Games.Shared;

namespace GameHall.Client.Games.Crash;

/// <summary>The bet that the player puts together, by hand or as a standing order, and the wallet shown.</summary>
sealed class BetSlip : IShowsBalance
{
    const string NoBetNotice = "Please Increase Bet Amount";

    readonly BettingPanel panel;
    readonly OwnPanel own;
    readonly Toast toast;
    decimal wallet;

    // The chips of a manual bet leave the wallet shown at once, long before the server takes them.
    int heldChips;
    int betAmount;
    bool isManualMode = true;
    bool isGuess;
    bool isClickToStart;
    bool isSent;
    bool isBlocked = true;
    bool hasAddedChips;

    public BetSlip(BettingPanel panel, OwnPanel own, Toast toast)
    {
        (this.panel, this.own, this.toast, wallet) = (panel, own, toast, own.Chips);
        panel.Chips.BetSelected += OnPlaceButtonClick;
        panel.Guess.Tapped += GuessButtonClick;
        panel.BetAmount.Tapped += CashInOnClickBetPlace;
        panel.Clear.Tapped += StopAndClear;
        panel.ManualMode.Tapped += () => GameMode(isAuto: false);
        panel.AutoMode.Tapped += () => GameMode(isAuto: true);
        panel.StartStop.Tapped += ClickToStartStopButtonClick;
        Show();
    }

    decimal CurrencyValue => wallet - Math.Min(heldChips, Math.Max(0, wallet));

    BetOrder Order => isManualMode
        ? new(betAmount, panel.Condition.Value, 0, 0, IsAuto: false)
        : new(betAmount, panel.Condition.Value, panel.Profit.Percent, panel.Loss.Percent, IsAuto: true);

    public void ShowBalance(decimal chips)
    {
        // Once the bet has gone out, the server's figure accounts for it.
        (wallet, heldChips) = (chips, isSent ? 0 : heldChips);
        Show();
    }

    /// <summary>A countdown begins. A manual bet starts from nothing; an automatic one stands.</summary>
    public void Open()
    {
        (isBlocked, isSent, isGuess, hasAddedChips, heldChips) = (false, false, false, false, 0);
        betAmount = isManualMode ? 0 : betAmount;
        panel.Condition.Hint.Visible = panel.Condition.Value <= 0 && !isClickToStart;
        Show();
    }

    public void Block()
    {
        isBlocked = true;
        Show();
    }

    /// <summary>The countdown is over: chips that never went out are dropped.</summary>
    public void Close()
    {
        if (!isSent && !isClickToStart)
        {
            StopAndClear();
        }

        Block();
    }

    /// <summary>Confirms a manual bet, if there is one.</summary>
    public void CashInOnClickBetPlace()
    {
        if (isManualMode && betAmount > 0)
        {
            GuessButtonClick();
        }
    }

    /// <summary>Closes the panel, and hands over the bet if one was confirmed and has not gone out yet.</summary>
    public BetOrder? CashInEvent()
    {
        var isDue = !isSent && betAmount > 0 && (isGuess || isClickToStart);
        isSent |= isDue;
        Close();
        return isDue ? Order : null;
    }

    /// <summary>Takes over a bet that the server already holds.</summary>
    public BetOrder Restore(int amount)
    {
        (isSent, isGuess) = (true, isManualMode);
        betAmount = amount > 0 ? amount : betAmount;
        Block();
        return Order;
    }

    public void BetAccepted() => ShowBalance(CurrencyValue);

    public void BetRefused()
    {
        isSent = false;
        Close();
    }

    public void SetBetAmountFromServer(int amount)
    {
        betAmount = Math.Max(0, amount);
        heldChips = Math.Min(heldChips, betAmount);
        Show();
    }

    /// <param name="isFromCashOut">Whether the record is news; on a join, one that has ended is not.</param>
    public void SetUserInfoConfigFromServer(AutoModeRecord record, bool isFromCashOut)
    {
        var order = record.Order;
        panel.Condition.SetFromServer(order.FleeCondition);
        (panel.Profit.Percent, panel.Loss.Percent) = (order.ProfitOnStop, order.LossOnStop);
        if (order.IsAuto && !record.AutoRemove)
        {
            isClickToStart = false;
            GameMode(isAuto: true);
            ClickToStartStopButtonClick();
        }
        else if (order.IsAuto && isFromCashOut)
        {
            toast.MakeToast("Auto mode stopped on your condition");
            isManualMode = true;
            StopAndClear();
        }
    }

    void OnPlaceButtonClick(int chip)
    {
        hasAddedChips = true;
        if (CurrencyValue < chip || betAmount > int.MaxValue - chip)
        {
            toast.MakeToast("Insufficient balance.");
        }
        else
        {
            betAmount += chip;
            heldChips += isManualMode ? chip : 0;
            (panel.GuessHint.Visible, panel.Condition.Hint.Visible) = (true, false);
        }

        Show();
    }

    void GuessButtonClick()
    {
        if (betAmount <= 0)
        {
            toast.MakeToast(NoBetNotice);
            return;
        }

        isGuess = true;
        panel.GuessHint.Visible = false;
        Block();
    }

    void GameMode(bool isAuto)
    {
        isManualMode = !isAuto;
        if (isManualMode && isClickToStart)
        {
            StopAndClear();
        }

        Show();
    }

    void ClickToStartStopButtonClick()
    {
        if (isClickToStart)
        {
            StopAndClear();
        }
        else if (betAmount <= 0)
        {
            toast.MakeToast(NoBetNotice);
        }
        else
        {
            (isClickToStart, isBlocked) = (true, false);
            Show();
        }
    }

    void StopAndClear()
    {
        (betAmount, heldChips, isGuess, isClickToStart) = (0, 0, false, false);
        Show();
    }

    void Show()
    {
        own.ShowBalance(CurrencyValue);
        panel.ShowBet(betAmount, isGuess);
        panel.ShowMode(isManualMode, isClickToStart);
        panel.AutoMode.Enabled = !hasAddedChips;
        panel.Block(all: isBlocked, settingsOnly: isClickToStart);
    }
}
