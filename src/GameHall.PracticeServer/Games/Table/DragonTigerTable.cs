/*
 * Plays Dragon Tiger on the shared round of LiveTable: Draw takes two cards, and the Fight record
 * derives the winner from their ranks. The pushes and the join answer carry a short strip of
 * recent results, while a separate history request gets win counts, shares and runs of equal
 * winners. All of these are computed from History when asked for.
 */
namespace GameHall.PracticeServer;

/// <summary>Dragon Tiger: one card to each side, and the higher wins. The ace is low.</summary>
public sealed class DragonTigerTable : LiveTable<DragonTigerTable.Fight>
{
    const string Dragon = "dragon";
    const string Tie = "tie";
    const string Tiger = "tiger";
    const int Decks = 8;
    const int StripLength = 20;
    const int AnnalLines = 24;
    const int AnnalLineLength = 6;

    static readonly TableRules GameRules =
        new("DRAGON_TIGER_", "dragon_tiger", [new(Dragon, 5), new(Tie), new(Tiger, 5)])
        {
            // Together they last until the client's free-time count has reached 0.
            WinnerSeconds = 3,
            PayoutSeconds = 5,
            JoinTimerIsBettingTime = true,
        };

    public DragonTigerTable(Hall hall)
        : base(hall, GameRules) => On("DRAGON_TIGER_RESULT_HISTORY", ShowHistory);

    IEnumerable<string> Strip => History.TakeLast(StripLength).Select(fight => fight.Entry);

    /// <summary>
    /// On a tie the side bets get half their stake back, so 100 on the dragon returns 50. A tie bet
    /// in any other round falls to the last arm and returns 0.
    /// </summary>
    public override decimal Pays(Fight result, string area) => (result.Winner, area) switch
    {
        (Tie, Tie) => 9,
        (Tie, _) => 0.5m,
        _ => result.Winner == area ? 2 : 0,
    };

    protected override Fight Draw()
    {
        // Every round shuffles a new shoe and uses its first two cards, so no round depends on the
        // cards of another.
        var shoe = PlayingCard.Shuffled(Dealer, Decks);
        return new Fight(shoe[0], shoe[1]);
    }

    protected override double RevealSeconds(Fight result) => 3;

    protected override string WinCard(Fight result) => result.Winner;

    protected override void DescribeJoin(Payload answer, Account account) => answer["last_win_cards"] = Strip;

    protected override void DescribePhase(Payload push)
    {
        if (Phase == TablePhase.Reveal)
        {
            push["win_info"] = new { first_card = $"{Result!.DragonCard}", second_card = $"{Result.TigerCard}" };
        }
        else if (Phase == TablePhase.Winner)
        {
            // DeclareWinner has already added this round to History, so the strip ends with it.
            push["last_win_cards"] = Strip;
        }
    }

    void ShowHistory(Session session, Request request)
    {
        RequireJoined(session);
        var (dragon, tiger) = (Wins(Dragon), Wins(Tiger));
        // Ties are left out of the shares: 27 dragons, 28 tigers and 5 ties give 49 and 51. Max
        // keeps a history of nothing but ties from dividing by zero.
        var dragonShare = Math.Round(100.0 * dragon / Math.Max(1, dragon + tiger));
        session.Reply(request, new
        {
            summanry = new { dragon_per = dragonShare, tiger_per = 100 - dragonShare },
            result_sums = new[] { new { dragon, tie = Wins(Tie), tiger, total = History.Count } },

            // The client's row of winners takes the first twenty, which must be those of the strip.
            figth = Strip,
            annal = Streaks().TakeLast(AnnalLines).Select(streak => new { result = streak }),
        });
    }

    int Wins(string area) => History.Count(fight => fight.Winner == area);

    /// <summary>The winners in runs: a line ends when the winner changes or the line is full.</summary>
    List<List<string>> Streaks()
    {
        var lines = new List<List<string>>();
        foreach (var fight in History)
        {
            // The pattern fails when there is no line yet or the last one is full, and only then
            // is the winner not compared. Seven dragons and a tiger thus make lines of 6, 1 and 1.
            if (lines is not [.., { Count: < AnnalLineLength } line] || line[0] != fight.Winner)
            {
                lines.Add([]);
            }

            lines[^1].Add(fight.Winner);
        }

        return lines;
    }

    /// <summary>The two cards of a round.</summary>
    public sealed record Fight(PlayingCard DragonCard, PlayingCard TigerCard)
    {
        /// <summary>
        /// Ranks are compared as they are, with the ace as 1; suits play no part.
        /// </summary>
        public string Winner => (DragonCard.Rank - TigerCard.Rank) switch
        {
            > 0 => Dragon,
            < 0 => Tiger,
            _ => Tie,
        };

        public string Entry => $"{Winner}|{DragonCard}&{TigerCard}";
    }
}
