namespace GameHall.Client.Games.TeenPatti;

/// <summary>The five seats, clockwise from mine, which always stands at the bottom of the screen.</summary>
public sealed class SeatRing : Node
{
    static readonly (Vector2 Place, Vector2 Hand)[] Layout =
    [
        (new(526, 524), new(182, 4)),
        (new(128, 432), new(152, 14)),
        (new(262, 200), new(146, 96)),
        (new(1018, 200), new(-146, 96)),
        (new(1152, 432), new(-152, 14)),
    ];

    readonly ClientCore core;
    readonly List<TeenPattiSeat> seats;

    public SeatRing(ClientCore core)
    {
        this.core = core;
        seats = [.. Layout.Select((spot, i) => Add(new TeenPattiSeat(core, spot.Hand, isMine: i == 0), spot.Place))];
        SetPlayerSeatIndex(0);
    }

    public IReadOnlyList<TeenPattiSeat> All => seats;

    public TeenPattiSeat Mine => seats[0];

    /// <summary>The seat with a server number; null where none has it.</summary>
    public TeenPattiSeat? Find(int index) => seats.Find(seat => seat.SeatIndex == index);

    /// <summary>The seat that a message names, if somebody sits there.</summary>
    public TeenPattiSeat? Occupied(Message data, string key = "seat_index") =>
        Find(data.Int(key)) is { IsSeated: true } seat ? seat : null;

    public void ForEach(Action<TeenPattiSeat> act) => seats.ForEach(act);

    /// <summary>Numbers the ring from my entry among the record's.</summary>
    public void SetMySeatIndex(IEnumerable<Message> entries)
    {
        var mine = entries.Where(entry => entry.Find("_id")?.TryText() == core.User.Id)
            .Select(entry => entry["seat_index"].TryInt())
            .LastOrDefault(index => index >= 0 && index < seats.Count);
        SetPlayerSeatIndex(mine ?? 0);
    }

    /// <summary>Fills the seat of an entry. One id holds one seat, and mine is never moved or taken.</summary>
    public void Seat(Message entry)
    {
        var id = entry.Text("_id");
        if (Find(entry.Int("seat_index")) is { } seat && (seat == Mine) == (id == core.User.Id))
        {
            seat.SetInfo(entry);
            seats.Find(other => other != seat && other.PlayerId == id)?.Leave();
        }
    }

    void SetPlayerSeatIndex(int mine)
    {
        foreach (var (offset, seat) in seats.Index())
        {
            seat.SeatIndex = (mine + offset) % seats.Count;
        }
    }
}
