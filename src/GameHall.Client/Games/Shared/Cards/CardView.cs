namespace GameHall.Client.Games.Shared;

/// <summary>
/// A card with two sides. It lies face down at a flip of 180 degrees, and its face is never mirrored.
/// </summary>
/// <remarks>
/// A turn is half a turn about the card's upright, at an even pace. When the face comes into view is the game's
/// choice (<see cref="FaceTiming"/>): as the card passes its edge, or at a set moment of the turn, before which
/// the back shows on either side.
/// </remarks>
public sealed class CardView : Node
{
    const float FaceDown = 180;

    // Made once: a frame that draws the back allocates nothing.
    static readonly Picture BackPicture = Card.Back;

    readonly Sprite front;
    readonly Sprite back;
    Picture? face = BackPicture;

    // The share of the turn from which the face shows; null while it shows from the edge.
    float? faceFrom;

    public CardView(float zoom = 1)
    {
        Flip = FaceDown;
        front = Add(new Sprite(Card.Back, zoom));
        back = Add(new Sprite(Card.Back, zoom) { Flip = FaceDown });
    }

    /// <summary>When a turn brings the face into view, unless a turn names its own.</summary>
    public FaceTiming Timing { get; init; } = FaceTiming.AtEdge;

    /// <summary>The picture that a player sees now; none for a face that was turned up without one.</summary>
    public Picture? Shown => faceFrom is { } share
        ? Turned >= share ? face : BackPicture
        : IsFaceUp ? face : BackPicture;

    bool IsFaceUp => float.CosPi(Flip / 180) > 0;

    /// <summary>How far the last turn has come, from 0 face down to 1 face up.</summary>
    float Turned => Math.Clamp((Flip - FaceDown) / 180, 0, 1);

    /// <summary>Turns the card over by half a turn, showing its face as <see cref="Timing"/> says.</summary>
    public Tween TurnUp(Card card, float seconds) => TurnUp(card.Face, seconds, Timing);

    public Tween TurnUp(Card card, float seconds, FaceTiming timing) => TurnUp(card.Face, seconds, timing);

    /// <summary>Turns the card over to a face of its own; with none, nothing shows once it is over.</summary>
    public Tween TurnUp(Picture? face, float seconds) => TurnUp(face, seconds, Timing);

    public Tween TurnUp(Picture? face, float seconds, FaceTiming timing)
    {
        (this.face, faceFrom, Flip) = (face, timing.ShareOf(seconds), FaceDown);

        // The face side is hidden while the card lies face down; naming the face there gets its art ready ahead.
        front.Picture = face;
        return this.FlipBy(180, seconds);
    }

    /// <summary>Lays the card face up at once; with no face of its own, nothing shows.</summary>
    public void ShowFace(Picture? face)
    {
        StopTweens(nameof(Flip));
        (this.face, faceFrom, front.Picture, Flip) = (face, null, face, 0);
    }

    public void ShowBack()
    {
        StopTweens(nameof(Flip));
        (face, faceFrom, Flip) = (BackPicture, null, FaceDown);
    }

    protected override void Draw(Painter painter)
    {
        (front.Visible, back.Visible) = (IsFaceUp, !IsFaceUp);
        (IsFaceUp ? front : back).Picture = Shown;
    }
}

/// <summary>When a turning card's face comes into view.</summary>
public readonly record struct FaceTiming
{
    FaceTiming(float? seconds) => Seconds = seconds;

    /// <summary>The face shows from the moment the card passes its edge.</summary>
    public static FaceTiming AtEdge => new(null);

    /// <summary>The face is there from the start of the turn.</summary>
    public static FaceTiming AtOnce => new(0);

    /// <summary>The back shows through the whole turn, and the face at its end.</summary>
    public static FaceTiming AtEnd => new(float.PositiveInfinity);

    /// <summary>Null for the edge; a time past the end of a turn means its end.</summary>
    public float? Seconds { get; }

    /// <summary>The back shows for this long into the turn, and the face from then on.</summary>
    public static FaceTiming After(float seconds) => new(Math.Max(0, seconds));

    internal float? ShareOf(float turnSeconds) => Seconds is { } seconds
        ? turnSeconds <= 0 || seconds >= turnSeconds ? 1 : seconds / turnSeconds
        : null;
}
