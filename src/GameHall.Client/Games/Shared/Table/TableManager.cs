namespace GameHall.Client.Games.Shared;

/// <summary>The round controller that live tables share: bets, their echoes, seats and the payout.</summary>
/// <remarks>It decides nothing. A game adds its join, its reveal and its winner, and overrides single steps.</remarks>
public abstract class TableManager
{
    readonly TableScene scene;
    readonly string prefix;
    readonly List<(BetArea Area, int Amount, int Session, int Opening)> unanswered = [];
    int openings;

    /// <param name="prefix">What the game's events start with: "DRAGON_TIGER_".</param>
    protected TableManager(TableScene scene, string prefix)
    {
        (this.scene, this.prefix) = (scene, prefix);
        Round = scene.Add(new Node("Round"));
        scene.AreaTapped += UserSendBet;
        scene.PlayersTapped += ShowPlayers;
        scene.Hub.CoinWinMove.Subscribe(scene, PlayPayoutSound);
    }

    /// <summary>
    /// Whether the running round has been applied, which bet echoes wait for. A join clears it before the game
    /// applies the round; the game sets it once its table stands.
    /// </summary>
    public bool RoundApplied { get; protected set; }

    protected ClientCore Core => scene.Core;

    /// <summary>Owns the resets and counts of the running round; all of them end when betting opens again.</summary>
    protected Node Round { get; private set; }

    /// <summary>Where the chips of the last payout fly to, on the screen.</summary>
    protected List<Vector2> TargetList { get; private set; } = [];

    /// <summary>Adds the rows that are the same at every table. The game adds its reveal and extras.</summary>
    /// <param name="entry">Plain for a game whose running round may come without "err".</param>
    /// <param name="readsPlayerList">False for a game that asks for the list of players and leaves the answer.</param>
    public static Rows<T> AddRows<T>(
        ClientCore core,
        string prefix,
        string bettingEvent = "GAME_TIMER_START",
        RowKind entry = RowKind.Entry,
        bool readsPlayerList = true)
        where T : TableManager
    {
        var rows = core.Dispatcher.For<T>();
        rows.Entry(prefix + "GAME_INFO", (table, data) => table.Join(data), entry);
        rows.Plain(prefix + "INIT_GAME", (table, data) => table.InitGame(data));
        rows.Plain(prefix + bettingEvent, (table, data) => table.OpenBetting(data));
        rows.Plain(prefix + "BET_INFO", (table, data) => table.BetInfo(data));
        rows.Plain(prefix + "WINNER_DECLARE", (table, data) => table.WinnerDeclare(data));
        rows.Plain(prefix + "WINNERS_INFO", (table, data) => table.WinCoinMoveToWinner(data));
        rows.Plain(prefix + "JOIN_USERS", (table, data) => table.SeatUser(data));
        rows.Plain(prefix + "LEAVE_USERS", (table, data) => table.LeaveUser(data));
        if (readsPlayerList)
        {
            rows.Plain(prefix + "JOINED_USER_LISTS", (table, data) => table.SetOnlineUserList(data));
        }
        else
        {
            rows.Ignored(prefix + "JOINED_USER_LISTS");
        }

        rows.Close(prefix + "CLOSE_GAME");
        return rows;
    }

    /// <summary>Asks for the running round.</summary>
    public void Start() => Core.Send(Request.Plain(prefix + "GAME_INFO"));

    /// <summary>Adds an accepted bet to the player's stake. Its chip flies with the echo.</summary>
    /// <remarks>
    /// The stake grows by what was sent for that area, whatever the answer says the amount is and whichever chip
    /// has been chosen since; only an answer to no bet of ours counts the chosen chip.
    /// </remarks>
    public void BetAccepted(Message data)
    {
        ForgetLostBets();
        var details = data["card_details"];
        if (scene.Areas.FirstOrDefault(area => details.Has(area.Id)) is { } area)
        {
            var sent = unanswered.FindIndex(bet => bet.Area == area);
            if (sent < 0)
            {
                area.Stake += scene.ChipRow.SelectedBetAmount;
                return;
            }

            area.Stake += unanswered[sent].Amount;
            unanswered.RemoveAt(sent);
        }
    }

