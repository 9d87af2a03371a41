namespace GameHall.Client.Games.Shared;

/// <summary>
/// The seats and the player's own panel. The player never takes a seat, and one id holds at most one.
/// </summary>
public sealed class SeatManager : Node, IShowsBalance
{
    /// <summary>Three seats down each side.</summary>
    static readonly IReadOnlyList<Vector2> Positions =
        [new(64, 176), new(64, 334), new(64, 492), new(1216, 176), new(1216, 334), new(1216, 492)];

    readonly ClientCore core;
    readonly List<Seat> seats;

    public SeatManager(ClientCore core, SeatStyle style)
    {
        this.core = core;
        seats = [.. Positions.Select(position => Add(new Seat(core, style), position))];
        Own = Add(new OwnPanel(core, style), OwnPanel.UsualPosition);
    }

    public IReadOnlyList<Seat> Seats => seats;

    public OwnPanel Own { get; }

    IEnumerable<PlayerSpot> Spots => [.. seats, Own];

    /// <summary>The player's panel for the player's id, else the seat that holds the id, if any.</summary>
    public PlayerSpot? Find(string id) => id == core.User.Id ? Own : seats.Find(seat => seat.Id == id);

    public void ShowBalance(decimal chips) => Own.ShowBalance(chips);

    /// <summary>
    /// A join: each entry of "join_robots" takes the seat of its index, and the first spare one that of the player's
    /// own.
    /// </summary>
    public void SetPlayerData(Message data)
    {
        var players = data.Items("join_robots", PlayerRecord.Read);
        foreach (var (seat, player) in seats.Zip(players))
        {
            if ((player.Id == core.User.Id ? players.ElementAtOrDefault(seats.Count) : player) is { } occupant)
            {
                Place(seat, occupant);
            }
        }

        Own.SetPlayerData(PlayerRecord.Read(data["user_info"]));
    }

    /// <summary>
    /// A new round: the first others of "user_lists" take the seats in order; the rest stay as they are.
    /// </summary>
    /// <returns>How many seats were filled.</returns>
    public int RefreshPlayerData(Message data)
    {
        var others = data.Items("user_lists", PlayerRecord.Read)
            .Where(player => player.Id != core.User.Id).DistinctBy(player => player.Id).Take(seats.Count).ToList();
        foreach (var (seat, player) in seats.Zip(others))
        {
            Place(seat, player);
        }

        return others.Count;
    }

    /// <summary>A newcomer takes the first free seat, unless it is a robot or is here already.</summary>
    public Seat? SeatUser(Message record)
    {
        var (id, isRobot) = (record.Text("_id"), record.Flag("is_robot"));
        if (id == core.User.Id || isRobot)
        {
            return null;
        }

        var player = PlayerRecord.Read(record);
        var seat = Find(player.Id) is not null ? null : seats.Find(seat => seat.Id is null);
        seat?.SetPlayerData(player);
        return seat;
    }

    public void LeaveUser(string id) => (Find(id) as Seat)?.Leave();

    /// <summary>Gives every listed player their signed result, to be shown with the chips' flight.</summary>
    /// <returns>A point on the screen for each of them, losers too.</returns>
    public List<Vector2> AssignResults(Message usersBets, Vector2 othersPile)
    {
        ForgetResults();
        var targets = new List<Vector2>();
        foreach (var (id, value) in usersBets.Members())
        {
            if (value.TryMoney() is { } amount)
            {
                var spot = Find(id);
                spot?.WinOrLoseChips = amount;
                targets.Add(spot?.WorldPosition ?? othersPile);
            }
        }

        return targets;
    }

    /// <summary>Shows every result that is still waiting.</summary>
    public void ShowResults()
    {
        foreach (var spot in Spots)
        {
            spot.UpdateWinLossChips();
        }
    }

    public void ForgetResults()
    {
        foreach (var spot in Spots)
        {
            spot.WinOrLoseChips = null;
        }
    }

    /// <summary>Seats a player, freeing the seat that they held before.</summary>
    public void Place(Seat seat, PlayerRecord player)
    {
        if (player.Id != core.User.Id)
        {
            seats.Find(other => other != seat && other.Id == player.Id)?.Leave();
            seat.SetPlayerData(player);
        }
    }
}
