/*
 * Tracks who is at the table in members and what is at stake in openBets, two lists that change
 * independently. Join adds or revives a member, CashIn takes the stake and opens a bet, and the
 * bet ends in Settle, by way of Pay for a cash-out or CollectLostBets for a loss. A player who
 * leaves or disconnects keeps the open bet, so settling must work without a member. An automatic
 * run lives on its Member and gathers its gain over the rounds, but each round's bet still arrives
 * as a CashIn request.
 */
namespace GameHall.PracticeServer;

/// <summary>This half of the table lets players come, bet, cash out and go.</summary>
public sealed partial class CrashTable
{
    // How long a place is kept for a player whose connection is gone.
    static readonly TimeSpan Grace = TimeSpan.FromSeconds(60);

    // A client that has joined this long before the launch has had its chance to send a bet.
    static readonly TimeSpan TimeToBet = TimeSpan.FromSeconds(3);

    readonly OrderedDictionary<Account, Member> members = [];

    /// <summary>The bets not yet settled. They stand even when their players have left.</summary>
    readonly OrderedDictionary<Account, CrashRun> openBets = [];

    public override bool Holds(Account account) => members.ContainsKey(account);

    /// <summary>
    /// The member stays, marked as away, so that a return within the grace time finds the automatic
    /// run intact. Until the player joins again they get no messages and cannot bet.
    /// </summary>
    protected internal override void OnLoggedOut(Account account)
    {
        if (members.TryGetValue(account, out var member))
        {
            member.AwaySince = Scheduler.Now;
        }
    }

    /// <summary>
    /// Leaving on purpose drops the member and its automatic run at once, without the grace time.
    /// An open bet is left to be settled.
    /// </summary>
    protected override void Release(Account account)
    {
        members.Remove(account);
        SleepIfDeserted();
    }

    void Join(Session session, Request request)
    {
        var account = session.Account;
        LeaveOtherGames(account);
        if (Phase == CrashPhase.Asleep)
        {
            WakeUp();
        }

        // TryAdd leaves an existing member as it is, so a player who reconnects keeps their
        // AutoRun.
        members.TryAdd(account, new());
        (members[account].JoinedAt, members[account].AwaySince) = (Scheduler.Now, null);

        // Whoever left has ended their automatic bet, and coming back must not start it again.
        var bet = openBets.GetValueOrDefault(account);
        // A bet without an AutoRun is shown as a manual one. Its starting balance of 0 only makes
        // the shown limits 0, as a manual run has no stops.
        var run = members[account].AutoRun ?? (bet is null ? null : new(bet.Order with { IsAuto = false }, 0));
        var user = account.ToRecord();
        user["crash_config"] = run?.ToRecord() ?? "";
        var isFlying = Phase == CrashPhase.Flight;
        session.Reply(request, new
        {
            game_state = Phase switch
            {
                CrashPhase.Pause => "init_game",
                CrashPhase.Betting => "bet_timer_start",
                CrashPhase.Flight => "start_plan",
                _ => "crash_plan",
            },
            game_id = RoundId,
            timer = SecondsLeft,
            win_card = isFlying ? (object)phaseSeconds : "",
            win_info = new { crash_reward = isFlying ? (object)crashPoint : "" },
            total_wallet = account.Chips,
            user_total_bet_amount = bet?.Order.Amount ?? 0,
            bet_info = new { status = bet is null ? "" : "pendding" },
            user_info = user,
            last_win_cards = Entries.TakeLast(StripLength),
        });
    }

    void Close(Session session, Request request)
    {
        if (Holds(session.Account))
        {
            Release(session.Account);
        }

        session.Reply(request);
    }

    void CashIn(Session session, Request request)
    {
        RequireJoined(session);
        var (account, order) = (session.Account, CrashOrder.Read(request));
        Refusal.If(Phase != CrashPhase.Betting, "Betting is closed. Please wait for the next round.");
        Refusal.If(openBets.ContainsKey(account), "You have a bet in this round already.");

        var member = members[account];
        // Orders compare by value, so repeating the same automatic order carries on its run and
        // gain. Any change starts a new run, whose stop limits are based on the chips held before
        // this stake is taken.
        var run = member.AutoRun?.Order == order ? member.AutoRun : new(order, account.Chips);
        // Comes before the bet is recorded, so that a stake that fails with an exception leaves no
        // open bet.
        Bank.Stake(account, GameType, order.Amount);
        openBets[account] = run;
        member.AutoRun = order.IsAuto ? run : null;

        var answer = Receipt(account, "pendding");
        answer["total_bet_amount"] = order.Amount;
        session.Reply(request, answer);
    }

