namespace GameHall.Client.Games.Instant.Mines;

/// <summary>What a claim would pay now. Setting it stops a count that is running.</summary>
public sealed class ClaimCounter() : Meter("Your win", MinesScene.MeterWidth)
{
    const int CountFrames = 20;

    Activity? count;

    public decimal Amount { get; private set; }

    internal void Set(decimal amount)
    {
        count?.Cancel();
        Show(amount);
    }

    /// <summary>Takes its first step at once.</summary>
    internal void CountTo(decimal target)
    {
        count?.Cancel();
        count = this.Run(Count(Amount, target));
    }

    IEnumerable<Wait> Count(decimal start, decimal target)
    {
        for (var frame = 1; frame <= CountFrames; frame++)
        {
            Show(start + ((target - start) * frame / CountFrames));
            yield return Wait.NextFrame;
        }
    }

    void Show(decimal amount)
    {
        Amount = amount;
        Number.Show(amount, amount == 0 ? "0" : Money.BalanceFormat);
    }
}
