namespace GameHall.PracticeServer.Core;

/// <summary>A card: its suit is S, H, D or C, and its rank runs from 1, the ace, to 13, the king.</summary>
public readonly record struct PlayingCard(char Suit, int Rank)
{
    /// <summary>One or more full decks, shuffled together.</summary>
    public static PlayingCard[] Shuffled(Random random, int decks = 1)
    {
        var cards = new PlayingCard[decks * 52];
        for (var i = 0; i < cards.Length; i++)
        {
            cards[i] = new PlayingCard("SHDC"[i % 4], (i % 13) + 1);
        }

        random.Shuffle(cards);
        return cards;
    }

    /// <summary>The card's text on the wire, such as "S-1".</summary>
    public override string ToString() => $"{Suit}-{Rank}";
}
