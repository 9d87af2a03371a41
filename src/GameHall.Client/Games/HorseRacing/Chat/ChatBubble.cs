namespace GameHall.Client.Games.HorseRacing;

/// <summary>A player's line and emoji. Each shows until its own time is up, and then takes the other with it.</summary>
sealed class ChatBubble : Node
{
    const float ShownSeconds = 5;

    readonly Node box;
    readonly Label line;
    readonly Sprite emoji;

    /// <param name="side">1 where it opens to the right of the speaker, -1 to the left.</param>
    public ChatBubble(int side)
    {
        box = Add(new Node());
        box.Add(new Sprite("horse-racing/bubble-text") { Scale = new(side, 1) });
        line = box.Add(new Label("", new(16, Palette.Ground), 176) { Lines = 2 }, 111 * side, 0);
        emoji = Add(new Sprite(), 40 * side, 0);
        Close();
    }

    public void Say(string text)
    {
        line.Text = text;
        Open(box);
    }

    public void Show(Picture picture)
    {
        emoji.Picture = picture;
        Open(emoji);
    }

    public void Close() => box.Visible = emoji.Visible = false;

    void Open(Node part)
    {
        part.Visible = true;
        this.After(ShownSeconds, Close);
    }
}
