namespace GameHall.Dev.Bench;

/// <summary>
/// A game's rules page scrolled to its middle, so that it fades towards both edges. Runs of frames draw the same
/// page without the fade, so that the fade's cost stands apart from whatever else the machine is doing.
/// </summary>
/// <remarks>
/// The two take turns in runs of frames, and the first frames of a run are left out: a frame's time holds some of
/// the drawing of the one before. Scrolled, the page moves by less than a line in every frame, up and down.
/// </remarks>
sealed class RulesPageScene : PlayedScene
{
    const int Run = 24;
    const int Settling = 4;
    const float PixelsPerFrame = 3;

    readonly ScrollView view;
    readonly float fadeLength;
    readonly List<double> faded = [];
    readonly List<double> plain = [];
    int frame;

    public RulesPageScene(BenchSetting setting, bool scrolls = false)
        : base(setting)
    {
        Player.Enter("Mines", "Mines");
        Player.Tap("Menu");
        Player.Tap("Rules");
        Player.Wait(1);
        view = Player.Nodes<ScrollView>().Single(view => view.Name == "RulesText");
        Player.Expect(view.CanScroll, "rules longer than their page");
        view.Offset = (view.ContentLength - view.Size.Y) / 2;
        fadeLength = view.FadeLength;
        Show(frames: 30);
        var step = PixelsPerFrame;
        if (scrolls)
        {
            view.EveryFrame(_ =>
            {
                if (view.Offset + step < 0 || view.Offset + step > view.ContentLength - view.Size.Y)
                {
                    step = -step;
                }

                view.Offset += step;
            });
        }
    }

    public override int? Frames => 2400;

    public override void Prepare()
    {
        base.Prepare();
        view.FadeLength = frame++ / Run % 2 == 0 ? fadeLength : 0;
    }

    public override void Timed(double milliseconds)
    {
        if ((frame - 1) % Run >= Settling)
        {
            (view.FadeLength > 0 ? faded : plain).Add(milliseconds);
        }
    }

    public override BenchResult Complete(BenchResult result) =>
        result with { MedianMs = Median(faded), BaselineMs = Median(plain) };

    static double Median(List<double> times) => Math.Round(times.Order().ElementAt(times.Count / 2), 2);
}
