namespace GameHall.Client.Games.Shared;

/// <summary>
/// A card with two sides. It lies face down at a flip of 180 degrees, and its face is never mirrored.
/// </summary>
public sealed class CardView : Node
{
    const float FaceDown = 180;

    readonly Sprite front;
    readonly Sprite back;

    public CardView(float zoom = 1)
    {
        Flip = FaceDown;
        front = Add(new Sprite(Card.Back, zoom));
        back = Add(new Sprite(Card.Back, zoom) { Flip = FaceDown });
    }

    /// <summary>The picture that a player sees now; none for a face that was turned up without one.</summary>
    public Picture? Shown => (IsFaceUp ? front : back).Picture;

    bool IsFaceUp => float.CosPi(Flip / 180) > 0;

    /// <summary>Turns the card over by half a turn; the face appears as it passes its edge.</summary>
    public Tween TurnUp(Card card, float seconds) => TurnUp(card.Face, seconds);

    /// <summary>Turns the card over to a face of its own; with none, nothing shows once it is over.</summary>
    public Tween TurnUp(Picture? face, float seconds)
    {
        (front.Picture, Flip) = (face, FaceDown);
        return this.FlipBy(180, seconds);
    }

    /// <summary>Lays the card face up at once; with no face of its own, nothing shows.</summary>
    public void ShowFace(Picture? face)
    {
        StopTweens(nameof(Flip));
        (front.Picture, Flip) = (face, 0);
    }

    public void ShowBack()
    {
        StopTweens(nameof(Flip));
        Flip = FaceDown;
    }

    protected override void Draw(Painter painter) => (front.Visible, back.Visible) = (IsFaceUp, !IsFaceUp);
}
