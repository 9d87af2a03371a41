using GameHall.Client.Games.Shared;

namespace GameHall.Client.Games.AndarBahar;

/// <summary>The dealer: shows the joker, and lays the cards in turn into the Andar row and the Bahar row.</summary>
public sealed class DealCard : Node
{
    // A whole deck, which is also all that the rows have room for.
    const int MostCards = 52;
    const float CardZoom = 0.58f;
    const float CardPitch = 0.3f * Screen.PixelsPerUnit;
    const float SlideSeconds = 0.1f;
    const float TurnSeconds = 0.45f;
    const float SecondsPerCard = 0.65f;
    const float JokerDelaySeconds = 2;
    const float JokerTurnSeconds = 0.2f;
    const float JokerTiltDegrees = 20;

    readonly SoundManager sound;
    readonly Vector2 deck;
    Activity? dealing;
    Activity? revealing;

    /// <param name="andar">Where the first card of the Andar row lies.</param>
    /// <param name="deck">Where the cards come from.</param>
    public DealCard(SoundManager sound, Vector2 joker, Vector2 andar, Vector2 bahar, Vector2 deck)
    {
        (this.sound, this.deck) = (sound, deck);
        Joker = Add(new CardView { Visible = false, Scale = new(1, float.CosPi(JokerTiltDegrees / 180)) }, joker);
        (AndarRow, BaharRow) = (Add(new Node(), andar), Add(new Node(), bahar));
    }

    public event Action<Card>? JokerShown;

    public CardView Joker { get; }

    public Node AndarRow { get; }

    public Node BaharRow { get; }

    /// <summary>Turns the joker up after a wait, in which the start banner passes.</summary>
    public void SpinJokerCard(Card card)
    {
        HideJoker();
        revealing = this.Run(Reveal(card));
    }

    /// <summary>Turns the joker up at once and in silence, for a join.</summary>
    public void ShowJoker(Card card)
    {
        revealing?.Cancel();
        TurnJoker(card);
        JokerShown?.Invoke(card);
    }

    /// <param name="remaining">How many of the last cards are dealt one by one; those before are laid at once.</param>
    public void Deal(List<Card> cards, int remaining = MostCards)
    {
        DestroyOldThrowCards();
        cards = [.. cards.Take(MostCards)];
        var laid = cards.Count - Math.Clamp(remaining, 0, cards.Count);
        foreach (var (index, card) in cards[..laid].Index())
        {
            Place(index).TurnUp(card, laid < cards.Count ? 0.1f : 0.2f);
        }

        dealing = this.Run(DealFrom(laid, cards));
    }

    public void ResetCards()
    {
        HideJoker();
        DestroyOldThrowCards();
    }

    /// <summary>Also ends a deal that is still running.</summary>
    public void DestroyOldThrowCards()
    {
        dealing?.Cancel();
        AndarRow.DestroyChildren();
        BaharRow.DestroyChildren();
    }

    IEnumerable<Wait> DealFrom(int first, List<Card> cards)
    {
        for (var index = first; index < cards.Count; index++)
        {
            var view = Place(index);
            var place = view.Position;
            view.WorldPosition = ToWorld(deck);
            view.MoveTo(place, SlideSeconds);
            yield return Wait.Seconds(SlideSeconds);
            sound.PlayEffect(Sounds.Card);
            view.TurnUp(cards[index], TurnSeconds);
            yield return Wait.Seconds(SecondsPerCard - SlideSeconds);
        }
    }

    IEnumerable<Wait> Reveal(Card card)
    {
        yield return Wait.Seconds(JokerDelaySeconds);
        sound.PlayEffect(Sounds.Card);
        yield return TurnJoker(card);
        JokerShown?.Invoke(card);
    }

    CardView Place(int index) =>
        (index % 2 == 0 ? AndarRow : BaharRow).Add(new CardView(CardZoom), index / 2 * CardPitch, 0);

    Tween TurnJoker(Card card)
    {
        Joker.Visible = true;
        return Joker.TurnUp(card, JokerTurnSeconds);
    }

    void HideJoker()
    {
        revealing?.Cancel();
        Joker.ShowBack();
        Joker.Visible = false;
    }
}
