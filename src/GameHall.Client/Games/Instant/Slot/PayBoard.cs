/*
 * Keeps two layers on one board: a pay table built once from PayTable, and a node of win rows
 * filled for each result. ShowWins dims the table and grows the rows over it; ShowTable brings the
 * table back and destroys the rows. ShowWins only adds rows, so ShowTable has to run between two
 * wins, as ResultPopup has it do when it closes.
 */
namespace GameHall.Client.Games.Instant.Slot;

/// <summary>The board beside the reels: the pay table at rest, and over it the lines of a win.</summary>
sealed class PayBoard : Sprite
{
    const float RunsY = -94;
    const float RowHeight = 32;
    const float SymbolX = -72;
    const float WinRowHeight = 39;
    const float WinsHeight = 250;
    const float FadeSeconds = 0.2f;

    static readonly float[] RewardX = [-28, 16, 64];

    readonly Label title;
    readonly Node table;
    readonly Node wins;

    public PayBoard()
        : base("slot/pay-board")
    {
        title = Add(new Label("", Styles.Gold(20), 170), 0, -126);
        table = Add(new Sprite("slot/pay-stripes"));
        wins = Add(new Node(), 0, RunsY - 10);
        foreach (var (column, x) in RewardX.Index())
        {
            table.Add(new Label($"×{PayTable.ShortestRun + column}", Styles.Secondary(14)), x, RunsY);
        }

        foreach (var (index, (symbol, _, rewards)) in PayTable.Rows.Index())
        {
            // The first symbol stands at -94 + 26 = -68, and the seventh at -68 + 6 × 32 = 124.
            var y = RunsY + 26 + (index * RowHeight);
            table.Add(new Sprite(Symbols.PictureOf(symbol), 0.26f), SymbolX, y);
            foreach (var (reward, x) in rewards.Zip(RewardX))
            {
                table.Add(new Label($"{reward}", Styles.Money(17)), x, y);
            }
        }

        ShowTable();
    }

    public void ShowTable()
    {
        title.Text = "Pay Table";
        table.FadeTo(1, FadeSeconds);
        wins.DestroyChildren();
    }

    public void ShowWins(SpinResult result)
    {
        title.Text = "Winning Lines";
        table.FadeTo(0.12f, FadeSeconds);
        var shown = result.Wins.Take(PayLines.Count).ToList();
        foreach (var (index, win) in shown.Index())
        {
            var row = wins.Add(new Sprite("slot/win-row"), 0, (index + 0.6f) * WinRowHeight);
            row.Add(new Sprite(Symbols.PictureOf(win.Item), 0.29f), -60, 0);
            row.Add(new Label("X", Styles.Body(17)) { Visible = !result.IsJackpot }, -26, 0);
            row.Add(new Label(win.Reward, Styles.Money(24), 92) { Align = Align.Left }, -12, 0);
        }

        wins.SetScale(0);
        // Six rows take 6 × 39 = 234 and keep their full size; nine take 351 and shrink to 250 /
        // 351, about 0.71. The node's origin lies above the first row, so they shrink towards the
        // top.
        wins.ScaleTo(Math.Min(1, WinsHeight / (shown.Count * WinRowHeight)), Popup.OpenSeconds, Ease.OutExpo);
    }
}
