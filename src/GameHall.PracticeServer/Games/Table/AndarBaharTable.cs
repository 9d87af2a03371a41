/*
 * Runs Andar Bahar on the shared round of LiveTable. PrepareRound picks the joker before betting
 * opens, and Draw later deals from a fresh shuffle until a card matches its rank, so Draw needs
 * the joker already set. A Deal keeps only its cards; winner and range both follow from their
 * count. Seven cards, for example, mean Andar and "6-10", so two areas can win in one round.
 */
namespace GameHall.PracticeServer;

/// <summary>Andar Bahar: cards go to two sides in turn, Andar first, until one has the joker's rank.</summary>
public sealed class AndarBaharTable(Hall hall) : LiveTable<AndarBaharTable.Deal>(hall, GameRules)
{
    const string Andar = "andar";
    const string Bahar = "bahar";
    const double SecondsPerCard = 0.65;
    const int LastCardsShown = 8;
    const int RecentRounds = 20;

    // The last range also takes the longest deal there is, of 49 cards, so that one range always wins.
    static readonly (string Id, int MostCards, decimal Pays)[] Ranges =
    [
        ("1-5", 5, 3.5m), ("6-10", 10, 4.5m), ("11-15", 15, 5.5m), ("16-25", 25, 4.5m),
        ("26-30", 30, 15), ("31-35", 35, 25), ("36-40", 40, 50), ("41-48", 49, 120),
    ];

    /// <summary>
    /// Static fields are initialised in textual order, so this must stay below Ranges, which it
    /// reads.
    /// </summary>
    static readonly TableRules GameRules = new(
        "ANDAR_BAHAR_", "andar_bahar",
        [new(Andar, 8), new(Bahar, 8), .. Ranges.Select(range => new AreaRule(range.Id))])
    {
        PauseSeconds = 4,
        BettingSeconds = 18,
    };

    PlayingCard joker;

    public override decimal Pays(Deal result, string area) => area switch
    {
        // Andar gets the first card and so wins a little more often.
        Andar when result.Winner == Andar => 1.9m,
        Bahar when result.Winner == Bahar => 2,
        _ when result.Range == area => Ranges.Single(range => range.Id == area).Pays,
        _ => 0,
    };

    protected override void PrepareRound() => joker = PlayingCard.Shuffled(Dealer)[0];

    protected override Deal Draw()
    {
        // Only the joker itself is taken out, so three cards of its rank remain and FindIndex
        // always finds one. At worst the other 48 come first, which gives 49 cards.
        var deck = PlayingCard.Shuffled(Dealer).Where(card => card != joker).ToList();
        return new Deal(deck[..(deck.FindIndex(card => card.Rank == joker.Rank) + 1)]);
    }

    protected override double RevealSeconds(Deal result) => (result.Cards.Count * SecondsPerCard) + 1;

    protected override string WinCard(Deal result) => result.Winner;

    protected override void DescribeJoin(Payload answer, Account account)
    {
        answer["win_probability"] = Statistics();
        // During the pause the field still holds the last round's joker, so nothing is sent until
        // PrepareRound has replaced it.
        answer["joker_cards"] = Phase == TablePhase.Pause ? "" : joker.ToString();
        answer["win_info"] = new { cards = Result?.Texts ?? [] };
        answer["remaining_deal_cards"] = Phase == TablePhase.Reveal ? CardsToCome(Result!) : 0;
    }

    protected override void DescribePhase(Payload push)
    {
        switch (Phase)
        {
            case TablePhase.Betting:
                push["joker_cards"] = joker.ToString();
                break;
            case TablePhase.Reveal:
                push["deal_card"] = Result!.Texts;
                break;
            case TablePhase.Winner:
                push["win_box"] = Result!.Range;
                // The result joins History before this push is built, so the figures include the
                // round just won.
                push["win_probability"] = Statistics();
                break;
        }
    }

    /// <summary>
    /// Average throws on an empty sequence; WakeUp fills History before anybody is answered.
    /// </summary>
    static double AndarShare(IEnumerable<Deal> deals) =>
        Math.Round(deals.Average(deal => deal.Winner == Andar ? 100 : 0));

    /// <summary>
    /// Works back from the time already spent. With 10 cards the reveal lasts 7.5 seconds; at 5.5
    /// left, 2 / 0.65 rounds up to 4 cards shown and 6 to come. The extra second at the end would
    /// take the count below zero, hence Max.
    /// </summary>
    int CardsToCome(Deal deal) =>
        Math.Max(0, deal.Cards.Count - (int)Math.Ceiling((RevealSeconds(deal) - SecondsLeft) / SecondsPerCard));

    object Statistics()
    {
        var (recent, overall) = (AndarShare(History.TakeLast(RecentRounds)), AndarShare(History));
        return new
        {
            andar = recent,
            bahar = 100 - recent,
            blud_pro = overall,
            red_pro = 100 - overall,
            last_win_cards = History.TakeLast(LastCardsShown).Select(deal => $"{deal.Winner}|{deal.Cards[^1]}"),
            history = History.Select(deal => deal.Winner == Andar ? "blue" : "red"),
        };
    }

    /// <summary>The cards of a round in the order dealt; the last one matches the joker.</summary>
    public sealed record Deal(IReadOnlyList<PlayingCard> Cards)
    {
        public string Winner => Cards.Count % 2 == 1 ? Andar : Bahar;

        public string Range => Ranges.First(range => Cards.Count <= range.MostCards).Id;

        public IEnumerable<string> Texts => Cards.Select(card => card.ToString());
    }
}
