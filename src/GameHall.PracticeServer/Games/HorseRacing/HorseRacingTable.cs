/*
 * Fits six-horse races into the phase cycle of LiveTable through its overrides. PrepareRound deals
 * a RaceCard and Draw runs it; OnDrawn then joins the race, the stakes on the winner and the pool
 * into a RaceReport, from which payouts and jackpot are read. Accepted bets feed the pool, and the
 * Winner phase takes the jackpot out and files the report. RaceRecords turns the filed reports
 * into rankings, lists and the order of the seats.
 */
namespace GameHall.PracticeServer;

/// <summary>Horse Racing: six horses at new odds each round, a jackpot that the bets feed, and table chat.</summary>
public sealed class HorseRacingTable : LiveTable<Race>
{
    const string Prefix = "HORSE_RACING_";
    const double RaceSeconds = 12;
    /// <summary>
    /// Spaces the times of the invented races; it does not time a live round.
    /// </summary>
    const double RoundSeconds = 38;
    const int StripLength = 20;
    const decimal FirstPool = 50_000;
    const decimal PoolShare = 0.02m;
    const int LongestLine = 60;
    const int Emoji = 9;
    const int Stickers = 6;

    // A move takes the client 3 s, and its first horse reaches the line about 9 s into the race.
    const double StageSeconds = 2.2;

    // The end of the payout, when the chips have flown and a joining player is shown the start again.
    const double FinishStateSeconds = 2;

    static readonly TableRules GameRules =
        new(Prefix, "horse_racing", [new("1"), new("2"), new("3"), new("4"), new("5"), new("6")])
        {
            Chips = [10, 50, 100, 500, 1000, 5000],
            MaxAreas = 3,
            ClosedSeconds = 1,
            WinnerSeconds = 3,
            PayoutSeconds = 6,
            PauseSeconds = 1,
            RevealEvent = "START_RACE",
        };

    readonly RaceRecords records = new();
    /// <summary>
    /// Null from PrepareRound until OnDrawn. PayoutOf and the Winner phase need it set, while
    /// DescribeJackpot reads null as no jackpot.
    /// </summary>
    RaceReport? report;
    /// <summary>
    /// The marks last sent out, so that a joining player sees the horses where the others do.
    /// </summary>
    int[] marks = [];

    public HorseRacingTable(Hall hall)
        : base(hall, GameRules)
    {
        Answer("JACKPORT_USER_LISTS", _ => new { lists = records.Jackpots() });
        Answer("LUCKY_USERS_HISTORY", _ => new { user_list = records.LuckyPlayers() });
        Answer("ONLINE_USERS_HISTORY", request => records.Page([.. Players], request.Int("page")));
        Answer("TREND_REPORTS", _ => new { game_lists = new[] { RaceRecords.Trend(History) } });
        On(Prefix + "CHAT", Chat);
    }

    /// <summary>The running round's field.</summary>
    public RaceCard Card { get; private set; } = null!;

    /// <summary>The jackpot. It is the house's, and starts afresh with the server.</summary>
    public decimal Pool { get; private set; } = FirstPool;

    /// <summary>
    /// Of the 6 s of payout, the first 4 keep the base's name and the last 2 become "finish_state".
    /// </summary>
    protected override string GameState => Phase switch
    {
        TablePhase.Closed => "bet_timer_start",
        TablePhase.Reveal => "start_race",
        TablePhase.Payout when SecondsLeft < FinishStateSeconds => "finish_state",
        _ => base.GameState,
    };

    /// <summary>
    /// Covers the odds alone. The jackpot share depends on the player and comes in through
    /// PayoutOf.
    /// </summary>
    public override decimal Pays(Race result, string area) => area == result.Area ? result.Multiplier : 0;

    protected override void PrepareRound()
    {
        // The new card comes first, as its early marks replace those of the last finish. Dropping
        // the report keeps the old jackpot out of the new round.
        Card = new(Dealer);
        (marks, report) = (Card.EarlyMarks, null);
    }

    protected override Race Draw() => Card.Run(Dealer);

    /// <summary>
    /// The report works out the jackpot from the pool as it stands now: in a jackpot race with a
    /// backed winner, 50,000 gives 5,000.
    /// </summary>
    protected override void OnDrawn(Race result) => report = new(
        result, Scheduler.Now, Bets.Bettors.Select(player => (player, Bets.StakeOf(player, result.Area))), Pool);

    protected override double RevealSeconds(Race result) => RaceSeconds;

    protected override string WinCard(Race result) => result.WinCard;

    protected override decimal PayoutOf(Player player, Race result) => report!.PayoutOf(player);

    protected override void OnPhase()
    {
        if (Phase == TablePhase.Reveal)
        {
            foreach (var (index, stage) in Result!.Stages.Index())
            {
                // The stages go out at 0, 2.2 and 4.4 s. The assignment sits inside the callback,
                // so marks changes only when its stage is broadcast.
                Later(index * StageSeconds, () => Broadcast("SPEED_UPDATE", new { speed_info = marks = stage }));
            }
        }
        else if (Phase == TablePhase.Winner)
        {
            // Pool and records wait for this phase, so the lists do not show the result while the
            // race is running. Without a jackpot this subtracts 0.
            Pool -= report!.Jackpot;
            records.Add(report);
        }
    }

