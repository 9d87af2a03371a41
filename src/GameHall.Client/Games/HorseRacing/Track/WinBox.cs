namespace GameHall.Client.Games.HorseRacing;

/// <summary>The panel that drops over the course, in which the winner rears beside its number and multiplier.</summary>
sealed class WinBox : Node
{
    const float SlideSeconds = 0.35f;

    static readonly Vector2 Start = new(640, -160);
    static readonly Vector2 End = new(640, 256);

    readonly Node stage;
    readonly Sprite number;
    readonly Label multiplier;

    public WinBox()
    {
        (Position, Visible) = (Start, false);
        Add(new Sprite(Skins.Frame(540, 256)));
        Add(new Sprite("horse-racing/winner-stage"));
        stage = Add(new Node(), -104, 88);
        number = Add(new Sprite(zoom: 2.5f), 140, -36);
        multiplier = Add(new Label("", Styles.Gold(50), 200), 140, 56);
    }

    /// <summary>Where on the screen the winner's head is, once it stands again.</summary>
    public static Vector2 FacePosition => End + new Vector2(-6, -48);

    public void Open(RaceResult result)
    {
        (multiplier.Text, number.Picture, Visible) = (result.Multiplier + "X", Horses.Badge(result.Horse), true);
        stage.DestroyChildren();
        stage.Add(new HorseFigure(result.Horse, zoom: 1.02f)).Rear();
        this.MoveTo(End, SlideSeconds, Ease.OutExpo);
    }

    public void Close() => this.MoveTo(Start, SlideSeconds, Ease.OutExpo).Then(() => Visible = false);
}
