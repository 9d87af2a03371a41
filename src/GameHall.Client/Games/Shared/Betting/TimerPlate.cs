namespace GameHall.Client.Games.Shared;

/// <summary>The plate with a clock on which a table names its phase and its seconds.</summary>
public sealed class TimerPlate : Node
{
    readonly Label label;

    public TimerPlate(float width = 272)
    {
        Add(new Sprite(Skins.Button(width, 44, Jewel.Amethyst)));
        Add(new Box(width - 57, 30, new SKColor(0xB81C0740), 15), 19, 0);
        Add(new Sprite("common/icon-clock"), 27 - (width / 2), 1);
        label = Add(new Label("", Styles.Body(20), width - 72), 19, 0);
    }

    /// <summary>Shows one text whose end, the count, stands out in gold.</summary>
    public void Show(string words, string count = "") =>
        label.SetText(words + count, new TextSpan(words.Length, count.Length, Palette.Money));
}
