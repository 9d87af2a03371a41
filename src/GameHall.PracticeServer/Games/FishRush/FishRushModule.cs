namespace GameHall.PracticeServer;

/// <summary>Fish Rush: the client runs the fish and the other seats, and asks here what each hit does.</summary>
public sealed class FishRushModule : GameModule
{
    const string Prefix = "FISH_RUSH_";
    const string OwnKey = "0";
    const int Seats = 4;
    const int RememberedCatches = 256;
    const double Return = 0.96;

    // Three opponents at the player's luck would leave the player an empty sea.
    const double OpponentReturn = 0.35;

    readonly Dictionary<string, Sitting> sittings = [];

    public FishRushModule(Hall hall)
        : base(hall, "fish_rush")
    {
        On(Prefix + "BetList", ListTables);
        On(Prefix + "GameInfo", Join);
        On(Prefix + "FishKill", Hit);
    }

    /// <summary>How many times the bet each kind pays; "fish_id" counts from 1.</summary>
    public static IReadOnlyList<int> Odds { get; } = [2, 3, 5, 8, 10, 15, 20, 30, 50, 80];

    /// <summary>For scenarios: while it is set, it decides by the seat's key whether a hit kills.</summary>
    public Func<string, bool>? Rigged { get; set; }

    public override bool Holds(Account account) => sittings.ContainsKey(account.Id);

    protected internal override void OnLoggedOut(Account account) => Release(account);

    protected override void Release(Account account) => sittings.Remove(account.Id);

    Payload Describe(FishRushStakes stakes) => new()
    {
        ["name"] = stakes.Name,
        ["max_seat"] = Seats,
        ["point_value"] = stakes.BetSlots[0],
        ["min_entry"] = stakes.MinEntry,
        ["active_player"] = PlayersAt(stakes),
        ["is_free"] = false,
    };

    // The opponents whom a newcomer will meet, and whoever really plays at these stakes.
    int PlayersAt(FishRushStakes stakes) => Seats - 1 + sittings.Values.Count(sitting => sitting.Stakes == stakes);

    void ListTables(Session session, Request request) => session.Reply(request, new
    {
        total_active_player = FishRushStakes.All.Sum(PlayersAt),
        List = FishRushStakes.All.Select(stakes =>
        {
            var row = Describe(stakes);
            row["bet_id"] = stakes.Id;
            return row;
        }),
    });

    void Join(Session session, Request request)
    {
        var (account, id) = (session.Account, request.Text("bet_id"));
        var (index, stakes) = FishRushStakes.All.Index().FirstOrDefault(row => row.Item.Id == id);
        Refusal.If(stakes is null, "There is no such table.");
        Refusal.If(
            account.Chips < stakes.MinEntry,
            FormattableString.Invariant($"You need at least {stakes.MinEntry:N0} chips for this table."));
        LeaveOtherGames(account);
        sittings[account.Id] = new(stakes, []);

        var table = Describe(stakes);
        (table["_id"], table["index"], table["bet_slots"]) = (id, index, stakes.BetSlots);
        (table["is_active"], table["is_remove"]) = (true, false);
        session.Reply(request, new
        {
            _id = Random.NextId(),
            bet_id = id,
            game_type = GameType,
            bet_info = table,
            total_wallet = account.Chips,
            vip_level = account.VipLevel,
            watch_msg = "",
            user_info = account.ToRecord(),
        });
    }

    void Hit(Session session, Request request)
    {
        var sitting = sittings.GetValueOrDefault(session.Account.Id) ?? throw new Refusal("You are not at a table.");
        var (bet, kind, fish) = (request.Int("bet"), request.Int("fish_id"), request.Int("fish_key"));
        var seat = request.Text("player_key");
        Refusal.If(kind < 1 || kind > Odds.Count, "There is no such fish.");
        Refusal.If(seat is not [>= '0' and < (char)('0' + Seats)], "There is no such seat.");
        Refusal.If(seat == OwnKey && !sitting.Stakes.BetSlots.Contains(bet), "This table does not take that bet.");

        // A bullet may land while the news of the catch is still on its way. That hit is free and does nothing.
        var (kill, win) = sitting.Caught.Contains(fish)
            ? (false, 0)
            : Shoot(session.Account, seat, bet, Odds[kind - 1]);
        if (kill)
        {
            sitting.Caught.Enqueue(fish);
            if (sitting.Caught.Count > RememberedCatches)
            {
                sitting.Caught.Dequeue();
            }
        }

        session.Reply(request, new { kill, win_amount = win, fish_key = fish, player_key = seat, fish_id = kind });
    }

    (bool Kill, int Win) Shoot(Account account, string seat, int bet, int odds)
    {
        if (seat != OwnKey)
        {
            return (Kills(OpponentReturn), 0);
        }

        Bank.Stake(account, GameType, bet);
        var win = Kills(Return) ? bet * odds : 0;
        Bank.Settle(account, GameType, win);
        return (win > 0, win);

        bool Kills(double share) => Rigged?.Invoke(seat) ?? Random.NextDouble() < share / odds;
    }

    /// <summary>A player's stay at a table, with the keys of the fish caught last.</summary>
    sealed record Sitting(FishRushStakes Stakes, Queue<int> Caught);
}
