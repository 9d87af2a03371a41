namespace GameHall.Client.Games.Instant.Mines;

/// <summary>One rung of the ladder: so many diamonds pay so many times the bet.</summary>
public sealed class TreasureBox : Node
{
    /// <summary>The value of a rung that is off for the chosen number of mines.</summary>
    internal const string Off = "0";

    const float OffOpacity = 100 / 255f;

    readonly Sprite background;
    readonly Sprite glow;
    readonly Label number;
    readonly Label value;

    internal TreasureBox()
    {
        background = Add(new Sprite("mines/rung"));
        glow = Add(new Sprite("mines/rung-lit") { Visible = false });
        number = Add(new Label("", Styles.Outlined(15), 30), 11, -16);
        value = Add(new Label("", Styles.Outlined(21) with { Color = Palette.Money }, 74), 0, 11);
        Show(0, Off);
    }

    public string Value => value.Text;

    public bool IsAvailable { get; private set; }

    public bool IsLit { get => glow.Visible; internal set => glow.Visible = value; }

    internal void Show(int diamonds, string multiplier)
    {
        IsAvailable = multiplier != Off;
        (number.Text, value.Text) = ($"{(IsAvailable ? diamonds : 0)}", multiplier);
        background.Opacity = IsAvailable ? 1 : OffOpacity;
    }
}
