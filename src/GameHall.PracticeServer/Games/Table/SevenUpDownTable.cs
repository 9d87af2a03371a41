/*
 * Plays Seven Up Down on the shared round of LiveTable. Draw rolls two dice, and the Roll record
 * turns their total into the id of the winning area, which Pays compares with the area of each
 * bet.
 */
namespace GameHall.PracticeServer;

/// <summary>Seven Up Down: two dice come to less than seven, to seven, or to more.</summary>
public sealed class SevenUpDownTable(Hall hall) : LiveTable<SevenUpDownTable.Roll>(hall, GameRules)
{
    const string Down = "two_six";
    const string Seven = "seven";
    const string Up = "eight_twelve";

    static readonly TableRules GameRules = new("SEVEN_UP_", "seven_up", [new(Down, 3), new(Seven), new(Up, 3)])
    {
        PauseSeconds = 2,
        PayoutSeconds = 3.5,
        HistoryLength = 16,
        JoinTimerIsBettingTime = true,
    };

    /// <summary>
    /// Takes the whole History, so HistoryLength in the rules also sets how many results the client
    /// gets.
    /// </summary>
    IEnumerable<string> Strip => History.Select(roll => $"{roll.Winner}|{roll.First}&{roll.Second}");

    public override decimal Pays(Roll result, string area) => area != result.Winner ? 0 : area == Seven ? 5 : 2;

    /// <summary>
    /// The upper bound of Next is exclusive, so each die gives 1 to 6.
    /// </summary>
    protected override Roll Draw() => new(Dealer.Next(1, 7), Dealer.Next(1, 7));

    protected override double RevealSeconds(Roll result) => 4.5;

    protected override string WinCard(Roll result) => result.Winner;

    protected override void DescribeJoin(Payload answer, Account account) => answer["last_win_cards"] = Strip;

    protected override void DescribePhase(Payload push)
    {
        if (Phase == TablePhase.Reveal && Result is { } roll)
        {
            push["win_info"] = new { first_card = roll.First, second_card = roll.Second, win_card_number = roll.Total };
        }
        else if (Phase == TablePhase.Winner)
        {
            push["last_win_cards"] = Strip;
        }
    }

    /// <summary>The two dice of a round.</summary>
    public sealed record Roll(int First, int Second)
    {
        public int Total => First + Second;

        /// <summary>
        /// Of the 36 rolls, 15 fall below seven, 15 above and 6 on it, which is why Seven can pay
        /// more.
        /// </summary>
        public string Winner => Total switch
        {
            < 7 => Down,
            > 7 => Up,
            _ => Seven,
        };
    }
}
