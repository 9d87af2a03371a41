namespace GameHall.PracticeServer.Core;

/// <summary>This half of the table lets players come, bet and go.</summary>
public abstract partial class LiveTable<TResult>
{
    const double MissedBettingSeconds = 3;
    const int BetsBeforeFirstJoin = 10;
    const double SwapChance = 0.7;

    // How long a place is kept for a player whose connection is gone.
    static readonly TimeSpan Grace = TimeSpan.FromSeconds(60);

    /// <summary>The real players here, each with the time at which they lost the table, if they have.</summary>
    readonly OrderedDictionary<Account, DateTimeOffset?> members = [];

    /// <summary>Everybody at the table, the real players first.</summary>
    protected IEnumerable<Player> Players => members.Keys.Concat<Player>(crowd.Players);

    List<Account> Audience => [.. members.Where(member => member.Value is null).Select(member => member.Key)];

    public override bool Holds(Account account) => members.ContainsKey(account);

    protected internal override void OnLoggedOut(Account account)
    {
        if (Holds(account))
        {
            members[account] = Scheduler.Now;
        }
    }

    protected override void Release(Account account)
    {
        members.Remove(account);
        AnnounceLeaving(account);
        SleepIfDeserted();
    }

    /// <summary>Adds the game's own members to the answer that shows a joining player the running round.</summary>
    protected abstract void DescribeJoin(Payload answer, Account account);

    /// <summary>Anybody's bet is in the book, and has not been echoed yet.</summary>
    protected virtual void OnAccepted(BetBook.Bet bet)
    {
    }

    /// <summary>Adds to the echo of a bet. By default that is every area's total, under its id.</summary>
    protected virtual void DescribeBet(Payload echo, BetBook.Bet bet)
    {
        foreach (var area in Rules.Areas)
        {
            echo[area.Id] = Bets.TotalOn(area.Id);
        }
    }

    /// <summary>Adds to the push that tells of somebody who came or went.</summary>
    protected virtual void DescribeTraffic(Payload push, int playersPresent)
    {
    }

    /// <summary>Why a bet cannot be taken, or null if it can. Practice players are held to it too.</summary>
    protected virtual string? Objection(BetBook.Bet bet) => bet switch
    {
        _ when Phase != TablePhase.Betting => "Betting is closed. Please wait for the next round.",
        _ when !Rules.Areas.Any(area => area.Id == bet.Area) => "There is no such place to bet on.",
        _ when !Rules.Chips.Contains(bet.Amount) => "Please bet with one of the table's chips.",
        _ when bet.Amount > bet.Player.Chips => "You do not have enough chips.",
        _ when Bets.StakeOf(bet.Player, bet.Area) + bet.Amount > Rules.AreaLimit =>
            FormattableString.Invariant($"You can bet {Rules.AreaLimit:N0} at most on one place."),
        _ when Bets.Of(bet.Player).Append(bet).DistinctBy(each => each.Area).Count() > Rules.MaxAreas =>
            $"You can bet on {Rules.MaxAreas} places at most.",
        _ => null,
    };

    /// <summary>Pushes an event, named without the game's prefix, to everybody who is watching.</summary>
    protected void Broadcast(string name, object data) =>
        Audience.ForEach(account => account.Push(Rules.Prefix + name, data));

    /// <summary>Refuses the request of a player who has not joined this table.</summary>
    protected void RequireJoined(Session session) =>
        Refusal.If(!Audience.Contains(session.Account), "Please join the table first.");

    void Join(Session session, Request request)
    {
        var account = session.Account;
        LeaveOtherGames(account);
        if (Phase == TablePhase.Asleep)
        {
            WakeUp();
        }

        if (!Holds(account))
        {
            AnnounceJoining(account);
        }

        members[account] = null;
        var showsNoTime = Phase == TablePhase.Closed || (Rules.JoinTimerIsBettingTime && Phase != TablePhase.Betting);
        var answer = new Payload
        {
            ["game_state"] = GameState,
            ["game_id"] = RoundId,
            ["timer"] = showsNoTime ? 0 : (int)SecondsLeft,
            ["win_card"] = Result is null ? "" : WinCard(Result),
            ["user_info"] = account.ToRecord(),
            ["join_robots"] = SeatsSeenBy(account),
            ["dis_total_bet_on_cards"] = Rules.Areas.ToDictionary(area => area.Id, area => Bets.TotalOn(area.Id)),
            ["current_bets"] = Rules.Areas.ToDictionary(area => area.Id, area => Bets.StakeOf(account, area.Id)),
        };
        DescribeJoin(answer, account);
        session.Reply(request, answer);
    }

    void Close(Session session, Request request)
    {
        if (Holds(session.Account))
        {
            Release(session.Account);
        }

        session.Reply(request);
    }

    void ListPlayers(Session session, Request request) =>
        session.Reply(request, new { user_joins = Players.Select(player => player.ToRecord()) });

    void PlaceBet(Session session, Request request)
    {
        RequireJoined(session);
        var details = request.Object("card_details");
        Refusal.If(details.Keys.Count != 1, "A bet is for one place.");
        var bet = new BetBook.Bet(session.Account, details.Keys[0], details.Int(details.Keys[0]));
        if (Objection(bet) is { } objection)
        {
            throw new Refusal(objection);
        }

        Bank.Stake(session.Account, GameType, bet.Amount);

        // The client adds to its stake on the answer and redraws it on the echo, so the answer goes first.
        session.Reply(request, new { card_details = new Payload { [bet.Area] = bet.Amount } });
        Accept(bet);
    }

    void PlaceCrowdBet()
    {
        var bet = crowd.NextBet();
        if (Objection(bet) is null)
        {
            ((PracticePlayer)bet.Player).AddChips(-bet.Amount);
            Accept(bet);
        }
    }

    void Accept(BetBook.Bet bet)
    {
        Bets.Add(bet);
        OnAccepted(bet);
        var echo = new Payload { ["user_id"] = bet.Player.Id, ["side"] = bet.Area, ["user_total_bet"] = bet.Amount };
        DescribeBet(echo, bet);
        Broadcast("BET_INFO", echo);
    }

    /// <summary>Plans what the practice players do in this much betting time.</summary>
    void StirCrowd(double seconds)
    {
        // Before the first chip flies, so that nobody walks away from a bet.
        if (members.Count > 0 && Random.NextDouble() < SwapChance)
        {
            Later(0.8, () =>
            {
                var (gone, come) = crowd.Swap();
                AnnounceLeaving(gone);
                AnnounceJoining(come);
            });
        }

        for (var at = 1.0; at < seconds - 0.5; at += Random.Between(0.1, 0.55))
        {
            Later(at, PlaceCrowdBet);
        }
    }

    /// <summary>The records from which a player's client fills its seats.</summary>
    protected virtual List<Payload> SeatsSeenBy(Account account) =>
        [.. Players.Where(player => player != account).Take(Rules.Seats).Select(player => player.ToRecord())];

    void AnnounceJoining(Player player)
    {
        var push = player.ToRecord();
        DescribeTraffic(push, Players.Union([player]).Count());
        Broadcast("JOIN_USERS", push);
    }

    void AnnounceLeaving(Player player)
    {
        var push = new Payload { ["_id"] = player.Id };
        DescribeTraffic(push, Players.Count());
        Broadcast("LEAVE_USERS", push);
    }

    void DropAbsentMembers()
    {
        foreach (var (account, _) in members.Where(member => Scheduler.Now - member.Value > Grace).ToList())
        {
            Release(account);
        }
    }
}
