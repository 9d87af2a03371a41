using System.Globalization;

namespace GameHall.PracticeServer.Core;

/// <summary>A table at which everybody bets on one shared round. This half runs the round and pays.</summary>
/// <remarks>A game says how its result is drawn and what it pays, and adds its members to the messages.</remarks>
/// <typeparam name="TResult">Everything that one round's draw decides.</typeparam>
public abstract partial class LiveTable<TResult> : GameModule
    where TResult : class
{
    const int MaxRiggedDraws = 100_000;

    readonly List<TResult> history = [];
    readonly List<IDisposable> phaseTimers = [];
    readonly Crowd crowd;
    Func<TResult, bool>? rigged;
    DateTimeOffset phaseEnds;
    int roundNumber;

    protected LiveTable(Hall hall, TableRules rules)
        : base(hall, rules.GameType)
    {
        Rules = rules;
        Dealer = hall.RandomFor($"{GetType().Name} dealer");
        roundNumber = Random.Next(1_000_000, 9_000_000);
        crowd = new Crowd(hall.Roster, Random, rules);
        On(rules.Prefix + "GAME_INFO", Join);
        On(rules.Prefix + "PLACE_BET", PlaceBet);
        On(rules.Prefix + "JOINED_USER_LISTS", ListPlayers);
        On(rules.Prefix + "CLOSE_GAME", Close);
    }

    public TableRules Rules { get; }

    public TablePhase Phase { get; private set; }

    public double SecondsLeft => Math.Max(0, (phaseEnds - Scheduler.Now).TotalSeconds);

    /// <summary>The running round's result, from the reveal on; null before.</summary>
    public TResult? Result { get; private set; }

    /// <summary>The results declared, oldest first.</summary>
    public IReadOnlyList<TResult> History => history;

    protected BetBook Bets { get; } = new();

    /// <summary>The draws that decide results. The practice players' whims never touch them.</summary>
    protected Random Dealer { get; }

    /// <summary>The "game_state" that a joining player is told.</summary>
    protected virtual string GameState => Phase switch
    {
        TablePhase.Pause => "init_game",
        TablePhase.Betting or TablePhase.Closed => "game_timer_start",
        TablePhase.Reveal => "start_spin",
        TablePhase.Winner => "winner_declare",
        _ => "winner_declare_done",
    };

    string RoundId => roundNumber.ToString(CultureInfo.InvariantCulture);

    /// <summary>For scenarios: the next draw is repeated until this area wins.</summary>
    public void Rig(string area)
    {
        if (!Rules.Areas.Any(known => known.Id == area))
        {
            throw new ArgumentException($"This table has no area {area}.", nameof(area));
        }

        Rig(result => Pays(result, area) > 1);
    }

    /// <summary>For scenarios: the next draw is repeated until it gives a wanted result.</summary>
    public void Rig(Func<TResult, bool> wanted) => rigged = wanted;

    /// <summary>What one chip on the area brings back, itself included: 0 for a loss, 2 for even money.</summary>
    public abstract decimal Pays(TResult result, string area);

    /// <summary>Decides, with <see cref="Dealer"/>, what players know before they bet: a joker, the odds.</summary>
    protected virtual void PrepareRound()
    {
    }

    /// <summary>Draws a result with <see cref="Dealer"/>. It may be thrown away, so change nothing else.</summary>
    protected abstract TResult Draw();

    /// <summary>The round's result stands, and nobody has been told yet.</summary>
    protected virtual void OnDrawn(TResult result)
    {
    }

    /// <summary>How long the client needs to show this result.</summary>
    protected abstract double RevealSeconds(TResult result);

    /// <summary>The "win_card" of a result.</summary>
    protected abstract string WinCard(TResult result);

    /// <summary>What a bettor gets back in all. Asked once for each bettor of a round.</summary>
    protected virtual decimal PayoutOf(Player player, TResult result) =>
        Bets.Of(player).Sum(bet => bet.Amount * Pays(result, bet.Area));

    /// <summary>Adds the game's own members to the push that opens the current <see cref="Phase"/>.</summary>
    protected abstract void DescribePhase(Payload push);

    /// <summary>The current <see cref="Phase"/> has begun and its push has left.</summary>
    protected virtual void OnPhase()
    {
    }

    /// <summary>Runs an action later in the current phase, unless the phase has ended by then.</summary>
    protected void Later(double seconds, Action action) => phaseTimers.Add(Scheduler.After(seconds, action));

    /// <summary>Starts in the middle of things, as if the table had been running all along.</summary>
    void WakeUp()
    {
        while (history.Count < Rules.HistoryLength)
        {
            PrepareRound();
            history.Add(Draw());
        }

        crowd.Gather();
        OpenBetting(Rules.BettingSeconds - MissedBettingSeconds);
        for (var i = 0; i < BetsBeforeFirstJoin; i++)
        {
            PlaceCrowdBet();
        }
    }

    bool SleepIfDeserted()
    {
        if (members.Count > 0 || Bets.Bettors.OfType<Account>().Any())
        {
            return false;
        }

        CancelPhaseTimers();
        Phase = TablePhase.Asleep;
        Bets.Clear();
        crowd.Disperse();
        return true;
    }

    void Pause()
    {
        DropAbsentMembers();
        if (SleepIfDeserted())
        {
            return;
        }

        crowd.TopUp();
        Result = null;
        Enter(TablePhase.Pause, Rules.PauseSeconds, () => OpenBetting(Rules.BettingSeconds));
        var push = PhasePush([]);
        foreach (var account in Audience)
        {
            push["user_lists"] = SeatsSeenBy(account);
            account.Push(Rules.Prefix + "INIT_GAME", push);
        }

        OnPhase();
    }

    void OpenBetting(double seconds)
    {
        roundNumber++;
        Result = null;
        PrepareRound();
        Enter(TablePhase.Betting, seconds, CloseBetting);
        Announce(Rules.BettingEvent, []);
        StirCrowd(seconds);
    }

    void CloseBetting()
    {
        Enter(TablePhase.Closed, Rules.ClosedSeconds, Reveal);
        OnPhase();
    }

    void Reveal()
    {
        var wanted = rigged ?? (_ => true);
        rigged = null;
        var result = Enumerable.Range(0, MaxRiggedDraws).Select(_ => Draw()).First(wanted);
        Result = result;
        OnDrawn(result);
        Enter(TablePhase.Reveal, RevealSeconds(result), () => DeclareWinner(result));
        Announce(Rules.RevealEvent, new() { ["win_card"] = WinCard(result) });
    }

    void DeclareWinner(TResult result)
    {
        history.RemoveAt(0);
        history.Add(result);
        Enter(TablePhase.Winner, Rules.WinnerSeconds, () => Pay(result));
        Announce("WINNER_DECLARE", new()
        {
            ["win_card"] = WinCard(result),
            ["next_deal_time"] = Math.Ceiling(Rules.WinnerSeconds + Rules.PayoutSeconds + Rules.PauseSeconds),
        });
    }

    void Pay(TResult result)
    {
        Enter(TablePhase.Payout, Rules.PayoutSeconds, Pause);
        var gains = new Payload();
        foreach (var player in Bets.Bettors)
        {
            var payout = Bank.RoundDown(PayoutOf(player, result));
            gains[player.Id] = payout - Bets.TotalOf(player);
            if (player is Account account)
            {
                Bank.Settle(account, GameType, payout);
            }
            else
            {
                ((PracticePlayer)player).AddChips(payout);
            }
        }

        Bets.Clear();
        Announce("WINNERS_INFO", new() { ["users_bets"] = gains });
        SleepIfDeserted();
    }

    void Enter(TablePhase phase, double seconds, Action next)
    {
        CancelPhaseTimers();
        Phase = phase;
        phaseEnds = Scheduler.Now.AddSeconds(seconds);
        Later(seconds, next);
    }

    void Announce(string name, Payload push)
    {
        Broadcast(name, PhasePush(push));
        OnPhase();
    }

    Payload PhasePush(Payload push)
    {
        push["game_id"] = RoundId;
        push["timer"] = (int)SecondsLeft;
        DescribePhase(push);
        return push;
    }

    void CancelPhaseTimers()
    {
        phaseTimers.ForEach(timer => timer.Dispose());
        phaseTimers.Clear();
    }
}
