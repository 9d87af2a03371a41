/*
 * Switches one cell between closed, after ResetBox, and open, after Open, by changing the pictures
 * of a stone and of the content drawn over it.
 */
namespace GameHall.Client.Games.Instant.Mines;

/// <summary>A stone of the board, and the diamond or bomb behind it.</summary>
public sealed class ScratchBox : Button
{
    public const float Pitch = 96;

    const float ShimmerSeconds = 0.8f;
    const string ClosedPicture = "mines/box-closed";

    readonly Sprite stone;
    readonly Sprite content;

    internal ScratchBox(int number)
        : base($"Box_{number}", Pitch - 4, Pitch - 4)
    {
        stone = Face.Add(new Sprite(ClosedPicture));
        content = Face.Add(new Sprite());
    }

    /// <summary>Null while the box is closed.</summary>
    public string? Card { get; private set; }

    public bool IsBright { get; private set; }

    internal void ResetBox() => (Card, IsBright, stone.Picture, content.Picture) = (null, false, ClosedPicture, null);

    /// <summary>What is not bright is shown grey and still.</summary>
    internal void Open(string card, bool bright)
    {
        (Card, IsBright) = (card, bright);
        stone.Picture = "mines/box-open";
        // Any other card leaves the open stone empty, though Card still holds its text. A bomb has
        // one picture for both cases, so only the tint below greys it.
        content.Picture = card switch
        {
            CardDetail.Diamond => bright ? "mines/found-diamond" : "mines/grey-diamond",
            CardDetail.Bomb => "mines/bomb",
            _ => (Picture?)null,
        };
        content.Tint = bright ? SKColors.White : Palette.Dimmed;
        // ResetBox leaves the scale alone, so a box that is opened again could otherwise start at
        // the size its last shimmer had reached.
        content.SetScale(1);
        if (bright && card == CardDetail.Diamond)
        {
            content.ScaleTo(1.08f, ShimmerSeconds, Ease.InOutSine).YoYo();
        }
    }
}
