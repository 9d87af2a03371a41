/*
 * Builds a chat panel parked beyond the right edge of the screen, and slides it in and out. Open
 * shows it on the tab of lines; a tap on a line or an emoji closes the panel and then hands the
 * choice to the send delegate. The panel shows nothing of what was sent.
 */
namespace GameHall.Client.Games.HorseRacing;

/// <summary>The panel of preset lines and emoji that slides in from the right.</summary>
sealed class ChatPanel : Node
{
    const float SlideSeconds = 0.3f;
    const float Width = 380;

    /// <summary>
    /// Both points are the panel's centre. At Source its left side is still 190 beyond the screen's
    /// edge; at Destination its right side stops 16 short of it.
    /// </summary>
    static readonly Vector2 Source = new(Screen.Width + Width, 396);
    static readonly Vector2 Destination = new(Screen.Width - 16 - (Width / 2), 396);

    static readonly string[] Lines =
    [
        "Namaste, everyone!", "Good luck!", "Come on, faster!", "What a finish!", "Today is my lucky day",
        "So close!", "Well played!", "Which horse is next?", "Thank you!", "One more race",
    ];

    readonly Action click;
    readonly Action<string, string> send;
    readonly Label onlineCount;
    readonly Tabs tabs;
    readonly RowList lines;
    readonly RowList emoji;

    /// <param name="send">Takes the emoji's number or the line; the other is empty.</param>
    public ChatPanel(Action click, Action<string, string> send)
    {
        (this.click, this.send) = (click, send);
        (Position, Size, BlocksTaps, Visible) = (Source, new(Width, 500), true, false);
        Add(new Sprite(Skins.Panel(Size.X, Size.Y)));
        Add(new Label("Chat", Styles.Gold(28)), -128, -216);
        Add(new Sprite(Skins.Well(116, 32)), 50, -216);
        Add(new Sprite("common/icon-players", 0.8f), 16, -216);
        onlineCount = Add(new Label("", Styles.Money(18), 64), 68, -216);
        Add(new RoundButton("CloseChat", "common/icon-close", Close, 0.85f, Jewel.Ruby), 154, -216);
        tabs = Add(new Tabs(170, 40, new(180, 0)), -90, -164);
        tabs.AddTab("TextTab", "Messages", () => ShowTab(text: true));
        tabs.AddTab("EmojiTab", "Emoji", () => ShowTab(text: false));
        lines = Add(new RowList("Lines", 352, 368, 48), 0, 52);
        emoji = Add(new RowList("Emojis", 352, 368, 116, columns: 3), 0, 52);
    }

    public void ShowOnlineCount(Message data) => onlineCount.Text = data.Text("online_users_count");

    public void Open()
    {
        Visible = TakesTaps = true;
        ShowTab(text: true);
        this.MoveTo(Destination, SlideSeconds, Ease.OutExpo);
    }

    void Close()
    {
        click();
        // Taps end at once, though the panel stays visible until the slide is over, so a second
        // tap on the way out cannot send again.
        TakesTaps = false;
        this.MoveTo(Source, SlideSeconds, Ease.InExpo).Then(() => Visible = false);
    }

    void ShowTab(bool text)
    {
        click();
        tabs.Select(text ? 0 : 1);
        (lines.Visible, emoji.Visible) = (text, !text);
        // Only the list on show is filled; the other gets no rows. Emoji run from 0 to EmojiCount
        // - 1, the range that TableChat accepts when the message comes back.
        lines.Show(text ? Lines : [], line =>
            Choice("Line", new(lines.RowWidth, 42), new Label(line, Styles.Body(18), 300), "", line));
        emoji.Show(Enumerable.Range(0, text ? 0 : TableChat.EmojiCount), number => Choice(
            $"Emoji{number}", new(emoji.RowWidth, 108), new Sprite(TableChat.Emoji(number), 1.15f), $"{number}", ""));
    }

    Button Choice(string name, Vector2 size, Node face, string image, string text)
    {
        // The combined delegate runs in order, Close and then send. One of image and text is
        // empty: TableChat takes any text as a line, and reads the image only where there is none.
        var choice = new Button(name, size.X, size.Y, Close + new Action(() => send(image, text))) { Give = 0.02f };
        choice.Face.Add(new Sprite(Skins.Row(size.X, size.Y))).Add(face);
        return choice;
    }
}
