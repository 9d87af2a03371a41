/*
 * Runs one slot machine per joined player, plus a simulated crowd that feeds the same jackpot and
 * lucky lists. Draw takes the stake or a free spin and leaves the result in Unpaid; Spin shows it
 * to the client, has Pay settle it at once or after the reels stop, and lets PlayOn time the next
 * spin. Unpaid holds a single result, so each spin must be paid before the next is drawn. Leaving
 * the game pays what is pending and plays out the remaining free spins immediately.
 */
namespace GameHall.PracticeServer;

/// <summary>Slot: spins on request, and by itself through auto play and free spins.</summary>
public sealed class SlotGame : SoloGame
{
    const string StartEvent = "SLOT_START_SPIN";
    const string StopEvent = "SLOT_STOP_SPIN";

    // A win is paid as the reels stop, so that the balance does not give it away.
    const double ReelSeconds = 2;
    /// <summary>
    /// Both pauses count from the draw, not from the moment the reels stop. The one after a win
    /// must stay longer than ReelSeconds, or the next draw would overwrite a win not yet paid.
    /// </summary>
    const double PauseAfterLoss = 2.8;
    const double PauseAfterWin = 5.8;
    const double CrowdSeconds = 3;
    const int CrowdSpins = 4;
    const int EarlierSpins = 1200;
    const int MaxRiggedDraws = 1_000_000;

    /// <summary>
    /// Join adds an entry and SettleUp removes it, so a player who returns within the grace time
    /// finds the same free spins. OnPlay admits only joined players, which is why the handlers may
    /// index without a check.
    /// </summary>
    readonly Dictionary<Account, Machine> machines = [];
    readonly SlotHonours honours;
    /// <summary>
    /// Kept apart from the Random that players' spins use, so crowd spins do not shift the players'
    /// draws.
    /// </summary>
    readonly Random crowdDraws;
    IDisposable? crowd;
    Func<SlotSpin, bool>? rigged;

    public SlotGame(Hall hall)
        : base(hall, "SlotMachin", "SLOT_")
    {
        (honours, crowdDraws) = (new(new(hall)), hall.RandomFor("SlotCrowd"));
        OnPlay(StartEvent, Start);
        OnPlay(StopEvent, Stop);
        OnPlay("SLOT_NEW_LUCKY_USERS", (session, request) => session.Reply(request, honours.Newest));
        OnPlay("SLOT_LUCKY_USERS_HISTORY", (session, request) => session.Reply(request, honours.Greatest));
    }

    /// <summary>For scenarios: the newest spin of any real player.</summary>
    public SlotSpin? LastSpin { get; private set; }

    /// <summary>For scenarios: the next draw is repeated until it gives a wanted result.</summary>
    public void Rig(Func<SlotSpin, bool> wanted) => rigged = wanted;

    protected internal override void OnLoggedOut(Account account)
    {
        base.OnLoggedOut(account);
        // Only the timer for the next spin is cancelled. A win whose reels are still turning is
        // paid on time.
        machines.GetValueOrDefault(account)?.Halt();
    }

    protected override object Join(Account account)
    {
        WakeCrowd();
        machines.TryAdd(account, new(account));
        var machine = machines[account];
        machine.Halt();
        // Halt has just cleared auto play and any pending timer, so this schedules a spin only if
        // free spins are left over, and two timers never run side by side.
        PlayOn(machine, PauseAfterLoss);
        return new
        {
            _id = FormattableString.Invariant($"{crowdDraws.Next(1_000_000, 10_000_000)}"),
            collected_jackpot_amount = decimal.Floor(honours.Jackpot),
            luck_user_name = honours.LastName,
            bet_list = SlotTables.Bets,
            user_info = account.ToRecord(),
        };
    }

    protected override void SettleUp(Account account)
    {
        var machine = machines[account];
        machines.Remove(account);
        machine.Halt();
        Pay(machine);
        // Free spins can win further ones, so the count may rise inside the loop. Each is paid
        // before the next draw replaces Unpaid.
        while (machine.FreeSpins > 0)
        {
            Draw(machine);
            Pay(machine);
        }

        if (machines.Count == 0)
        {
            crowd?.Dispose();
            crowd = null;
        }
    }

