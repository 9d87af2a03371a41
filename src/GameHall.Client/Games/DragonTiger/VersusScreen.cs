/*
 * Plays the intro as one two-second clip over the whole screen. The manager calls Show when a
 * round begins, and hides the node itself if betting opens before the clip has ended.
 */
namespace GameHall.Client.Games.DragonTiger;

/// <summary>The intro of a round: dragon and tiger rush in from both sides and meet in a bolt of lightning.</summary>
sealed class VersusScreen : Figure
{
    const string Clash = "VS Animation";
    const float BackdropSeconds = 2;

    public VersusScreen()
    {
        Visible = false;
        var backdrop = Add(new Box(Screen.Width, Screen.Height, new SKColor(0xB008020F)), Screen.Centre);
        var left = AddPart("dragon-tiger/intro-blue");
        left.Add(Beast.Dragon(1.3f), 330, 350);
        var right = AddPart("dragon-tiger/intro-red");
        right.Add(Beast.Tiger(1.3f), 950, 345);
        var bolt = Add(new Sprite("dragon-tiger/intro-bolt"), Screen.Centre);
        var medallion = Add(new Sprite("dragon-tiger/vs", 2.8f), Screen.Centre);
        // Key times are in seconds and end at BackdropSeconds, so a new length means moving the
        // keys too. The halves meet at 0.3, which is why the bolt starts at 0.28 and the medallion
        // at 0.25.
        Define(Clash, new Clip(BackdropSeconds, Ease.InOutQuad)
            .Fade(backdrop, (0, 0), (0.2f, 1), (1.8f, 1), (2, 0))
            .ShiftX(left, (0, -700), (0.3f, 0), (1.7f, 0), (2, -700))
            .ShiftX(right, (0, 700), (0.3f, 0), (1.7f, 0), (2, 700))
            .Fade(bolt, (0.28f, 0), (0.32f, 1), (0.5f, 0.5f), (0.6f, 1), (1.6f, 1), (1.72f, 0))
            .Scale(medallion, (0.25f, 0), (0.45f, 1.35f), (0.6f, 1), (1.65f, 1), (1.85f, 0)));
    }

    public void Show()
    {
        Visible = true;
        Play(Clash).Then(() => Visible = false);
    }
}
