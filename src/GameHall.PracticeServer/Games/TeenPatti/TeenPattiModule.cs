/*
 * Answers the Teen Patti requests of players and keeps the list of open tables. The constructor
 * registers the handlers: those for choosing or leaving a table work on the list here, while those
 * registered through OnSeat first look up the caller's seat and then hand over to its table.
 * Joining, switching and opening a private table share Move, which frees the old seat before it
 * takes a new one, so that an account holds one seat at a time. Open adds a table, which later
 * takes itself off the list through the callback it is given there.
 */
namespace GameHall.PracticeServer;

/// <summary>Teen Patti's front desk: the table list, who sits where, and the requests of seated players.</summary>
public sealed class TeenPattiModule : GameModule
{
    public const string Prefix = "TEENPATTI_";

    internal const string Game = "teenpatti";

    const int RoomCodeLength = 6;

    readonly List<TeenPattiTable> tables = [];

    public TeenPattiModule(Hall hall)
        : base(hall, Game)
    {
        On(Prefix + "BetList", ListBoots);
        On(Prefix + "JoinTable", JoinPublic);
        On(Prefix + "PrivateTable", CreatePrivate);
        On(Prefix + "JoinPrivateTable", JoinPrivate);
        On(Prefix + "SwitchTable", Switch);
        On(Prefix + "LeaveTable", Leave);
        OnSeat("ReJoinTable", (seat, _) => seat.Table.Rejoin(seat));
        OnSeat("TableShortInfo", (seat, _) => seat.Table.SendLimits(seat));
        OnSeat("ViewCard", (seat, _) => seat.Table.See(seat));
        OnSeat("CardPack", (seat, _) => seat.Table.Pack(seat));
        OnSeat("Chal", (seat, request) => seat.Table.Chaal(seat, request.Flag("is_increment")));
        OnSeat("Show", (seat, request) => seat.Table.Show(seat, request.Flag("is_increment")));
        OnSeat("SideShowRequest", (seat, request) => seat.Table.AskSideShow(seat, request.Flag("is_increment")));
        OnSeat("SideShowRequestAccept", (seat, _) => seat.Table.AnswerSideShow(seat, accept: true));
        OnSeat("SideShowRequestReject", (seat, _) => seat.Table.AnswerSideShow(seat, accept: false));
        OnSeat("DealerTip", (seat, request) => seat.Table.Tip(seat, request.Money("tip_amount")));

        // The table draws the balance from this event alone, so it follows deposits and rewards as well.
        Bank.Moved += account =>
        {
            var seat = SeatOf(account.Id);
            seat?.Push("UserWalletUpdate", new { seat_index = seat.Index, total_wallet = account.Chips });
        };
    }

    public TeenPattiSeat? SeatOf(string playerId) =>
        tables.SelectMany(table => table.Seats).FirstOrDefault(seat => seat.Player.Id == playerId);

    public override bool Holds(Account account) => SeatOf(account.Id) is not null;

    /// <summary>
    /// Notes the time but keeps the seat, so a hand in progress goes on. The table looks at this
    /// time before it deals again and sends the player away once more than 30 seconds have passed.
    /// </summary>
    protected internal override void OnLoggedOut(Account account) => SeatOf(account.Id)?.AwaySince = Scheduler.Now;

    protected override void Release(Account account) => Unseat(account, "leave_table");

    static TeenPattiStakes ReadStakes(Request request)
    {
        var id = request.Text("bet_id");
        return TeenPattiStakes.All.FirstOrDefault(stakes => stakes.Id == id)
            ?? throw new Refusal("There is no such table.");
    }

    /// <summary>
    /// A boot of 10 asks for 10 * 50 = 500 chips, and exactly 500 is enough.
    /// </summary>
    static void RequireEntry(Account account, TeenPattiStakes stakes) => Refusal.If(
        account.Chips < stakes.MinEntry,
        FormattableString.Invariant($"You need at least {stakes.MinEntry:N0} chips for this table."));

    void OnSeat(string name, Action<TeenPattiSeat, Request> handle) => On(Prefix + name, (session, request) =>
    {
        var seat = RequireSeat(session);
        // An absent seat is sent no events, so its requests are refused until ReJoinTable has
        // cleared AwaySince.
        Refusal.If(seat.AwaySince is not null && name != "ReJoinTable", "Please rejoin the table first.");
        handle(seat, request);
    });

