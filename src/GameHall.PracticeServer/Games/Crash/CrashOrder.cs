namespace GameHall.PracticeServer;

/// <summary>What a player asks for with a Crash bet.</summary>
/// <param name="Condition">The multiplier at which the bet cashes out by itself; 0 for none.</param>
sealed record CrashOrder(int Amount, decimal Condition, int ProfitPercent, int LossPercent, bool IsAuto)
{
    const int SmallestBet = 10;
    const int LargestBet = 50_000;
    const decimal LowestCondition = 1.01m;

    public static CrashOrder Read(Request request)
    {
        var (amount, condition, mode) = (request.Int("amount"), request.Number("flee_condition"), request.Text("mode"));
        var (profit, loss) = (request.Int("profit_on_stop"), request.Int("loss_on_stop"));
        Refusal.If(
            amount is < SmallestBet or > LargestBet,
            FormattableString.Invariant($"A bet must be between {SmallestBet} and {LargestBet:N0}."));
        Refusal.If(profit is < 0 or > 100 || loss is < 0 or > 100, "A stop must be between 0% and 100%.");
        Refusal.If(mode is not ("manual" or "auto"), "There is no such mode.");
        return new(amount, condition < LowestCondition ? 0 : condition, profit, loss, mode == "auto");
    }
}