    void CashOut(Session session, Request request)
    {
        RequireJoined(session);
        var time = request.Number("time");
        Refusal.If(time < 0, "\"time\" must not be below zero.");
        Refusal.If(Phase == CrashPhase.Crashed, "Too late: the rocket has crashed.");
        Refusal.If(Phase != CrashPhase.Flight, "The rocket has not taken off yet.");
        // Also refuses a second tap, since Pay has removed the bet by then.
        Refusal.If(!openBets.ContainsKey(session.Account), "You have no open bet in this flight.");

        // The player gets what they saw when they tapped, but never more than the flight has reached here.
        Pay(session.Account, 1 + (RisePerSecond * Math.Min(time, (decimal)SecondsGone)));
    }

    /// <summary>
    /// Sets a timer for each bet whose condition the flight will reach. With a crash point of 2.00,
    /// a condition of 1.50 gets a timer, while 2.50 gets none and is lost unless the player cashes
    /// out by hand.
    /// </summary>
    void PlanConditionalCashOuts()
    {
        foreach (var (account, run) in openBets)
        {
            var condition = run.Order.Condition;
            if (condition > 0 && condition <= crashPoint)
            {
                Later(SecondsTo(condition), () => Pay(account, condition));
            }
        }
    }

    /// <summary>
    /// Reached by a tap and by the timer of a condition; whichever comes second finds no bet and
    /// does nothing. Halves are rounded up: 15 at 1.235 gives 18.525 and pays 18.53.
    /// </summary>
    void Pay(Account account, decimal multiplier)
    {
        if (!openBets.TryGetValue(account, out var run))
        {
            return;
        }

        // Rounded to the cent as the client's button shows it, and not cut: the player is paid what they saw.
        var payout = decimal.Round(run.Order.Amount * multiplier, 2, MidpointRounding.AwayFromZero);
        // Must come before the answer is built, so that its crash_config tells whether this win
        // has reached a stop.
        Settle(account, run, payout);
        var answer = Receipt(account, "complete");
        (answer["total_win_amount"], answer["crash_config"]) = (payout, run.ToRecord());
        Tell(account, "CASH_OUT", answer);
        Broadcast("USER_CASH_OUT", new { name = account.Name, crash_reward = multiplier }, except: account);
    }

    void CollectLostBets()
    {
        // Works on a copy, because Settle removes from openBets.
        foreach (var (account, run) in openBets.ToList())
        {
            Settle(account, run, payout: 0);
            if (run.HasReachedAStop)
            {
                Tell(account, "AUTO_REMOVE", new { crash_config = run.ToRecord() });
            }
        }
    }

    /// <summary>
    /// Closes the bet and adds its net result to the run: a stake of 100 paid at 1.5 adds 50, and a
    /// lost one takes off 100. With a starting balance of 1,000 and a profit stop of 5%, that win
    /// reaches the limit of 50 and ends the automatic run.
    /// </summary>
    void Settle(Account account, CrashRun run, decimal payout)
    {
        openBets.Remove(account);
        Bank.Settle(account, GameType, payout);
        run.Gain += payout - run.Order.Amount;
        if (run.HasReachedAStop)
        {
            members.GetValueOrDefault(account)?.AutoRun = null;
        }
    }

    /// <summary>No request says that a player has stopped their automatic bet; a round sat out does.</summary>
    void EndAbandonedRuns()
    {
        foreach (var (account, member) in members)
        {
            // Players who are away are passed over, so a dropped connection does not end their run
            // within the grace time.
            if (IsWatching(account) && Scheduler.Now - member.JoinedAt >= TimeToBet && !openBets.ContainsKey(account))
            {
                member.AutoRun = null;
            }
        }
    }

    void DropAbsentMembers()
    {
        // For a member who is present AwaySince is null, and a comparison with null is false, so
        // they stay. Someone away for exactly 60 seconds stays too.
        foreach (var (account, _) in members.Where(entry => Scheduler.Now - entry.Value.AwaySince > Grace).ToList())
        {
            members.Remove(account);
        }
    }

    Payload Receipt(Account account, string status) => new()
    {
        ["game_id"] = RoundId,
        ["user_name"] = account.Name,
        ["status"] = status,
        ["start_point"] = 1,
    };

    /// <summary>
    /// False for someone who never joined as well as for a member who is away.
    /// </summary>
    bool IsWatching(Account account) => members.GetValueOrDefault(account) is { AwaySince: null };

    void RequireJoined(Session session) => Refusal.If(!IsWatching(session.Account), "Please join the game first.");

    void Tell(Account account, string name, object data)
    {
        if (IsWatching(account))
        {
            account.Push(Prefix + name, data);
        }
    }

    void Broadcast(string name, object data, Account? except = null)
    {
        foreach (var account in members.Keys.Where(account => account != except).ToList())
        {
            Tell(account, name, data);
        }
    }

    /// <summary>What the table remembers of a player from round to round.</summary>
    sealed class Member
    {
        public DateTimeOffset? AwaySince { get; set; }

        public DateTimeOffset JoinedAt { get; set; }

        /// <summary>
        /// The run that the next equal order continues; null after a manual bet, a reached stop or
        /// a round sat out.
        /// </summary>
        public CrashRun? AutoRun { get; set; }
    }
}
