namespace GameHall.Client.Games.Instant.Slot;

/// <summary>The number of lines and the bet on each, and the controls that set them.</summary>
sealed class SlotStake
{
    const int MaxBetIndex = 7;

    readonly SlotScene scene;

    /// <summary>Each bet also as the server wrote it, which is how it is sent back.</summary>
    List<(string Text, decimal Value)> bets = [];
    int betIndex;

    public SlotStake(SlotScene scene)
    {
        this.scene = scene;
        scene.LineStepper.Stepped += step => Change(Lines + step, betIndex, drawLines: true);
        scene.BetStepper.Stepped += step => Change(Lines, betIndex + step, drawLines: false);
        scene.MaxButton.Tapped += () => Change(PayLines.Count, MaxBetIndex, drawLines: true);
        scene.Reels.Lines.ShowPlayed(Lines);
        Show();
    }

    public int Lines { get; private set; } = PayLines.Count;

    public string Bet => Chosen.Text ?? "0";

    (string? Text, decimal Value) Chosen => bets.ElementAtOrDefault(betIndex);

    public void ReadBets(Message data)
    {
        bets = data.Items("bet_list", bet => (bet.Text(), bet.Money()));
        Show();
    }

    void Change(int lines, int index, bool drawLines)
    {
        scene.Sound.Click();
        var lastLines = Lines;
        (Lines, betIndex) = (Math.Clamp(lines, 1, PayLines.Count), index);

        // At either end the lines stay as they are drawn, the winners of a result among them.
        if (drawLines && Lines != lastLines)
        {
            scene.Reels.Lines.ShowPlayed(Lines);
        }

        Show();
    }

    void Show()
    {
        betIndex = Math.Clamp(betIndex, 0, Math.Max(0, bets.Count - 1));
        (scene.LineStepper.Text, scene.BetStepper.Text) = ($"{Lines}", Bet);
        scene.TotalBet.Text = Money.Plain(Chosen.Value * Lines);
    }
}
