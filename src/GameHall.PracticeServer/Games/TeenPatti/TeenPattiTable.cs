/*
 * Holds the seats of one table and drives its cycle of games by timer. StartCountdown clears the
 * last game and plans CollectBoots, which gives out hands and takes the boots; Deal then opens the
 * betting, and after the payout EndGame sorts out the seats and plans the next countdown. With
 * fewer than two players the cycle rests in WaitForPlayers until someone joins or time runs out.
 * Players may come and go in the middle of this, so Leave also drops them from a running hand and
 * restores the waiting state where needed.
 */
namespace GameHall.PracticeServer;

/// <summary>One Teen Patti table. This file seats the players and leads from one game to the next.</summary>
public sealed partial class TeenPattiTable
{
    public const int SeatCount = 5;

    /// <summary>The practice players at a new public table.</summary>
    internal const int Regulars = 3;

    const double CountdownSeconds = 5;
    const double BootSeconds = 1.2;
    const double SecondsPerCard = 0.1;
    const double AfterDealSeconds = 0.9;
    const double EndSeconds = 1;
    const double LowWalletSeconds = 10;
    const double WaitingSeconds = 300;
    const double CrowdChangeChance = 0.3;
    const int MostMissedTurns = 2;

    // How long a player whose connection is gone is still dealt in.
    static readonly TimeSpan Grace = TimeSpan.FromSeconds(30);

    readonly Hall hall;
    readonly Random random;
    /// <summary>
    /// Kept apart from the other generator, so the number of draws for seating or tactics does not
    /// change the cards.
    /// </summary>
    readonly Random dealer;
    readonly Action<TeenPattiTable> closed;
    /// <summary>
    /// Kept sorted by seat index, since the order of turns is read from it.
    /// </summary>
    readonly List<TeenPattiSeat> seats = [];
    readonly Dictionary<Player, TeenPattiHand> rigged = [];
    IDisposable? nextStep;
    DateTimeOffset nextStepAt;
    string gameId;
    int dealerIndex = -1;

    internal TeenPattiTable(
        Hall hall, TeenPattiStakes stakes, string? roomCode, Random random, Action<TeenPattiTable> closed)
    {
        (this.hall, Stakes, RoomCode, this.random, this.closed) = (hall, stakes, roomCode, random, closed);
        dealer = new Random(random.Next());
        Tactics = new(random);
        gameId = NewGameId();
        // Seating practice players starts no game: the phase is still Waiting when the first real
        // player joins, and Join then starts the countdown.
        while (roomCode is null && seats.Count < Regulars)
        {
            SeatPracticePlayer();
        }
    }

    public TeenPattiStakes Stakes { get; }

    /// <summary>Null at a public table.</summary>
    public string? RoomCode { get; }

    public TeenPattiPhase Phase { get; private set; }

    /// <summary>In the order of their numbers.</summary>
    public IReadOnlyList<TeenPattiSeat> Seats => seats;

    /// <summary>Scenarios replace it to make the practice players predictable.</summary>
    public TeenPattiTactics Tactics { get; set; }

    internal bool IsFull => seats.Count == SeatCount;

    /// <summary>For scenarios: the player's next hand, such as "S-1 H-1 D-1".</summary>
    public void Rig(Player player, string cards) => rigged[player] = TeenPattiHand.Parse(cards);

    internal void Join(Account account)
    {
        var seat = Seat(account);
        // The snapshot goes out ahead of the countdown event. Someone who joins during a game has
        // no hand and watches until the next boots are collected.
        seat.Push("TableInfo", RecordFor(seat));
        if (Phase == TeenPattiPhase.Waiting)
        {
            StartCountdown();
        }
    }

    internal void Rejoin(TeenPattiSeat seat)
    {
        // Must come first, as Push sends nothing to a seat that is marked as away.
        seat.AwaySince = null;
        seat.Push("ReJoinTable", RecordFor(seat));
        if (Phase == TeenPattiPhase.Waiting)
        {
            WaitForPlayers();
        }
    }

