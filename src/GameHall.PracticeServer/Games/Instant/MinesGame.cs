/*
 * Keeps at most one mines round per account, from the stake in Start to the payment in SettleUp.
 * OpenBox and Claim fetch it through RoundFor, which checks the ticket, and MinesRound itself
 * tracks the boxes and amounts. A loss, a claim or a new start over a cleared board all end the
 * round through SettleUp. Join describes a running round, so a returning player can go on with it.
 */
namespace GameHall.PracticeServer;

/// <summary>Mines: takes the stake, opens boxes and pays the claim.</summary>
public sealed class MinesGame : SoloGame
{
    const int LeastBet = 10;
    const int MostBet = 50_000;

    /// <summary>
    /// Built once for every allowed number of mines. The keys also serve Start as the check on what
    /// a player may choose.
    /// </summary>
    static readonly Dictionary<int, List<string>> Ladders = Enumerable
        .Range(MinesLadder.FewestMines, MinesLadder.MostMines - MinesLadder.FewestMines + 1)
        .ToDictionary(mines => mines, MinesLadder.Entries);

    /// <summary>
    /// An entry means that a stake is still unsettled, even if the board is already cleared.
    /// </summary>
    readonly Dictionary<Account, MinesRound> rounds = [];

    public MinesGame(Hall hall)
        : base(hall, "mines_game", "MINES_")
    {
        OnPlay("MINES_START_SPIN", Start);
        OnPlay("MINES_CARD_CRASH", OpenBox);
        OnPlay("MINES_CLAIM_WIN", Claim);
    }

    /// <summary>For scenarios: the player's running round.</summary>
    public MinesRound? RoundOf(string playerId) => rounds.GetValueOrDefault(Hall.Accounts[playerId]);

    protected override object Join(Account account)
    {
        var round = rounds.GetValueOrDefault(account);
        // Without a round the client gets the ladder for the fewest mines.
        var mines = round?.Bombs.Count ?? MinesLadder.FewestMines;
        return new
        {
            game_state = round is null ? "init_state" : "spin_start",
            game_id = round?.Id ?? "",
            ticket_id = round?.Ticket ?? "",
            mines,
            mines_config = Ladders,
            mines_win_x = Ladders[mines],
            positions = round?.KnownBoxes ?? [],
            total_bet_value = round?.Bet ?? 0,
            curr_win_amount = round?.Win ?? 0,
            next_win_amount = round?.NextWin ?? 0,
        };
    }

    protected override bool WaitsFor(Account account) => rounds.ContainsKey(account);

    protected override void SettleUp(Account account)
    {
        // Looking up and removing are one step, so a second call finds nothing and cannot pay
        // twice.
        if (!rounds.Remove(account, out var round))
        {
            return;
        }

        // A stake with no box opened goes back as a refund. Any other round, a lost one included,
        // is settled at its current win.
        if (round.IsUntouched)
        {
            Bank.Refund(account, GameType);
        }
        else
        {
            Bank.Settle(account, GameType, round.Win);
        }
    }

    void Start(Session session, Request request)
    {
        var (account, bet, mines) = (session.Account, request.Int("bet"), request.Int("mines"));
        var last = rounds.GetValueOrDefault(account);
        // A null round passes this pattern, and so does a cleared one.
        Refusal.If(last is { IsCleared: false }, "Please finish this round first.");
        // The messages here spell out their limits, so they must change along with the constants.
        Refusal.If(!Ladders.ContainsKey(mines), "Please choose 2 to 24 mines.");
        Refusal.If(bet is < LeastBet or > MostBet, "You can bet from 10 to 50,000.");
        // An unclaimed win counts as chips: with 100 in hand and 400 waiting, a bet of 500 is
        // accepted.
        Refusal.If(bet > account.Chips + (last?.Win ?? 0), "You do not have enough chips.");

        // A cleared board frees the start button before its win is claimed.
        SettleUp(account);
        // The stake may rely on the win just paid in, so it has to follow SettleUp. The refusals
        // come before both, so a refused start changes nothing.
        Bank.Stake(account, GameType, bet);
        var round = rounds[account] = new(Random, bet, mines);
        session.Reply(request, new { game_id = round.Id, ticket_id = round.Ticket, next_win_amount = round.NextWin });
    }

    void OpenBox(Session session, Request request)
    {
        var (round, position) = (RoundFor(session, request), request.Int("position"));
        round.Open(position);
        if (round.IsLost)
        {
            // A loss closes the round at once, and its ticket stops working. The local variable
            // still holds the round for the reply.
            SettleUp(session.Account);
        }

        session.Reply(request, new
        {
            position,
            card = round.CardIn(position),
            card_details = round.KnownBoxes,
            curr_win_amount = round.Win,
            next_win_amount = round.NextWin,
        });
    }

    void Claim(Session session, Request request)
    {
        var round = RoundFor(session, request);
        // An untouched round has won nothing to claim; it stays open.
        Refusal.If(round.IsUntouched, "Find a diamond first.");
        SettleUp(session.Account);
        session.Reply(request, new
        {
            win_type = MinesLadder.WinType(round.Multiplier),
            win_amount = round.Win,
            card_details = round.WholeBoard,
        });
    }

    MinesRound RoundFor(Session session, Request request)
    {
        var round = rounds.GetValueOrDefault(session.Account);
        Refusal.If(round is null, "Please start a new round.");
        // Keeps a late or repeated request for an earlier round from acting on the current one.
        Refusal.If(round.Ticket != request.Text("ticket_id"), "That round is over.");
        return round;
    }
}
