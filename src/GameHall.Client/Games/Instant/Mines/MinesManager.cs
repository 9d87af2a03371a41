using System.Globalization;

namespace GameHall.Client.Games.Instant.Mines;

/// <summary>Runs a round of Mines: the mine count, the bet, the boxes and the claim.</summary>
public sealed class MinesManager : IShowsBalance
{
    const int FewestMines = 2;
    const int LastLitIndex = 24;
    const int LastSlidingIndex = 20;
    const float GaugeStep = 0.044f;

    /// <summary>The "next_win_amount" of a board on which every box is decided.</summary>
    const decimal NoNextWin = -1;

    readonly MinesScene scene;
    readonly ClientCore core;
    readonly Dictionary<int, List<string>> ladders = [];

    /// <summary>
    /// The starts that have gone out unanswered, oldest first, with the bet and count each was sent with. A start
    /// given up on after 10 s may still be answered late, and the server then refuses the next; so an answer is taken
    /// for the oldest start, and leaves none behind it, so that one start never answered cannot pair every later
    /// answer with the start before its own.
    /// </summary>
    readonly Queue<(decimal Bet, int Mines)> unanswered = [];

    string ticket = "";
    int mines;

    /// <summary>The gauge's fill in steps, held whole so that its full end and many changes do not wear it away.</summary>
    int gaugeSteps;

    int diamondsFound;
    decimal bet;

    /// <summary>The last round's bet still stands, and has not been taken from the shown balance.</summary>
    bool firstBet;

    /// <summary>A bomb or the last diamond has ended the round, so boxes are not asked for.</summary>
    bool isStopped;

    internal MinesManager(MinesScene scene)
    {
        (this.scene, core) = (scene, scene.Core);
        scene.MineCount.Stepped += ChangeMines;
        scene.Chips.BetSelected += ClickBet;
        scene.Board.BoxTapped += ScratchBox;
        scene.ClaimButton.Enabled = false;

        // The fill of the fewest mines; every step of the count moves it from here.
        StepGauge(1);
        ShowMines(FewestMines);
    }

    public decimal SetAside { get; private set; }

    bool IsRunning
    {
        get;
        set
        {
            field = value;
            scene.StartButton.Enabled = scene.ClearButton.Enabled = scene.MineCount.Enabled = !value;
        }
    }

    /// <summary>The bet and the mine count are on their way to the server, and must stay as they were sent.</summary>
    /// <remarks>
    /// An answer that is long late may never come while the link stays up: the controls then come back, and the next
    /// Start goes out, which the server refuses while the round of the first one runs.
    /// </remarks>
    bool IsStarting => core.Socket.OneOff.IsWaiting(MinesModule.StartSpin);

    public void ShowBalance(decimal chips) => (SetAside, scene.Player.Chips) = (0, chips);

    internal void JoinOldGame(Message data)
    {
        ShowBalance(core.User.Chips);
        var state = data.Text("game_state");
        var count = data.Int("mines");

        // An answer without a config ends here, and the ladders already known stay.
        var config = data["mines_config"].Members();
        ladders.Clear();
        foreach (var (key, entries) in config)
        {
            if (int.TryParse(key, CultureInfo.InvariantCulture, out var known))
            {
                data.Attempt(() => ladders[known] = TreasureLadder.Read(entries));
            }
        }

        isStopped = false;
        unanswered.Clear();
        ShowMines(count);
        if (state == "init_state")
        {
            (IsRunning, scene.ClaimButton.Enabled) = (false, false);
            ShowLadder();
        }
        else if (state == "spin_start")
        {
            RestoreRound(data);
        }
    }

    internal void StartRound(Message data)
    {
        var id = data.Text("game_id");
        (ticket, scene.GameId.Text) = (data.Text("ticket_id"), id);

        // The round is played at the bet and count that were sent, also when the answer comes after they changed.
        if (unanswered.TryDequeue(out var sent))
        {
            unanswered.Clear();
            ShowBet(sent.Bet);
            StepGauge(sent.Mines - mines);
            ShowMines(sent.Mines);
            ShowLadder();
        }

        (isStopped, IsRunning, diamondsFound) = (false, true, 0);
        scene.Winning.ResetWin();
        SetClaim(0);
        ShowNextWin(data.Find("next_win_amount")?.TryMoney() ?? 0);
        scene.Ladder.ResetGlow();
        scene.Board.ResetScratchBoxes();
        scene.Ladder.Place(mines);
    }

    internal void SetScratchData(Message data)
    {
        var (box, card) = (data.Int("position"), data.Text("card"));
        var nextWin = card == CardDetail.Bomb ? NoNextWin : data.Money("next_win_amount");
        var goesOn = card == CardDetail.Diamond && nextWin != NoNextWin;
        // Without "card_details" the round still ends, with the other boxes left closed: it is over on the server.
        var details = goesOn || !data.Has("card_details") ? [] : data.Items("card_details", CardDetail.Read);
        if (card == CardDetail.Bomb)
        {
            scene.BadLuck.Visible = true;
            scene.Ladder.ResetGlow();
            SetClaim(0);
        }
        else
        {
            scene.Claim.CountTo(data.Money("curr_win_amount"));
            scene.ClaimButton.Enabled = !goesOn || scene.Claim.Amount != 0;
            ShowNextWin(nextWin);
            ClimbLadder();
        }

        scene.Board.Scratch(box, card);
        if (!goesOn)
        {
            isStopped = true;
            EndRound(details);
        }
    }

