/*
 * Ranks a three-card hand by packing its kind and card ranks into one integer, so that comparing
 * hands is comparing Scores. Strength sets that score against those of all possible hands,
 * computed once.
 */
namespace GameHall.PracticeServer;

/// <summary>Three cards and their place in the standard ranking. Suits never break a tie.</summary>
public sealed class TeenPattiHand
{
    const int Ace = 14;
    const int RankBase = 16;

    static readonly string[] Names = ["High Card", "Pair", "Color", "Sequence", "Pure Sequence", "Trail"];
    /// <summary>
    /// Must stay below Names: scoring runs the constructor, which reads that array.
    /// </summary>
    static readonly int[] AllScores = ScoreEveryHand();

    public TeenPattiHand(params PlayingCard[] cards)
    {
        Cards = cards;
        var ranks = cards.Select(card => card.Rank == 1 ? Ace : card.Rank).OrderDescending().ToArray();
        var (high, middle, low) = (ranks[0], ranks[1], ranks[2]);

        // A-2-3 ranks just under A-K-Q, above K-Q-J.
        var lowAce = ranks is [Ace, 3, 2];
        var run = lowAce || (high == middle + 1 && middle == low + 1);
        var flush = cards.All(card => card.Suit == cards[0].Suit);
        var pair = high == middle || middle == low;
        var kind = high == low ? 5 : run && flush ? 4 : run ? 3 : flush ? 2 : pair ? 1 : 0;
        // The pair must count before the odd card. The middle rank always belongs to it, so 9-5-5
        // is ordered 5, 5, 9.
        int[] order = kind == 1 ? [middle, middle, high == middle ? low : high] : ranks;
        Name = Names[kind];
        // Ranks stay below 16, so none spills into the next place. K-K-5 gives ((1 * 16 + 13) * 16
        // + 13) * 16 + 5 = 7637.
        Score = order.Aggregate(kind, (score, rank) => (score * RankBase) + rank);
    }

    public IReadOnlyList<PlayingCard> Cards { get; }

    public string Name { get; }

    /// <summary>The higher score wins.</summary>
    public int Score { get; }

    /// <summary>The share of all hands that this one beats.</summary>
    public double Strength => AllScores.Count(score => score < Score) / (double)AllScores.Length;

    /// <summary>Reads "S-1 H-13 D-12".</summary>
    public static TeenPattiHand Parse(string text) => new([
        .. text.Split(' ').Select(card => new PlayingCard(card[0], Convert.ToInt32(card[2..], fromBase: 10)))]);

    static int[] ScoreEveryHand()
    {
        // The order of the deck is irrelevant, as a > b > c visits each set of three cards once.
        var deck = PlayingCard.Shuffled(new Random(0));
        return
        [
            .. from a in Enumerable.Range(0, deck.Length)
               from b in Enumerable.Range(0, a)
               from c in Enumerable.Range(0, b)
               select new TeenPattiHand(deck[a], deck[b], deck[c]).Score,
        ];
    }
}