    TeenPattiSeat RequireSeat(Session session) =>
        SeatOf(session.Account.Id) ?? throw new Refusal("You are not at a table.");

    /// <summary>
    /// Two tables with 4 and 5 players at one boot are listed as 9, and no table as Math.Max(3, 0)
    /// = 3. Private tables count as well, since only the stakes are compared.
    /// </summary>
    void ListBoots(Session session, Request request) => session.Reply(request, new
    {
        List = TeenPattiStakes.All.Select(stakes => new
        {
            boot_id = stakes.Id,
            max_seat = TeenPattiTable.SeatCount,
            boot = stakes.Boot,
            min_entry = stakes.MinEntry,

            // Where no table is open, the practice players who would sit down at a new one.
            active_player = Math.Max(
                TeenPattiTable.Regulars, tables.Where(table => table.Stakes == stakes).Sum(table => table.Seats.Count)),
        }),
    });

    void JoinPublic(Session session, Request request)
    {
        var stakes = ReadStakes(request);
        Move(session, request, stakes, () => FindPublic(stakes, except: null));
    }

    void CreatePrivate(Session session, Request request)
    {
        var stakes = ReadStakes(request);
        Move(session, request, stakes, () => Open(stakes, NewRoomCode()));
    }

    void JoinPrivate(Session session, Request request)
    {
        var code = request.Text("private_game_id").Trim();
        var table = tables.Find(table => table.RoomCode == code) ?? throw new Refusal("No table has this room code.");
        // Someone already seated here must not go through Move, which would make them leave first
        // and so pack a running hand.
        if (SeatOf(session.Account.Id) is { } seat && seat.Table == table)
        {
            session.Reply(request);
            table.Rejoin(seat);
            return;
        }

        Refusal.If(table.IsFull, "This table is full.");
        // The table can be fixed beforehand because the player does not sit at it, so their
        // getting up elsewhere cannot close it.
        Move(session, request, table.Stakes, () => table);
    }

    void Switch(Session session, Request request)
    {
        var old = RequireSeat(session).Table;
        Refusal.If(old.RoomCode is not null, "A private table cannot be switched.");
        // The old table is passed over even if it has the only free seat at these stakes; a new
        // one opens then.
        Move(session, request, old.Stakes, () => FindPublic(old.Stakes, except: old));
    }

    /// <summary>The table is chosen only after the player has got up, which may close the one they were at.</summary>
    void Move(Session session, Request request, TeenPattiStakes stakes, Func<TeenPattiTable> choose)
    {
        // Checked before anything changes, so that a player with too few chips is refused but
        // keeps the seat they have.
        RequireEntry(session.Account, stakes);
        LeaveOtherGames(session.Account);
        session.Reply(request);
        Unseat(session.Account, "switch_table");
        choose().Join(session.Account);
    }

    void Leave(Session session, Request request)
    {
        // A player who is not told of a seat still gets an answer, so that no screen is left without a way out.
        if (SeatOf(session.Account.Id) is not { AwaySince: null })
        {
            session.Reply(request, new { seat_index = -1, reason = "leave_table" });
        }

        // With a seat whose player is present, the answer is the table's LeaveTable event, which
        // reaches the leaver too. Without a seat this does nothing.
        Release(session.Account);
    }

    void Unseat(Account account, string reason)
    {
        var seat = SeatOf(account.Id);
        seat?.Table.Leave(seat, reason);
    }

    TeenPattiTable FindPublic(TeenPattiStakes stakes, TeenPattiTable? except) =>
        tables.Find(table => table != except && table.Stakes == stakes && table is { RoomCode: null, IsFull: false })
        ?? Open(stakes, roomCode: null);

    TeenPattiTable Open(TeenPattiStakes stakes, string? roomCode)
    {
        // The table gets its own generator, seeded from this one. If it has no room code, it seats
        // its practice players while it is being built, so it is ready to join on return.
        tables.Add(new(Hall, stakes, roomCode, new Random(Random.Next()), closed => tables.Remove(closed)));
        return tables[^1];
    }

    string NewRoomCode()
    {
        // Leading zeros are possible, so a code must stay text. One that is in use at an open
        // table is drawn again.
        var code = Random.GetString("0123456789", RoomCodeLength);
        return tables.Exists(table => table.RoomCode == code) ? NewRoomCode() : code;
    }
}