    internal void SetWinData(Message data)
    {
        // The win is paid whatever else the answer holds, so the round ends first, and the ticket is not claimed again.
        isStopped = false;
        scene.ClaimButton.Enabled = false;
        scene.Sound.PlayEffect("mines/claimed");
        scene.Ladder.ResetGlow();
        EndRound([]);
        scene.Winning.Show(data.Text("win_type"), data.Money("win_amount"), counted: () => SetClaim(0));
        scene.Board.OpenAll(data.Items("card_details", CardDetail.Read));
    }

    internal void ClickSpinStart()
    {
        scene.Sound.Click();
        if (bet == 0)
        {
            core.Alert.Show("Please bet first!");
            return;
        }

        if (IsStarting)
        {
            return;
        }

        scene.BadLuck.Visible = false;
        if (core.Socket.SendUntilAnswered(MinesModule.Start(bet, mines), OneOffRequests.TimeoutSeconds))
        {
            unanswered.Enqueue((bet, mines));
        }
    }

    internal void StartRefused() => unanswered.TryDequeue(out _);

    internal void Clear()
    {
        scene.Sound.Click();
        if (!IsStarting)
        {
            ShowBet(0);
            ShowBalance(core.User.Chips);
        }
    }

    internal void ClaimAmount()
    {
        scene.Sound.Click();
        core.Send(MinesModule.Claim(ticket));
    }

    void RestoreRound(Message data)
    {
        var (nextWin, win) = (data.Money("next_win_amount"), data.Money("curr_win_amount"));
        var positions = data.Items("positions", CardDetail.Read);

        // Every entry counts for the ladder, also the bombs of a decided board.
        var scratched = data.Items("positions").Count;
        var isDecided = nextWin == NoNextWin;
        ticket = data.Text("ticket_id");
        ShowBet(data.Money("total_bet_value"));
        ShowNextWin(nextWin);
        SetClaim(win);

        // A decided board waits only for its claim: with nothing to claim, the next round may start.
        IsRunning = isDecided ? win != 0 : ticket != "";
        if (isDecided)
        {
            scene.Board.OpenAll(positions);
            firstBet = bet != 0;
        }
        else
        {
            foreach (var found in positions)
            {
                scene.Board.Scratch(found.Box, CardDetail.Diamond);
            }
        }

        diamondsFound = scratched;
        var ladder = TreasureLadder.Read(data["mines_win_x"]);
        scene.Ladder.Show(ladder);

        // The rungs that are off stand for mines the gauge has not counted yet.
        StepGauge(ladder.Count(rung => rung == TreasureBox.Off));
        scene.Ladder.Glow(diamondsFound);
        scene.Ladder.Place(mines + diamondsFound);
    }

    void ChangeMines(int step)
    {
        scene.Sound.Click();
        if (scene.Ladder.IsMoving || IsStarting)
        {
            return;
        }

        if (step < 0 && mines <= FewestMines)
        {
            scene.Ladder.StepDown(FewestMines);
            scene.Ladder.ShowFirstTreasure();
        }
        else if (step < 0)
        {
            StepGauge(-1);
            ShowMines(mines - 1);
            ShowLadder();
            scene.Ladder.StepDown(mines);
        }
        else if (mines <= ladders.GetValueOrDefault(mines)?.Count && ladders.ContainsKey(mines + 1))
        {
            StepGauge(1);
            ShowMines(mines + 1);
            ShowLadder();
            scene.Ladder.StepUp(mines);
        }
    }

    void ClickBet(int chip)
    {
        var amount = firstBet ? bet + chip : chip;
        if (IsRunning || IsStarting)
        {
            core.Alert.Show("Please scratch cards.");
        }
        else if (scene.Player.Chips < amount)
        {
            core.Alert.Show("You do not have sufficient balance.!");
        }
        else
        {
            firstBet = false;
            ShowBet(bet + chip);
            scene.FlyCoin(amount);
            SetAside += amount;
            scene.Player.Chips -= amount;
        }
    }

    void ScratchBox(int number)
    {
        if (!isStopped)
        {
            core.Send(MinesModule.Open(ticket, number));
        }
    }

    void ClimbLadder()
    {
        if (mines + diamondsFound > LastLitIndex)
        {
            return;
        }

        scene.Ladder.Glow(++diamondsFound);
        if (mines + diamondsFound <= LastSlidingIndex)
        {
            scene.Ladder.StepUp(mines + diamondsFound);
        }
    }

    void EndRound(List<CardDetail> details)
    {
        (IsRunning, diamondsFound, firstBet) = (false, 0, bet != 0);
        scene.Board.OpenAll(details);
        ShowNextWin(0);
        ShowLadder();
    }

    void ShowMines(int count) => (mines, scene.MineCount.Text) = (count, $"{count}");

    /// <summary>Fills the ladder with the multipliers of the mine count.</summary>
    void ShowLadder()
    {
        if (ladders.TryGetValue(mines, out var ladder))
        {
            scene.Ladder.Show(ladder);
        }
    }

    void StepGauge(int steps) => scene.Gauge.Value = GaugeStep * (gaugeSteps += steps);

    void ShowBet(decimal amount) => (bet, scene.Bet.Text) = (amount, Money.Plain(amount));

    void ShowNextWin(decimal amount) => scene.NextWin.Text = Money.Plain(amount == NoNextWin ? 0 : amount);

    void SetClaim(decimal amount)
    {
        scene.Claim.Set(amount);
        scene.ClaimButton.Enabled = amount != 0;
    }
}
