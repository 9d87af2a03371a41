using GameHall.Client.Games.Shared;

namespace GameHall.Client.Games.AndarBahar;

/// <summary>The dealer: shows the joker, and lays the cards in turn into the Andar row and the Bahar row.</summary>
public sealed class DealCard : Node
{
    const float CardZoom = 0.58f;
    const float CardPitch = 0.3f * Screen.PixelsPerUnit;
    const float LayingSeconds = 0.1f;
    const float TurnSeconds = 0.45f;
    const float FaceSeconds = 0.35f;
    const float SecondsPerCard = 0.65f;
    const float ReplayTurnSeconds = 0.1f;
    const float LayAllTurnSeconds = 0.2f;
    const float JokerDelaySeconds = 2;
    const float JokerTurnSeconds = 0.2f;
    const float JokerTiltDegrees = 20;

    readonly SoundManager sound;
    Activity? dealing;
    Activity? revealing;

    /// <param name="andar">Where the first card of the Andar row lies.</param>
    public DealCard(SoundManager sound, Vector2 joker, Vector2 andar, Vector2 bahar)
    {
        this.sound = sound;
        var tilt = new Vector2(1, float.CosPi(JokerTiltDegrees / 180));
        Joker = Add(new CardView { Visible = false, Scale = tilt, Timing = FaceTiming.AtEnd }, joker);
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

    /// <summary>Turns the joker up at once and in silence, for a join, with its face there from the start.</summary>
    public void ShowJoker(Card card)
    {
        revealing?.Cancel();
        TurnJoker(card, FaceTiming.AtOnce);
        JokerShown?.Invoke(card);
    }

    /// <summary>
    /// Deals every card of the list. A deck holds 52, so the rows never run past the table in a real deal; a
    /// longer list runs on past the right of the rows.
    /// </summary>
    /// <param name="remaining">How many of the last cards are dealt one by one; those before are laid at once.</param>
    public void Deal(List<Card> cards, int remaining = int.MaxValue)
    {
        DestroyOldThrowCards();
        var laid = cards.Count - Math.Clamp(remaining, 0, cards.Count);
        foreach (var (index, card) in cards[..laid].Index())
        {
            var seconds = laid < cards.Count ? ReplayTurnSeconds : LayAllTurnSeconds;
            Place(index).TurnUp(FaceOf(card), seconds, FaceTiming.AtOnce);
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
            yield return Wait.Seconds(LayingSeconds);
            sound.PlayEffect(Sounds.Card);
            view.TurnUp(FaceOf(cards[index]), TurnSeconds);
            yield return Wait.Seconds(SecondsPerCard - LayingSeconds);
        }
    }

    IEnumerable<Wait> Reveal(Card card)
    {
        yield return Wait.Seconds(JokerDelaySeconds);
        sound.PlayEffect(Sounds.Card);
        yield return TurnJoker(card, Joker.Timing);
        JokerShown?.Invoke(card);
    }

    /// <summary>Matched by the text as it stands: the names are upper case, so lower case shows the back.</summary>
    static Picture FaceOf(Card card) => card.Text == card.Text.ToUpperInvariant() ? card.Face : Card.Back;

    CardView Place(int index) => (index % 2 == 0 ? AndarRow : BaharRow)
        .Add(new CardView(CardZoom) { Timing = FaceTiming.After(FaceSeconds) }, index / 2 * CardPitch, 0);

    Tween TurnJoker(Card card, FaceTiming timing)
    {
        Joker.Visible = true;
        return Joker.TurnUp(FaceOf(card), JokerTurnSeconds, timing);
    }

    void HideJoker()
    {
        revealing?.Cancel();
        Joker.ShowBack();
        Joker.Visible = false;
    }
}