    void Start(Session session, Request request)
    {
        var (bet, lines, auto) = (request.Int("bet"), request.Int("lines"), request.Flag("auto_play"));
        var machine = machines[session.Account];
        Refusal.If(!SlotTables.Bets.Contains(bet), "Please choose one of the machine's bets.");
        Refusal.If(lines < 1 || lines > SlotTables.Lines.Count, "Please play 1 to 9 lines.");
        // Also keeps Bet and Lines unchanged while free spins remain, since those are played at
        // the bet that won them.
        Refusal.If(machine.PlaysOn || machine.Unpaid is not null, "The reels are still turning.");
        Refusal.If(bet * lines > session.Account.Chips, "You do not have enough chips.");
        (machine.Bet, machine.Lines, machine.IsAuto) = (bet, lines, auto);
        session.Reply(request);
        Spin(machine);
    }

    void Stop(Session session, Request request)
    {
        var machine = machines[session.Account];
        machine.IsAuto = false;
        // With free spins left the timer keeps running, and only the auto play that would follow
        // them ends.
        if (!machine.PlaysOn)
        {
            machine.Halt();
        }

        session.Reply(request, new { done = true });
    }

    void PlayOn(Machine machine, double pause)
    {
        if (!machine.PlaysOn)
        {
            return;
        }

        machine.NextSpin = Scheduler.After(pause, () =>
        {
            // Affordability is checked when the timer fires, because the balance may have changed
            // during the pause. A free spin needs no chips.
            if (machine.FreeSpins > 0 || machine.Bet * machine.Lines <= machine.Account.Chips)
            {
                Spin(machine);
            }
            else
            {
                machine.Halt();
                machine.Account.Session?.Refuse(StartEvent, "Auto play has stopped: you do not have enough chips.");
            }
        });
    }

    void Spin(Machine machine)
    {
        var spin = Draw(machine);
        machine.Account.Push(StopEvent, Describe(spin, machine));
        if (spin.Win > 0)
        {
            Scheduler.After(ReelSeconds, () => Pay(machine));
        }
        else
        {
            Pay(machine);
        }

        PlayOn(machine, spin.Win > 0 ? PauseAfterWin : PauseAfterLoss);
    }

    SlotSpin Draw(Machine machine)
    {
        var wanted = rigged ?? (_ => true);
        // Cleared before drawing, so a wish applies to one draw only. If none of the million
        // attempts fits, First throws and the following draw is ordinary again.
        rigged = null;
        var spin = Enumerable.Range(0, MaxRiggedDraws)
            .Select(_ => new SlotSpin(Random, machine.Bet, machine.Lines, honours.JackpotAt(machine.Bet)))
            .First(wanted);
        // Must be read before the counter changes: a last free spin that wins 6 more takes it from
        // 1 to 0 to 6, yet was itself free.
        machine.WasFree = machine.FreeSpins > 0;
        if (machine.WasFree)
        {
            machine.FreeSpins--;
        }
        else
        {
            Bank.Stake(machine.Account, GameType, spin.Stake);
            honours.Contribute(spin.Stake);
        }

        // Contribution comes first, so the winner's own share leaves with the pot. At 200,000, a
        // stake of 1,800 adds 18; a full jackpot win then leaves 18, which is lifted back to the
        // 200,000 minimum.
        honours.Withdraw(spin);
        machine.FreeSpins += spin.FreeSpins;
        return LastSpin = machine.Unpaid = spin;
    }

    void Pay(Machine machine)
    {
        if (machine.Unpaid is not { } spin)
        {
            return;
        }

        // Emptying the slot first makes a second call harmless, as when SettleUp has paid before
        // the reel timer fires.
        machine.Unpaid = null;
        if (!machine.WasFree)
        {
            // A paid spin is settled even when it wins nothing, to close its stake; a free spin
            // has no stake and so only credits a win.
            Bank.Settle(machine.Account, GameType, spin.Win);
        }
        else if (spin.Win > 0)
        {
            Bank.Credit(machine.Account, spin.Win, "payout", GameType);
        }

        Honour(machine.Account, spin, Scheduler.Now);
    }