    /// <summary>Answers come in the order of the bets, so the refused one is the oldest.</summary>
    public void BetRefused()
    {
        ForgetLostBets();
        unanswered.RemoveRange(0, Math.Min(1, unanswered.Count));
    }

    /// <summary>Applies the whole running round, for a first join and for a rejoin alike.</summary>
    protected abstract void JoinOldGame(Message data);

    /// <summary>The pause before a round.</summary>
    protected abstract void InitGame(Message data);

    protected abstract void WinnerDeclare(Message data);

    protected abstract void StartMainTimer(Message data);

    /// <summary>Clears what the last round left on the table, at once.</summary>
    protected virtual void ClearTable()
    {
        foreach (var area in scene.Areas)
        {
            area.Reset();
        }
    }

    /// <summary>What a chip does at the payout; as a rule it ends with <see cref="FlyToPayee"/>.</summary>
    /// <remarks>A game that launches its chips itself gives each its own move instead.</remarks>
    protected virtual IEnumerable<Wait> WinMove(Sprite chip) => [];

    protected virtual void OpenBetting(Message data)
    {
        Round.Destroy();
        Round = scene.Add(new Node("Round"));
        openings++;
        ForgetLostBets();

        scene.Seats.ForgetResults();
        if (scene.Style.Betting.StopsEffects)
        {
            scene.Sound.Effects.Stop();
        }

        scene.Hub.CoinKill.Raise();
        if (scene.Style.Betting.ClearsTable)
        {
            ClearTable();
        }

        scene.Banners.Play(start: true);
        scene.GameId.Text = data.Text("game_id");
        OnRoundNamed();
        StartMainTimer(data);
    }

    /// <summary>Betting has opened, and the new round's id has been read: an opening without one leaves this.</summary>
    protected virtual void OnRoundNamed()
    {
    }

    /// <summary>The client tests nothing: the server's answer decides.</summary>
    protected virtual void UserSendBet(BetArea area)
    {
        var amount = scene.ChipRow.SelectedBetAmount;
        unanswered.Add((area, amount, Core.Socket.Session, openings));
        Core.Send(Request.Bet(prefix + "PLACE_BET", area.Id, amount));
    }

    protected virtual void BetInfo(Message data)
    {
        if (RoundApplied)
        {
            var (bettor, area) = (data.Text("user_id"), scene.FindArea(data.Text("side")));
            EchoBet(bettor, area, EchoedAmount(data["user_total_bet"], mustBePaid: scene.Seats.Find(bettor) is Seat));

            // A seat that bets on an area of no known name ends the echo where its chip would have set off.
            if (area is not null || scene.Seats.Find(bettor) is not Seat)
            {
                SetPlayedTotalChips(data);
            }
        }
    }

    /// <summary>Echoes a bet: one chip flies from the player's pile, the bettor's seat or the others' pile.</summary>
    /// <summary>
    /// An echo's amount, null where it is no number: such a chip still flies, blank, from a pile. Where the amount
    /// must be paid, by a seat's balance or the player's stake, it cannot be, and the echo ends.
    /// </summary>
    protected static decimal? EchoedAmount(Message amount, bool mustBePaid) =>
        mustBePaid ? amount.Money() : amount.TryMoney();

    /// <param name="amount">Null for an amount that could not be read, which only a pile's chip may carry.</param>
    protected void EchoBet(string bettor, BetArea? area, decimal? amount)
    {
        var spot = scene.Seats.Find(bettor);
        (spot as Seat)?.TakeBet(amount ?? 0);
        if (area is not null)
        {
            var from = spot?.WorldPosition ?? scene.OthersPile.WorldPosition;
            var to = area.RandomPoint(Core.Random, aroundBox: scene.Style.Chips.SeatChipsLandOnBox && spot is Seat);
            var chip = scene.Chips.Launch(amount, from, to, scene.Style.Chips.FlightSeconds, WinMove);
            NudgePile(spot);
            OnChipLaunched(chip, spot);
        }
    }

