namespace GameHall.Client.Games.TeenPatti;

/// <summary>The seats, clockwise from mine, which always stands at the bottom of the screen.</summary>
/// <remarks>
/// The table record does not say how many seats a table has, so the ring keeps five places and grows, up to seven,
/// as soon as this table's record or a join names a seat beyond them. A player keeps their seat when the ring grows;
/// only its place round the table moves.
/// </remarks>
public sealed class SeatRing : Node
{
    public const int MostSeats = 7;
    const int LeastSeats = 5;

    // My cards lie to the bottom right, so a ring of six leaves that corner to them; a seventh place takes it.
    static readonly (Vector2 Place, Vector2 Hand)[] RingOfSix =
    [
        (new(526, 524), new(182, 4)),
        (new(196, 530), new(150, -14)),
        (new(110, 300), new(150, 20)),
        (new(330, 170), new(122, 100)),
        (new(950, 170), new(-122, 100)),
        (new(1170, 300), new(-150, 20)),
    ];

    /// <summary>Where each place of a ring of five, six or seven stands, and where its cards lie.</summary>
    static readonly (Vector2 Place, Vector2 Hand)[][] Layouts =
    [
        [
            (new(526, 524), new(182, 4)),
            (new(128, 432), new(152, 14)),
            (new(262, 200), new(146, 96)),
            (new(1018, 200), new(-146, 96)),
            (new(1152, 432), new(-152, 14)),
        ],
        RingOfSix,
        [.. RingOfSix, (new(1110, 530), new(-150, -14))],
    ];

    readonly ClientCore core;
    readonly KeptSeat kept;
    readonly List<TeenPattiSeat> seats;

    public SeatRing(ClientCore core, KeptSeat kept)
    {
        (this.core, this.kept) = (core, kept);
        Mine = Add(new TeenPattiSeat(core, isMine: true));
        seats = [Mine];
        Cover(LeastSeats - 1);
        Number();
    }

    public IReadOnlyList<TeenPattiSeat> All => seats;

    public TeenPattiSeat Mine { get; }

    /// <summary>The seat with a server number; null where none has it.</summary>
    public TeenPattiSeat? Find(int index) => seats.Find(seat => seat.SeatIndex == index);

    /// <summary>The seat that a message names, if somebody sits there.</summary>
    public TeenPattiSeat? Occupied(Message data, string key = "seat_index") =>
        Find(data.Int(key)) is { IsSeated: true } seat ? seat : null;

    public void ForEach(Action<TeenPattiSeat> act) => seats.ForEach(act);

    /// <summary>Numbers the ring from my entry among the record's; without one, from my seat as it was.</summary>
    public void SetMySeatIndex(IReadOnlyCollection<Message> entries)
    {
        var numbers = entries.Select(entry => entry["seat_index"].TryInt() ?? -1).Where(IsSeatNumber).ToList();
        var mine = entries.Where(entry => entry.Find("_id")?.TryText() == core.User.Id)
            .Select(entry => entry["seat_index"].TryInt() ?? -1)
            .LastOrDefault(IsSeatNumber, -1);
        if (mine >= 0)
        {
            kept.Index = mine;
        }

        // A seat kept from another table names no place at this one.
        Cover(numbers.DefaultIfEmpty(-1).Max());
        Number();
    }

    /// <summary>Fills the seat of an entry. One id holds one seat, and mine is never moved or taken.</summary>
    public void Seat(Message entry)
    {
        var (id, index) = (entry.Text("_id"), entry.Int("seat_index"));
        Cover(index);
        if (Find(index) is { } seat && (seat == Mine) == (id == core.User.Id))
        {
            seat.SetInfo(entry);
            seats.Find(other => other != seat && other.PlayerId == id)?.Leave();
        }
    }

    static bool IsSeatNumber(int index) => index is >= 0 and < MostSeats;

    /// <summary>Adds the places up to a server seat number, each seat taking its place in ring order.</summary>
    void Cover(int index)
    {
        if (!IsSeatNumber(index) || index < seats.Count)
        {
            return;
        }

        for (var number = seats.Count; number <= index; number++)
        {
            seats.Add(Add(new TeenPattiSeat(core, isMine: false) { SeatIndex = number }));
        }

        seats.Sort((one, other) => PlaceOf(one).CompareTo(PlaceOf(other)));
        Arrange();
    }

    int PlaceOf(TeenPattiSeat seat) => (seat.SeatIndex - Mine.SeatIndex + seats.Count) % seats.Count;

    /// <summary>Numbers the places from mine on, so that the server's seats follow each other round it.</summary>
    void Number()
    {
        var mine = kept.Index % seats.Count;
        foreach (var (place, seat) in seats.Index())
        {
            seat.SeatIndex = (mine + place) % seats.Count;
        }
    }

    void Arrange()
    {
        foreach (var (seat, (place, hand)) in seats.Zip(Layouts[seats.Count - LeastSeats]))
        {
            seat.Position = place;
            seat.Hand.Position = hand;
        }
    }
}
