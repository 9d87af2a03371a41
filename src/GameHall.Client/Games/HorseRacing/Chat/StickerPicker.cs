namespace GameHall.Client.Games.HorseRacing;

/// <summary>The row of stickers beside a seat. Left alone, it closes by itself.</summary>
sealed class StickerPicker : Node
{
    public const float Width = (Sticker.Count * Step) + 20;
    public const float Height = 74;

    const float Step = 62;
    const float OpenSeconds = 5;

    Activity? closing;

    public StickerPicker(Action<int> chosen)
    {
        (Size, BlocksTaps, Visible) = (new(Width, Height), true, false);
        Add(new Sprite(Skins.Panel(Size.X, Size.Y)));
        foreach (var number in Enumerable.Range(1, Sticker.Count))
        {
            var button = new Button($"Sticker{number}", Step, Step, Close + new Action(() => chosen(number)));
            button.Face.Add(new Sprite(Sticker.PictureOf(number), 0.85f));
            Add(button, Bounds.Left + 10 + ((number - 0.5f) * Step), 0);
        }
    }

    public void Toggle()
    {
        if (Visible)
        {
            closing?.Cancel();
            Close();
            return;
        }

        Visible = true;
        BringToFront();
        closing = this.After(OpenSeconds, Close);
    }

    /// <summary>Leaves a close that is due to come: only a second tap on the seat takes it back.</summary>
    public void Close() => Visible = false;
}
