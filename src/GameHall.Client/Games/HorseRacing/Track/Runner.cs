namespace GameHall.Client.Games.HorseRacing;

/// <summary>One horse in its lane. Its x is how far it is ahead of the field's own place.</summary>
public sealed class Runner : Node
{
    /// <summary>How far ahead of a runner's x its nose is at full stretch.</summary>
    public const float Nose = 50;

    const float Zoom = 0.68f;
    const float FigureX = Nose - (122 * Zoom);
    const float DustRate = 26;
    const float MoveSeconds = 3;
    const int Marks = 11;
    const int LevelMark = 6;
    const float MarkSpacing = 24;

    static readonly ParticleStyle Dust = new("horse-racing/dust")
    {
        Life = (0.3f, 0.55f),
        Speed = (110, 240),
        Direction = (182, 200),
        Spread = new(30, 2),
        EndScale = 2.2f,
    };

    readonly Random random;
    readonly HorseFigure figure;
    readonly Particles dust;

    internal Runner(int number, Random random)
    {
        (Number, this.random) = (number, random);
        var lane = Ground.Lane(number) + new Vector2(FigureX, 0);
        dust = Add(new Particles(Dust), lane + new Vector2(-20, -4));
        figure = Add(new HorseFigure(number, Zoom), lane);
        ResetHorse();
    }

    public int Number { get; }

    /// <summary>How fast the legs go and the dust rises; 1 is the full gallop.</summary>
    internal float Pace
    {
        set => (figure.Speed, dust.Rate) = (value, dust.Visible ? DustRate * value : 0);
    }

    internal void HorseRunStart()
    {
        (dust.Visible, Pace) = (true, 1);
        figure.RunOff(0);
    }

    internal void ResetHorse()
    {
        StopTweens();
        dust.Clear();
        (dust.Visible, Pace, X) = (false, 1, 0);
        figure.StandIdle(random.Range(0.1f, 0.5f));
    }

    /// <summary>The marks travel with the field. One that does not exist leaves the horse where it is.</summary>
    internal void MoveNewPosition(int mark)
    {
        if (mark is >= 0 and < Marks)
        {
            this.MoveTo(new((mark - LevelMark) * MarkSpacing, 0), MoveSeconds, Ease.Linear);
        }
    }
}
