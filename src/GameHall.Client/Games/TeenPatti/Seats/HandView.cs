using GameHall.Client.Games.Shared;

namespace GameHall.Client.Games.TeenPatti;

/// <summary>A seat's three cards, with their status label and the eye of a player who has looked.</summary>
public sealed class HandView : Node
{
    const float FanDegrees = 11;

    readonly Node fan;
    readonly CardView[] cards = new CardView[3];
    readonly Sprite statusPlate;
    readonly Label statusLabel;

    public HandView(float zoom)
    {
        Visible = false;
        fan = Add(new Node());
        for (var i = 0; i < cards.Length; i++)
        {
            var side = i - 1;
            cards[i] = fan.Add(new CardView(zoom) { Rotation = side * FanDegrees }, side * 46 * zoom, side * side * 5);
        }

        statusPlate = Add(new Sprite(), 0, 54 * zoom);
        statusLabel = statusPlate.Add(new Label("", Styles.Body(15), 72));
        Eye = Add(new Sprite("teen-patti/eye") { Visible = false }, 0, -4);
        SetStatus(HandStatus.Blind);
    }

    public event Action? StatusChanged;

    public HandStatus Status { get; private set; }

    public Node Eye { get; }

    public bool IsGrey => fan.Tint != SKColors.White;

    /// <summary>The three pictures that a player sees now.</summary>
    public IEnumerable<string> Shown => cards.Select(card => card.Shown?.Name ?? "");

    /// <param name="text">What the label reads in place of the status.</param>
    public void SetStatus(HandStatus status, string? text = null)
    {
        var jewel = status switch
        {
            HandStatus.Seen => Jewel.Emerald,
            HandStatus.Packed => Jewel.Ruby,
            _ => Jewel.Sapphire,
        };
        Status = status;

        // Packing leaves the eye of a player who had looked.
        Eye.Visible = status == HandStatus.Packed ? Eye.Visible : status == HandStatus.Seen;
        statusPlate.Picture = Skins.Button(88, 28, jewel);
        (statusLabel.Style, statusLabel.Text) = (jewel.Caption(15), text ?? status.ToString());
        fan.Tint = status == HandStatus.Packed ? Palette.Dimmed : SKColors.White;
        StatusChanged?.Invoke();
    }

    public void HideStatus() => statusPlate.Visible = false;

    public void ShowBacks()
    {
        (Visible, statusPlate.Visible, Eye.Visible) = (true, true, false);
        ResetBackCards();
    }

    /// <summary>
    /// Backs laid anew, after a side show or on a table built from its record: white, whatever the status reads.
    /// </summary>
    public void ShowWhiteBacks()
    {
        ShowBacks();
        fan.Tint = SKColors.White;
    }

    /// <summary>Turns the cards up, unless they are packed.</summary>
    public void SetCardSee(Message holder)
    {
        if (Status != HandStatus.Packed)
        {
            ShowFaces(holder);
        }
    }

    /// <summary>
    /// Lays the "cards" of a message face up at once, each by its code in upper case; a code that names no card shows
    /// no picture.
    /// </summary>
    public void ShowFaces(Message holder)
    {
        var faces = holder.Items("cards", code => new Card(code.Text()) is { IsKnown: true } card ? card.Face : null);
        (Visible, Eye.Visible) = (true, false);
        foreach (var (view, face) in cards.Zip(faces))
        {
            view.ShowFace(face);
        }
    }

    /// <summary>A player who has looked keeps their faces, in grey; any other hand turns face down.</summary>
    public void Pack()
    {
        if (Status != HandStatus.Seen)
        {
            ResetBackCards();
        }

        SetStatus(HandStatus.Packed);
    }

    public void Hide()
    {
        (Visible, statusPlate.Visible) = (false, true);
        SetStatus(HandStatus.Blind);
        ResetBackCards();
    }

    void ResetBackCards() => Array.ForEach(cards, card => card.ShowBack());
}
