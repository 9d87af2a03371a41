namespace GameHall.Client.Games.Shared;

/// <summary>Lets the round controller tell every chip on the table what to do, without holding on to them.</summary>
public sealed class TableEventHub : IEventHub
{
    /// <summary>Every bet chip removes itself.</summary>
    public Signal CoinKill { get; } = new();

    /// <summary>Every bet chip starts its payout move.</summary>
    public Signal CoinWinMove { get; } = new();

    public void ClearEventData()
    {
        CoinKill.Clear();
        CoinWinMove.Clear();
    }
}
