namespace GameHall.Client.Core;

/// <summary>A popup in the hall's gold frame, with a title plate on its top edge and a close button.</summary>
public class FramedPopup : Popup
{
    /// <param name="close">What the close button does; null for a popup without one.</param>
    public FramedPopup(string name, string title, float width, float height, Action? close)
        : this(name, title, width, height)
    {
        if (close is not null)
        {
            AddCloseButton(close);
        }
    }

    protected FramedPopup(string name, string title, float width, float height)
        : base(name)
    {
        // The plate sticks out at the top, so the frame sits a little low.
        Body.Y = 10;
        Body.Size = new(width, height);
        var plateWidth = Math.Min(420, width - 170);
        Body.Add(new Sprite(Skins.Frame(width, height)));
        Body.Add(new Sprite(Skins.TitlePlate(plateWidth)), 0, -height / 2);
        Title = Body.Add(new Label(title, Styles.Gold(30), plateWidth - 64), 0, -height / 2);
    }

    public Label Title { get; }

    /// <summary>
    /// How far below the panel's middle the one-line notice goes while this popup is in front; null for its usual
    /// place on the screen.
    /// </summary>
    public float? NoticeY { get; protected init; }

    /// <summary>
    /// A place for the notice under the frame, midway to the screen's bottom edge, for a panel that leaves no free
    /// strip inside itself. What lies behind is dimmed and takes no taps.
    /// </summary>
    protected float BelowFrame
    {
        get
        {
            var (frameBottom, screenBottom) = (Body.Y + Body.Bounds.Bottom, Screen.Height - Position.Y);
            var lowest = screenBottom - (AlertMessage.Height / 2) - 4;
            return Math.Min((frameBottom + screenBottom) / 2, lowest) - Body.Y;
        }
    }

    /// <summary>The open popup that lies in front of a scene's others, if any.</summary>
    public static FramedPopup? FrontOf(Scene scene) =>
        scene.Descendants().OfType<FramedPopup>().LastOrDefault(popup => popup.IsStanding);

    protected void AddCloseButton(Action close)
    {
        var button = new RoundButton("Close", "common/icon-close", close, 1.1f, Jewel.Ruby);
        Body.Add(button, Body.Bounds.Right - 8, Body.Bounds.Top + 8);
    }
}
