namespace GameHall.Client.Games.HorseRacing;

/// <summary>The course that scrolls by under the horses, in layers that lag the more the farther they are.</summary>
sealed class Ground : Node
{
    /// <summary>Where the finish line comes to rest, and the start line stands, in the nearest lane.</summary>
    public const float FinishX = 990;
    public const float StartX = 304;

    /// <summary>In pixels a second.</summary>
    public const float ScrollSpeed = 5 * 60;

    const float WindowLeft = 128;
    const float TileWidth = 1024;
    const float WinLineAway = 1180;
    const float WinLineSeconds = 0.2f;
    const float AfterRaceScroll = -170;
    const float RollBackSeconds = 1.2f;

    static readonly Vector2 NearestLane = new(0, 391);
    static readonly Vector2 LaneStep = new(16, -29);

    readonly List<(Node Layer, float Pace)> layers = [];
    readonly List<Label> odds = [];
    readonly Node start;
    readonly Node winLine;
    Activity? stopping;

    public Ground()
    {
        Add(new Sprite("horse-racing/sky"));
        AddLayer("horse-racing/skyline", 0.08f);
        AddLayer("horse-racing/stands", 0.45f);
        AddLayer("horse-racing/turf", 1);

        // The lines are drawn about their point in the farthest lane.
        start = Add(new Node());
        start.Add(new Sprite("horse-racing/start-line"), StartX + Lane(1).X + 6, 0);
        OddsBoxes = start.Add(new Node());
        foreach (var horse in Horses.Numbers)
        {
            var box = OddsBoxes.Add(new Sprite(Skins.Well(104, 24)), Lane(horse) + new Vector2(StartX + 100, -8));
            box.Add(new Sprite(Horses.Badge(horse), 0.85f), -42, 0);
            odds.Add(box.Add(new Label("", Styles.Money(17), 70), 12, 0));
        }

        winLine = Add(new Node(), WinLineAway, 0);
        winLine.Add(new Sprite("horse-racing/finish-line"), Lane(1).X + 6, 0);
        Scroll = 0;
        this.EveryFrame(seconds => Scroll -= IsScrolling ? ScrollSpeed * seconds : 0);
    }

    /// <summary>The multipliers that lie in the lanes ahead of the start.</summary>
    public Node OddsBoxes { get; }

    public bool IsScrolling { get; set; }

    /// <summary>0 at the start, and falling as the race goes on.</summary>
    public float Scroll
    {
        get;
        set
        {
            start.X = field = value;
            foreach (var (layer, pace) in layers)
            {
                layer.X = WindowLeft + (value * pace % TileWidth);
            }
        }
    }

    /// <summary>Where a horse's hooves are. Farther lanes lie higher and further right, as the lines lean.</summary>
    public static Vector2 Lane(int horse) => NearestLane + (LaneStep * (Horses.Count - horse));

    public void ShowOdds(int horse, string text) => odds[horse - 1].Text = text;

    /// <summary>Slides the finish line in, and stops under it.</summary>
    public void WinLine()
    {
        winLine.MoveTo(new(FinishX, 0), WinLineSeconds, Ease.Linear);
        stopping = this.After(WinLineSeconds, () => IsScrolling = false);
    }

    public void WinLineIdle() => winLine.MoveTo(new(WinLineAway, 0), WinLineSeconds, Ease.Linear);

    public void ResetGroundAnimation()
    {
        stopping?.Cancel();
        StopTweens();
        (IsScrolling, Scroll) = (false, AfterRaceScroll);
    }

    public void RollBack() => this.Animate(nameof(Scroll), () => Scroll, 0, at => Scroll = at, RollBackSeconds);

    void AddLayer(Picture tile, float pace)
    {
        var layer = Add(new Node());
        layer.Add(new Sprite(tile));
        layer.Add(new Sprite(tile), TileWidth, 0);
        layers.Add((layer, pace));
    }
}
