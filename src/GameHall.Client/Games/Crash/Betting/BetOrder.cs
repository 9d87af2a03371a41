namespace GameHall.Client.Games.Crash;

/// <summary>A bet with the conditions that end it.</summary>
/// <param name="ProfitOnStop">In per cent, as is the loss.</param>
sealed record BetOrder(int Amount, decimal FleeCondition, int ProfitOnStop, int LossOnStop, bool IsAuto);
