namespace GameHall.Client.Games.HorseRacing;

/// <summary>The tag that names the multiplier on the winner's bet box.</summary>
sealed class WinTag : Node
{
    readonly Label label;

    public WinTag()
    {
        Visible = false;
        Add(new Sprite(Skins.Button(150, 38, Jewel.Amber)));
        label = Add(new Label("", Jewel.Amber.Caption(21), 126));
    }

    public void Show(string multiplier, HorseBox box)
    {
        (label.Text, Position, Visible) = ("WIN x" + multiplier, box.Position + new Vector2(0, -66), true);
    }
}
