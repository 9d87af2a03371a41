namespace GameHall.Client.Games.Crash;

/// <summary>The player's standing order as the server holds it, and whether the server has ended it.</summary>
sealed record AutoModeRecord(BetOrder Order, bool AutoRemove)
{
    /// <summary>Null where the server holds none.</summary>
    public static AutoModeRecord? Read(Message holder)
    {
        var record = holder["crash_config"];
        if (record.Text() == "")
        {
            return null;
        }

        // Required, though only the server has a use for them.
        _ = (record.Money("profit_win_amount"), record.Money("profit_loss_amount"));
        var order = new BetOrder(
            record.Int("bet_amount"),
            record.Money("flee_condition"),
            record.Int("profit_on_stop"),
            record.Int("loss_on_stop"),
            record.Text("mode") == "auto");
        return new(order, record.Flag("auto_remove"));
    }
}