    /// <summary>Whoever leaves a running hand packs it. The table closes behind its last real player.</summary>
    internal void Leave(TeenPattiSeat seat, string reason)
    {
        // Sent while the seat is still in the list, so that the leaver hears it too. The seat is
        // removed before DropOut, so that the payout event goes only to those who stay.
        Broadcast("LeaveTable", new { seat_index = seat.Index, reason });
        seats.Remove(seat);
        if (seat.Player is PracticePlayer practicePlayer)
        {
            hall.Roster.GiveBack(practicePlayer);
        }

        if (seat.IsInHand && Phase is TeenPattiPhase.Boot or TeenPattiPhase.Playing)
        {
            DropOut(seat, hasLeft: true);
        }
        else if (Phase == TeenPattiPhase.Countdown && seats.Count < 2)
        {
            WaitForPlayers();
        }

        // Checked last, so that the leaver's stake in a running hand is settled before the table
        // goes.
        if (!seats.Exists(other => other.Player is Account))
        {
            Close();
        }
    }

    internal void Tip(TeenPattiSeat seat, decimal amount)
    {
        Refusal.If(!Stakes.Tips.Contains(amount), "Please choose one of the table's tips.");
        // The tip is taken straight from the account and never enters the pot.
        hall.Bank.Debit((Account)seat.Player, amount, "tip", TeenPattiModule.Game);
        Broadcast("DealerTip", new { seat_index = seat.Index, tip_amount = amount });
        Say($"Thank you, {seat.Player.Name}! Good luck.");
    }

    /// <summary>The table has one timer: whatever is planned takes the place of what was planned before.</summary>
    void Plan(double seconds, Action step)
    {
        nextStep?.Dispose();
        (nextStep, nextStepAt) = (hall.Scheduler.After(seconds, step), hall.Scheduler.Now.AddSeconds(seconds));
    }

    void Broadcast(string name, object? data = null) => seats.ForEach(seat => seat.Push(name, data));

    void Say(string msg) => Broadcast("Dealer_Msg", new { msg });

    string NewGameId() => random.GetString("123456789", 7);

    TeenPattiSeat Seat(Player player)
    {
        // At least one seat must be free; callers see to that through IsFull or by counting the
        // seats.
        var free = Enumerable.Range(0, SeatCount).Except(seats.Select(taken => taken.Index)).ToList();
        var seat = new TeenPattiSeat(this, random.Pick(free), player);
        // Announced before the player is seated, so that newcomers are not told of themselves.
        Broadcast("NewUserJoin", Describe(seat, viewer: null));
        // The number of lower seats is the position: index 2 among 0, 3 and 4 goes in at position
        // 1.
        seats.Insert(seats.Count(other => other.Index < seat.Index), seat);
        return seat;
    }

    void SeatPracticePlayer() => Seat(hall.Roster.Take(random, Stakes.PotLimit));

    void Close()
    {
        nextStep?.Dispose();
        thinking?.Dispose();
        // The cast relies on Leave calling this only when no real player is left.
        seats.ForEach(seat => hall.Roster.GiveBack((PracticePlayer)seat.Player));
        seats.Clear();
        closed(this);
    }

    /// <summary>Sends away whoever has a reason to go.</summary>
    /// <returns>Whether the table is still open.</returns>
    bool SendAway(Func<TeenPattiSeat, string?> reasonOf)
    {
        // Goes through a copy because Leave removes seats. One departure may close the table,
        // which gives back the remaining practice players, so those no longer seated must be
        // skipped or they would be given back twice.
        foreach (var seat in seats.ToArray())
        {
            if (seats.Contains(seat) && reasonOf(seat) is { } reason)
            {
                Leave(seat, reason);
            }
        }

        return seats.Count > 0;
    }

    void WaitForPlayers()
    {
        Phase = TeenPattiPhase.Waiting;
        Broadcast("WaittingOppoMsg", new { msg = "Waiting for other players to join..." });
        // When the last real player is sent away, the table closes as well.
        Plan(WaitingSeconds, () => SendAway(_ => "time_out"));
    }

