namespace GameHall.Client.Games.Shared;

/// <summary>One seat for another player.</summary>
public sealed class Seat : PlayerSpot
{
    readonly Node coin;

    public Seat(ClientCore core, SeatStyle style)
        : base(core, style, own: false, 0.95f, new("", Styles.Body(14), 96), new("", Styles.Money(14), 78))
    {
        Add(new Sprite("common/seat-plate")).SendToBack();
        WinCircle.SendToBack();
        Add(NameLabel, 0, 48);
        Add(BalanceLabel, 8, 65);
        coin = Add(new Sprite("common/coin", 0.4f), -40, 64);
        Leave();
    }

    /// <summary>Raised when the seat is taken by another player, or freed.</summary>
    public event Action? OccupantChanged;

    /// <summary>Null while the seat is free.</summary>
    public string? Id { get; private set; }

    public override void SetPlayerData(PlayerRecord player)
    {
        base.SetPlayerData(player);
        coin.Visible = true;
        Occupy(player.Id);
    }

    /// <summary>Takes a bet off the balance shown, even below 0.</summary>
    public void TakeBet(decimal bet) => Chips -= bet;

    public void Leave()
    {
        (Chips, NameLabel.Text, BalanceLabel.Text, coin.Visible) = (0, "", "", false);
        Portrait.ShowEmpty();
        Occupy(null);
    }

    protected override void OnResultShown(decimal amount)
    {
        if (amount > 0)
        {
            ShowPlainChips(Chips + amount);
        }
    }

    void Occupy(string? id)
    {
        if (id != Id)
        {
            Id = id;
            ClearResult();
            OccupantChanged?.Invoke();
        }
    }
}
