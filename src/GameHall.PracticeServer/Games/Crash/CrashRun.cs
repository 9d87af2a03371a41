namespace GameHall.PracticeServer;

/// <summary>One order played round after round, with what it has won so far. A manual run is one bet long.</summary>
sealed class CrashRun(CrashOrder order, decimal startingBalance)
{
    public CrashOrder Order => order;

    public decimal Gain { get; set; }

    public bool HasReachedAStop => order.IsAuto
        && ((order.ProfitPercent > 0 && Gain >= ProfitLimit) || (order.LossPercent > 0 && -Gain >= LossLimit));

    decimal ProfitLimit => startingBalance * order.ProfitPercent / 100;

    decimal LossLimit => startingBalance * order.LossPercent / 100;

    /// <summary>The "crash_config" of a message.</summary>
    public object ToRecord() => new
    {
        flee_condition = order.Condition,
        profit_on_stop = order.ProfitPercent,
        profit_win_amount = ProfitLimit,
        loss_on_stop = order.LossPercent,
        profit_loss_amount = LossLimit,
        auto_remove = HasReachedAStop,
        bet_amount = order.Amount,
        mode = order.IsAuto ? "auto" : "manual",
    };
}