    static object Describe(SlotSpin spin, Machine machine)
    {
        // True for the spin that wins free spins, where the counter is already raised, and for the
        // last free one, where it is back at 0.
        var inFreeSpins = machine.WasFree || machine.FreeSpins > 0;
        var (jackpot, sevens) = (spin.WinsWith(SlotTables.Crown), spin.WinsWith(SlotTables.Seven));

        // Clients rank "big_winner" first, so it is left off where a rarer headline would be shown.
        var hasHeadline = jackpot || spin.FreeSpins > 0 || (sevens && !inFreeSpins);
        return new
        {
            win_line_data = spin.Cells,
            win_lines_infos = spin.Wins.Select(win => new
            {
                line = win.Line,
                count = win.Count,
                item = win.Item,
                reward = win.Reward,
                win_amount = win.Amount,
            }),
            best_reward = new
            {
                big_winner = spin.IsBig && !hasHeadline,
                free_spin_winner = inFreeSpins,
                jackpot_winner = jackpot,
                three_seven_winner = sevens,
            },
            free_spin_animation = spin.FreeSpins > 0,
            free_spin_data = new { free_spin_count = machine.FreeSpins },
        };
    }

    void WakeCrowd()
    {
        if (honours.LastName == "")
        {
            // Runs from the oldest spin to the latest because Record puts each entry at the front
            // of the newest list. 1,200 steps of 3 seconds fill the past hour.
            for (var ago = EarlierSpins; ago > 0; ago--)
            {
                SpinForCrowd(Scheduler.Now.AddSeconds(-ago * CrowdSeconds), announce: false);
            }
        }

        crowd ??= Scheduler.Every(CrowdSeconds, () =>
        {
            for (var spin = 0; spin < CrowdSpins; spin++)
            {
                SpinForCrowd(Scheduler.Now, announce: true);
            }

            Broadcast("SLOT_JACKPOT_AMOUNT_UPDATE", new { collected_jackpot_amount = decimal.Floor(honours.Jackpot) });
        });
    }

    /// <summary>A practice player plays the same reels for the same jackpot.</summary>
    void SpinForCrowd(DateTimeOffset at, bool announce)
    {
        // Crowd spins play every line and move the jackpot, but never touch the Bank.
        var bet = crowdDraws.Pick(SlotTables.Bets);
        var spin = new SlotSpin(crowdDraws, bet, SlotTables.Lines.Count, honours.JackpotAt(bet));
        honours.Contribute(spin.Stake);
        honours.Withdraw(spin);
        Honour(crowdDraws.Pick(Hall.Roster.All), spin, at, announce);
    }

    void Honour(Player player, SlotSpin spin, DateTimeOffset at, bool announce = true)
    {
        if (honours.Record(player, spin, at) && announce)
        {
            Broadcast("SLOT_LUCKY_PLAYER", new { user_name = player.Name });
        }
    }

    void Broadcast(string name, object data) => Audience.ForEach(account => account.Push(name, data));

    /// <summary>One player's machine.</summary>
    sealed class Machine(Account account)
    {
        public Account Account => account;

        public int Bet { get; set; }

        public int Lines { get; set; }

        public bool IsAuto { get; set; }

        public int FreeSpins { get; set; }

        /// <summary>Whether the newest spin was a free one.</summary>
        public bool WasFree { get; set; }

        public SlotSpin? Unpaid { get; set; }

        public IDisposable? NextSpin { get; set; }

        /// <summary>
        /// Free spins keep the machine going even when auto play is off.
        /// </summary>
        public bool PlaysOn => IsAuto || FreeSpins > 0;

        /// <summary>Ends auto play. Free spins are kept.</summary>
        public void Halt()
        {
            IsAuto = false;
            NextSpin?.Dispose();
        }
    }
}