    protected override void DescribePhase(Payload push)
    {
        switch (Phase)
        {
            case TablePhase.Betting:
                (push["win_xs"], push["speed_info"]) = (Card.Odds, marks);
                break;

            case TablePhase.Reveal:
                // The jackpot is nested under "win_info" here, whereas the payout push below takes
                // the same members at its top level.
                push["win_info"] = DescribeJackpot([]);
                break;

            case TablePhase.Winner:
                push["last_win_cards"] = Strip();
                break;

            case TablePhase.Payout:
                DescribeJackpot(push);
                break;
        }
    }

    protected override void DescribeJoin(Payload answer, Account account)
    {
        // Must precede the seats below, since SeatsSeenBy ranks the players by these records.
        if (records.IsEmpty)
        {
            InventPast();
        }

        // This game has names of its own for the seats and the stakes.
        answer.Remove("join_robots");
        answer.Remove("current_bets", out var stakes);
        (answer["user_joins"], answer["card_details"]) = (SeatsSeenBy(account), stakes);
        (answer["win_xs"], answer["speed_info"]) = (Card.Odds, marks);
        (answer["win_info"], answer["last_win_cards"]) = (DescribeJackpot([]), Strip());
        // Clients are shown whole chips, but Pool keeps the fractions: a bet of 10 adds only 0.2.
        answer["collected_jackpot_amount"] = Math.Floor(Pool);
        DescribeTraffic(answer, Players.Count());
    }

    protected override void OnAccepted(BetBook.Bet bet) => Pool += bet.Amount * PoolShare;

    protected override void DescribeBet(Payload echo, BetBook.Bet bet)
    {
        echo.Remove("side");
        echo["sides"] = bet.Area;
        echo["collected_jackpot_amount"] = Math.Floor(Pool);
        echo["dis_total_bet_on_cards"] = Rules.Areas.ToDictionary(area => area.Id, area => Bets.TotalOn(area.Id));
    }

    protected override void DescribeTraffic(Payload push, int playersPresent) =>
        push["online_users_count"] = playersPresent;

    /// <summary>The first two wear the badges. The player is listed too, last unless they are one of those.</summary>
    protected override List<Payload> SeatsSeenBy(Account account)
    {
        var (winner, lucky) = records.Honoured(Players);
        // Union drops duplicates and keeps the order, so the badge holders stay in front. A viewer
        // without a badge is left out here and added at the end; one with a badge gets an extra
        // place in the Take. Either way a full table lists Rules.Seats + 1 players.
        var listed = new[] { winner, lucky }.Union(Players.Where(player => player != account)).ToList();
        var seated = listed.Take(Rules.Seats + (listed.Contains(account) ? 1 : 0));
        return [.. seated.Union([account]).Select(player => player.ToRecord())];
    }

    IEnumerable<int> Strip() => History.TakeLast(StripLength).Select(race => race.Horse);

    Payload DescribeJackpot(Payload into)
    {
        var jackpot = report?.Jackpot ?? 0;
        (into["is_jackport"], into["curr_jackport_amount"]) = (jackpot > 0, jackpot);
        // Lists each backer's share of the jackpot, without what the odds pay them.
        into["jackport_users"] =
            jackpot > 0 ? report!.Wins.Select(win => RaceRecords.Describe(win.Player, win.JackpotShare)) : [];
        return into;
    }

    /// <summary>Gives the races that the table woke up with their winners, from among the practice players.</summary>
    void InventPast()
    {
        // Real accounts are left out, so nobody is credited with a race they did not bet on.
        var crowd = Players.OfType<PracticePlayer>().ToArray();
        foreach (var (index, race) in History.Index())
        {
            Random.Shuffle(crowd);
            // Two to five backers with 50 to 1,950 chips each, in steps of 50. The query is lazy,
            // but the RaceReport constructor runs it before the next shuffle reorders the crowd.
            var stakes = crowd.Take(Random.Next(2, 6)).Select(player => ((Player)player, Random.Next(1, 40) * 50));
            // The last race is put 38 s ago, the one before it 76 s. Going from oldest to newest
            // suits Add, which inserts at the front.
            var at = Scheduler.Now.AddSeconds((index - History.Count) * RoundSeconds);
            // The pool is made up, between 40,000 and 60,000, so invented jackpots take nothing
            // from the live one.
            records.Add(new(race, at, stakes, FirstPool * (decimal)Random.Between(0.8, 1.2)));
        }
    }

    /// <summary>
    /// Wraps the read-only requests, so that each checks membership before its answer is built.
    /// </summary>
    void Answer(string name, Func<Request, object> describe) => On(Prefix + name, (session, request) =>
    {
        RequireJoined(session);
        session.Reply(request, describe(request));
    });

    /// <summary>Whatever "s_id" claims, the echo goes out under the id of the player who sent it.</summary>
    void Chat(Session session, Request request)
    {
        RequireJoined(session);
        var (sender, send, text) = (session.Account.Id, request.Flag("send"), request.Text("text"));
        // With "send" set, a sticker goes to another player; otherwise the line or emoji belongs
        // to the sender, who is then the receiver too.
        var receiver = send ? request.Text("r_id") : sender;
        Refusal.If(!Players.Any(player => player.Id == receiver), "That player has left the table.");
        Refusal.If(text.Length > LongestLine, "That message is too long.");

        int? picture = send || text.Length == 0 ? request.Int("image") : null;
        // Stickers count from 1 to 6 and emoji from 0 to 8. A plain text line has a null picture,
        // which matches neither pattern and goes out as an empty string.
        Refusal.If(send ? picture is < 1 or > Stickers : picture is < 0 or >= Emoji, "There is no such picture.");
        var image = FormattableString.Invariant($"{picture}");
        Broadcast("CHAT", new { s_id = sender, r_id = receiver, image, text = send ? "" : text, send });
    }
}
