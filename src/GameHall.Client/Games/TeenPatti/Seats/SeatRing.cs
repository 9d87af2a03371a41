namespace GameHall.Client.Games.TeenPatti;

/// <summary>The seats, clockwise from mine, which always stands at the bottom of the screen.</summary>
/// <remarks>
/// The table record does not say how many seats a table has, so the ring has a place for each of the seven that a
/// table may have, numbered once when the table opens. My place carries a seat that nobody else at this table holds,
/// so that no other player's event ever reaches it.
/// </remarks>
public sealed class SeatRing : Node
{
    public const int MostSeats = 7;

    /// <summary>Where each place stands, mine first, and where its cards lie; the last one takes my cards' corner.</summary>
    static readonly (Vector2 Place, Vector2 Hand)[] Layout =
    [
        (new(526, 524), new(182, 4)),
        (new(196, 530), new(150, -14)),
        (new(110, 300), new(150, 20)),
        (new(330, 170), new(122, 100)),
        (new(950, 170), new(-122, 100)),
        (new(1170, 300), new(-150, 20)),
        (new(1110, 530), new(-150, -14)),
    ];

    readonly ClientCore core;
    readonly KeptSeat kept;
    readonly List<TeenPattiSeat> seats;

    // The number that my place stands for in the ring's order, which it carries unless another player holds it.
    int origin;

    public SeatRing(ClientCore core, KeptSeat kept)
    {
        (this.core, this.kept) = (core, kept);
        Mine = Add(new TeenPattiSeat(core, isMine: true));
        seats = [Mine, .. Enumerable.Range(1, MostSeats - 1).Select(_ => Add(new TeenPattiSeat(core, isMine: false)))];
        Number(kept.Index % MostSeats);
        Arrange();
    }

    public IReadOnlyList<TeenPattiSeat> All => seats;

    public TeenPattiSeat Mine { get; }

    /// <summary>The seat with a server number; null where none has it.</summary>
    public TeenPattiSeat? Find(int index) => IsSeatNumber(index) ? seats.Find(seat => seat.SeatIndex == index) : null;

    /// <summary>The seat that a message names, sat at or not; null where none has its number.</summary>
    public TeenPattiSeat? Find(Message data, string key = "seat_index") => Find(data.Int(key));

    /// <summary>The seat that a message names, if somebody sits there.</summary>
    public TeenPattiSeat? Occupied(Message data, string key = "seat_index") =>
        Find(data.Int(key)) is { IsSeated: true } seat ? seat : null;

    /// <summary>Whether a server seat number is the one that my place carries.</summary>
    public bool IsMine(int index) => Find(index) == Mine;

    public void ForEach(Action<TeenPattiSeat> act) => seats.ForEach(act);

    /// <summary>
    /// Numbers the ring from my entry among the record's. Without one my place takes the seat that I kept, or the
    /// next one after it, so that it never carries a seat that this table's record gives to somebody else.
    /// </summary>
    public void SetMySeatIndex(IReadOnlyCollection<Message> entries)
    {
        var numbers = entries.Select(entry => entry["seat_index"].TryInt() ?? -1).Where(IsSeatNumber).ToHashSet();
        var mine = entries.Where(entry => entry.Find("_id")?.TryText() == core.User.Id)
            .Select(entry => entry["seat_index"].TryInt() ?? -1)
            .LastOrDefault(IsSeatNumber, -1);
        if (mine >= 0)
        {
            kept.Index = mine;
        }

        Number(mine >= 0 ? mine : FreeNumberFrom(kept.Index % MostSeats, numbers.Contains));
    }

    /// <summary>Fills the seat of an entry. One id holds one seat, and mine is never given to somebody else.</summary>
    public void Seat(Message entry)
    {
        var (id, index) = (entry.Text("_id"), entry.Int("seat_index"));
        if (!IsSeatNumber(index))
        {
            return;
        }

        if (id == core.User.Id)
        {
            kept.Index = index;
            MoveMine(index);
        }
        else if (Mine.SeatIndex == index)
        {
            MoveMine(FreeNumberFrom(index, number => number == index || Find(number) is { IsSeated: true } or null));
        }

        if (Find(index) is { } seat && (seat == Mine) == (id == core.User.Id))
        {
            seat.SetInfo(entry);
            seats.Find(other => other != seat && other.PlayerId == id)?.Leave();
        }
    }

    static bool IsSeatNumber(int index) => index is >= 0 and < MostSeats;

    /// <summary>The first number from a start round the ring that is not taken.</summary>
    /// <returns>-1 where every number is taken.</returns>
    static int FreeNumberFrom(int start, Func<int, bool> isTaken) =>
        Enumerable.Range(0, MostSeats).Select(step => (start + step) % MostSeats)
            .Where(number => !isTaken(number)).DefaultIfEmpty(-1).First();

    /// <summary>
    /// My place takes a number, and the free place that had it takes mine, so that everybody else keeps their seat.
    /// Where no number is free my place carries none.
    /// </summary>
    void MoveMine(int index)
    {
        var other = Find(index);
        if (other == Mine)
        {
            return;
        }

        // Only the number that a full ring left to nobody has no place; any other that none carries leaves me none.
        if (other is null)
        {
            Mine.SeatIndex = index == origin ? index : -1;
            return;
        }

        // The server puts me where it says, whoever this table still shows there.
        if (other.IsSeated)
        {
            other.Leave();
        }

        (other.SeatIndex, Mine.SeatIndex) = (Mine.SeatIndex >= 0 ? Mine.SeatIndex : origin, index);

        // The dealer mark goes with the seat's number, not with the place that showed it.
        (other.DealerIcon.Visible, Mine.DealerIcon.Visible) = (Mine.DealerIcon.Visible, other.DealerIcon.Visible);
        origin = index;
        seats.Sort((one, two) => PlaceOf(one).CompareTo(PlaceOf(two)));
        Arrange();
    }

    /// <summary>Places count round the ring from mine, which stands first even where it carries no number.</summary>
    int PlaceOf(TeenPattiSeat seat) => seat == Mine ? 0 : (seat.SeatIndex - origin + MostSeats) % MostSeats;

    /// <summary>Numbers the places from mine on, so that the server's seats follow each other round it.</summary>
    /// <param name="mine">My place's number; -1 where every number is taken, and the ring goes on from my seat.</param>
    void Number(int mine)
    {
        origin = mine >= 0 ? mine : kept.Index % MostSeats;
        foreach (var (place, seat) in seats.Index())
        {
            seat.SeatIndex = (origin + place) % MostSeats;
        }

        Mine.SeatIndex = mine;
    }

    void Arrange()
    {
        foreach (var (seat, (place, hand)) in seats.Zip(Layout))
        {
            seat.Position = place;
            seat.Hand.Position = hand;
        }
    }
}