    /// <param name="spot">Null for the pile of the unseated.</param>
    protected virtual void OnChipLaunched(Sprite chip, PlayerSpot? spot)
    {
    }

    /// <param name="spot">Null for the pile of the unseated.</param>
    protected virtual void NudgePile(PlayerSpot? spot) => PlayerSpot.Nudge(spot?.Portrait ?? scene.OthersPile.Face);

    /// <summary>Writes the total of every area that the message names.</summary>
    protected virtual void SetPlayedTotalChips(Message totals)
    {
        foreach (var area in scene.Areas)
        {
            area.Total = totals.Find(area.Id)?.TryText() ?? area.Total;
        }
    }

    /// <summary>
    /// Takes the player's stakes and the table's totals from a join, and makes the table look played.
    /// </summary>
    protected void RestoreBets(Message data, string stakesKey = "current_bets")
    {
        var (stakes, totals) = (data[stakesKey], data["dis_total_bet_on_cards"]);
        scene.Hub.CoinKill.Raise();
        foreach (var area in scene.Areas)
        {
            area.Stake = stakes.Find(area.Id)?.TryMoney() ?? area.Stake;
            var total = totals.Find(area.Id) is { } sent && IsTotal(sent) ? sent : (Message?)null;
            area.Total = total?.TryText() ?? area.Total;
            scene.Chips.Decorate(area, total?.TryMoney() ?? 0, scene.Style.Chips.FlightSeconds, WinMove);
        }
    }

    /// <summary>Whether a join's total is one to show: one that is not leaves its area as it was, and no other.</summary>
    protected virtual bool IsTotal(Message total) => true;

    protected virtual void WinCoinMoveToWinner(Message data)
    {
        TargetList = scene.Seats.AssignResults(data["users_bets"], scene.OthersPile.WorldPosition);
        scene.Hub.CoinWinMove.Raise();
        Round.After(scene.Style.Chips.RemovedSeconds, KillWinCoins);
    }

    /// <summary>Sends a chip to one of the payees, drawn at random, and shows the results.</summary>
    protected void FlyToPayee(Sprite chip)
    {
        if (TargetList.Count > 0)
        {
            chip.MoveToWorld(Core.Random.Pick(TargetList), 1, Ease.OutExpo);
            scene.Seats.ShowResults();
        }
    }

    protected virtual void KillWinCoins()
    {
        scene.Hub.CoinKill.Raise();
        scene.Seats.Own.WinOrLoseChips = null;
    }

    protected virtual void SeatUser(Message data) => scene.Seats.SeatUser(data);

    protected virtual void LeaveUser(Message data) => scene.Seats.LeaveUser(data.Text("_id"));

    protected virtual void SetOnlineUserList(Message data) => scene.OnlinePlayers.SetOnlineUserList(data);

    protected virtual void PlayPayoutSound() => scene.Sound.PlayEffect(Sounds.Coins);

    protected virtual void PlayListSound() => scene.Sound.Click();

    /// <summary>
    /// Drops the bets sent in a session that has ended, whose answers can no longer come, and those still unanswered
    /// a whole round after they went out, whose answers were lost: left in place, each would lend its amount to the
    /// next accepted bet on its area, round after round. A bet that is merely slow, such as one tapped as the round
    /// changes, keeps its place until its answer.
    /// </summary>
    void ForgetLostBets() =>
        unanswered.RemoveAll(bet => bet.Session != Core.Socket.Session || bet.Opening < openings - 1);

    void Join(Message data)
    {
        RoundApplied = false;
        JoinOldGame(data);
    }

    void ShowPlayers()
    {
        PlayListSound();
        scene.OnlinePlayers.OpenPanel();
        Core.Send(Request.Plain(prefix + "JOINED_USER_LISTS"));
    }
}
