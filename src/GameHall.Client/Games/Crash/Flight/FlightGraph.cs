using System.Globalization;

namespace GameHall.Client.Games.Crash;

/// <summary>The window in which a flight is shown: sky, axes, line, rocket and the figures over them.</summary>
sealed class FlightGraph : Node
{
    const float SmallestLineStep = 5;
    const float SecondsPerLevel = 2.5f;
    const float OtherCashOutGapSeconds = 0.5f;

    static readonly Vector2 Origin = new(-384, 208);

    // Half a label of each axis: one that far past the window's edge still shows a part.
    static readonly Vector2 LabelRoom = new(30, 14);
    static readonly Vector2 OtherCashOutWay = new Vector2(-1, 2) * Screen.PixelsPerUnit;

    readonly NightSky sky;
    readonly Node plot;
    readonly AxisPoints horizontalGraph;
    readonly AxisPoints verticalGraph;
    readonly Polyline line;
    readonly Rocket rocket;
    Route route = Route.Curved([.. FlightPath.Points]);
    double joinedAt;
    Activity? otherCashOutGap;

    public FlightGraph(Random random)
    {
        (Size, Clips) = (new(900, 516), true);
        sky = Add(new NightSky(Size));
        Add(new Sprite("crash/sill"), 0, Origin.Y);
        plot = Add(new Node(), Origin);
        var second = FlightPath.OneSecond;
        var room = (Size / 2) - new Vector2(Origin.X, -Origin.Y) + LabelRoom;
        verticalGraph = plot.Add(new AxisPoints(new(0, second.Y * SecondsPerLevel), room.Y, 1, 0.2, "0.0x"));
        horizontalGraph = plot.Add(new AxisPoints(new(second.X, 0), room.X, 0, 1, "0s"));
        line = new Polyline(Palette.Money, 5);
        plot.Add(new Sprite("crash/axes-origin"));
        plot.Add(line);
        rocket = plot.Add(new Rocket(random));
        Multiplier = Add(new MultiplierPlate(), 0, -172);
        Amounts = Add(new FloatingAmount(), 236, 128);
    }

    public MultiplierPlate Multiplier { get; }

    public FloatingAmount Amounts { get; }

    public void ClearLine() => line.Points.Clear();

    public void Reset()
    {
        ClearLine();
        rocket.Show(flying: false);
        sky.ShowStars(false);
        ScrollAxes(0);
    }

    /// <summary>Starts the rocket; on a late join from the last point passed, with the line so far behind it.</summary>
    public void Launch(double secondsFlown)
    {
        var passed = (int)Math.Min(secondsFlown, FlightPath.Points.Count);
        var start = Math.Clamp(passed - 1, 0, FlightPath.Seconds - 1);
        (route, joinedAt) = (Route.Curved([.. FlightPath.Points.Skip(start)]), secondsFlown);
        line.Points.Clear();
        line.Points.AddRange([Vector2.Zero, .. FlightPath.CreateCurve(passed)]);
        rocket.Show(flying: true);
        sky.ShowStars(true);
        Multiplier.ShowCrashed(false);
    }

    public void Follow(double secondsFlown)
    {
        var share = secondsFlown < FlightPath.Seconds
            ? (float)((secondsFlown - joinedAt) / (FlightPath.Seconds - joinedAt))
            : 1;
        rocket.Place(route.At(share), route.HeadingAt(share));
        // A countdown that opens while a flight still runs empties the line under it.
        if (line.Points.Count == 0 || Vector2.Distance(rocket.Tail, line.Points[^1]) > SmallestLineStep)
        {
            line.Points.Add(rocket.Tail);
        }

        ScrollAxes(Math.Max(0, secondsFlown - FlightPath.Seconds));
    }

    public void Explode()
    {
        rocket.Explode();
        sky.ShowStars(false);
        Multiplier.ShowCrashed(true);
    }

    /// <summary>Drops a name from the rocket, unless another has only just left it.</summary>
    public void ShowOtherPlayerCashOut(string name, decimal multiplier)
    {
        if (otherCashOutGap is { IsRunning: true })
        {
            return;
        }

        otherCashOutGap = this.After(OtherCashOutGapSeconds, static () => { });
        var text = string.Create(CultureInfo.CurrentCulture, $"{name}_{multiplier:F2}x");
        var jumper = plot.Add(new Sprite("crash/parachute"), rocket.Tail);
        jumper.Add(new Label(text, Styles.Outlined(16), 200), 0, 22);
        FloatingAmount.Float(jumper, OtherCashOutWay, Ease.InOutSine).Then(jumper.Destroy);
    }

    void ScrollAxes(double seconds)
    {
        horizontalGraph.Scroll(seconds);
        verticalGraph.Scroll(seconds / SecondsPerLevel);
    }
}