    void StartCountdown()
    {
        seats.ForEach(seat => seat.Reset(hand: null));
        Pot = 0;
        if (seats.Count < 2)
        {
            WaitForPlayers();
            return;
        }

        Phase = TeenPattiPhase.Countdown;
        Broadcast("GameTimerStart", new { timer = CountdownSeconds });
        Plan(CountdownSeconds, CollectBoots);
    }

    void CollectBoots()
    {
        // For a player who is present, AwaySince is null, so the difference is null and the
        // comparison is false.
        SendAway(seat => seat.Player.Chips < Stakes.Boot ? "low_wallet"
            : hall.Scheduler.Now - seat.AwaySince > Grace ? "time_out" : null);
        // Leave has already returned the table to waiting or closed it, so there is nothing more
        // to plan.
        if (seats.Count < 2)
        {
            return;
        }

        (Phase, Stake, gameId) = (TeenPattiPhase.Boot, Stakes.Boot, NewGameId());
        // Cards of rigged hands are taken out of the deck, so that nobody else is dealt them.
        var deck = PlayingCard.Shuffled(dealer).Except(rigged.Values.SelectMany(hand => hand.Cards));
        foreach (var (seat, cards) in seats.Zip(deck.Chunk(3)))
        {
            // Reset comes before Pay, which then records the boot as the player's last payment.
            seat.Reset(rigged.GetValueOrDefault(seat.Player) ?? new(cards));
            Pay(seat, Stakes.Boot);
        }

        rigged.Clear();
        // Must follow the dealing out of hands, because NextAfter looks only at players in the
        // hand and fails if there are none. The starting value of -1 leads to the lowest seat.
        dealerIndex = NextAfter(dealerIndex).Index;
        Broadcast("BootCollect", new { game_id = gameId, bet = Stakes.Boot, dealer_seat_index = dealerIndex });
        Plan(BootSeconds, Deal);
    }

    void Deal()
    {
        Phase = TeenPattiPhase.Playing;
        // False sorts before true, so the cards go first to the seats after the dealer and last to
        // the dealer: with dealer 2 among 0, 2, 3 and 4 the order is 3, 4, 0, 2.
        var order = InHand.OrderBy(seat => seat.Index <= dealerIndex).Select(seat => seat.Index).ToList();
        Broadcast("CardDeal", new { cardDealIndexs = order });
        // The first turn waits for the deal to be shown: four players take 3 * 4 * 0.1 + 0.9 = 2.1
        // seconds.
        PassTurn(dealerIndex, (3 * order.Count * SecondsPerCard) + AfterDealSeconds);
    }

    void EndGame()
    {
        Phase = TeenPattiPhase.Ended;
        Broadcast("FinishRound");
        if (!SendAway(seat => seat.TurnsMissed >= MostMissedTurns ? "time_out" : null))
        {
            return;
        }

        if (RoomCode is null)
        {
            ChangeCrowd();
        }

        // A player who cannot pay the next boot gets time to answer the popup or to add chips.
        var broke = seats.FindAll(seat => seat.Player.Chips < Stakes.Boot);
        broke.ForEach(seat => seat.Push("LowWalletPopup"));
        // Whoever is still short when the boots are next collected has to leave then.
        Plan(broke.Count > 0 ? LowWalletSeconds : EndSeconds, StartCountdown);
    }

    /// <summary>Practice players come and go between games, and never leave fewer than four at the table.</summary>
    void ChangeCrowd()
    {
        // The pick may fall on a real player, in which case it sends nobody away.
        var restless = random.NextDouble() < CrowdChangeChance ? random.Pick(seats) : null;
        var comes = random.NextDouble() < CrowdChangeChance;
        SendAway(seat => seat.Player is PracticePlayer && (seat == restless || seat.Player.Chips < Stakes.MinEntry)
            ? "leave_table"
            : null);
        // Fills the table to five if somebody comes, otherwise only up to four.
        while (seats.Count < (comes ? SeatCount : Regulars + 1))
        {
            SeatPracticePlayer();
        }
    }
}
