namespace GameHall.Client.Games.HorseRacing;

/// <summary>The race: a field that drifts forward over scrolling ground, and its slow-motion finish.</summary>
public sealed class Racecourse : Node
{
    /// <summary>The rejoin place at which the field has left the picture.</summary>
    internal const int PastTheLine = 15;

    // Pixels a second: 0.7, 0.3 and 5 a frame.
    const float RaceSpeed = 0.7f * 60;
    const float SlowSpeed = 0.3f * 60;
    const float DashSpeed = 5 * 60;

    const float SlowPace = 0.2f;
    const float SlowMotionDelaySeconds = 0.55f;
    const float SlowMotionSeconds = 0.7f;
    const float SpeedCatchSeconds = 1.5f;
    const float HeldSeconds = 1.3f;
    const int BreakAwayMark = 3;
    const float FieldStartX = Ground.StartX - 12 - Runner.Nose;

    // So far short of the line that the first nose touches it in the middle of the slow motion.
    const float GateX = Ground.FinishX - (RaceSpeed * SlowMotionDelaySeconds) - (SlowSpeed * SlowMotionSeconds / 2);

    /// <summary>How far the field has come at each of the moments that a rejoin tells apart.</summary>
    static readonly float[] RejoinPlaces =
        [0, 63, 147, 180, 210, 250, 336, 400, 440, 483, 567, 650, 750, 850, 950, 1200];

    readonly SoundManager sound;
    readonly Node pack;
    readonly List<Runner> runners;
    List<int?> speedData = [];
    float speed = RaceSpeed;
    bool slowAction;
    float heldSecondsLeft;
    Activity? catching;
    Activity? slowMotion;

    internal Racecourse(SoundManager sound, Random random)
    {
        this.sound = sound;
        (Bounds, Clips) = (new(128, 0, 1152, 404), true);
        Ground = Add(new Ground());
        pack = Add(new Node(), FieldStartX, 0);
        runners = [.. Horses.Numbers.Select(horse => new Runner(horse, random))];
        Leader = pack.Add(new LeaderLabel(runners, random));
        runners.ForEach(runner => pack.Add(runner));
        this.EveryFrame(Advance);
    }

    /// <summary>Horse 1 first.</summary>
    public IReadOnlyList<Runner> Runners => runners;

    public bool IsRunning { get; private set; }

    /// <summary>The horses whose noses have reached the finish line.</summary>
    public IEnumerable<int> AtTheLine =>
        runners.Where(runner => NoseOf(runner) >= Ground.FinishX).Select(runner => runner.Number);

    internal Ground Ground { get; }

    internal LeaderLabel Leader { get; }

    /// <summary>Does nothing while the horses are running already.</summary>
    internal void StartRace()
    {
        if (IsRunning)
        {
            return;
        }

        sound.PlayEffect(RaceSounds.Gallop, sound.Others);
        runners.ForEach(runner => runner.HorseRunStart());
        IsRunning = Ground.IsScrolling = Leader.Visible = true;
        Leader.Ride();
        catching = this.After(SpeedCatchSeconds, SpeedCatch);
    }

    /// <summary>Keeps the place list whatever it is: its entries are read only when the horses are sent.</summary>
    internal void SetSpeedData(Message marks)
    {
        try
        {
            speedData = [.. marks.Items().Take(Horses.Count).Select(mark => mark.TryInt())];
        }
        catch (MessageException)
        {
            speedData = [];
        }
    }

    /// <summary>A place list with an entry that is no whole number ends the message there.</summary>
    internal void UpdateHorseSpeed(Message marks)
    {
        SetSpeedData(marks);
        if (!SendToMarks(above: int.MinValue))
        {
            throw marks.Unreadable();
        }
    }

    /// <summary>The horses with the far marks break away before the rest.</summary>
    internal void FirstHorseSeed() => SendToMarks(above: BreakAwayMark);

    /// <param name="place">Null leaves the field where it is.</param>
    internal void SetHorseOnGround(int? place)
    {
        if (place is { } index)
        {
            pack.X = FieldStartX + RejoinPlaces[index];
        }
    }

    internal void ResetGroundData()
    {
        catching?.Cancel();
        slowMotion?.Cancel();

        // The gate stays shut until the next round: the field is still drifting on beyond it.
        slowAction = IsRunning;
        runners.ForEach(runner => runner.ResetHorse());
        Ground.ResetGroundAnimation();
    }

    internal void RestartRound()
    {
        (IsRunning, speed, slowAction, Leader.Visible) = (false, RaceSpeed, false, false);
        Ground.WinLineIdle();
        RollBack();
    }

    /// <summary>Brings the start into view again, and holds the field at it meanwhile.</summary>
    internal void RollBack()
    {
        Ground.RollBack();
        heldSecondsLeft = HeldSeconds;
    }

    float NoseOf(Runner runner) => pack.X + runner.X + Runner.Nose;

    void SpeedCatch() => SendToMarks(above: int.MinValue);

    /// <summary>Sends horse 1 first; an entry that is missing or no whole number stops it and the horses after it.</summary>
    /// <returns>Whether every horse's entry could be read.</returns>
    bool SendToMarks(int above)
    {
        for (var index = 0; index < runners.Count; index++)
        {
            if (index >= speedData.Count || speedData[index] is not { } mark)
            {
                return false;
            }

            if (IsRunning && mark > above)
            {
                runners[index].MoveNewPosition(mark);
            }
        }

        return true;
    }

    void Advance(float seconds)
    {
        if (IsRunning)
        {
            pack.X += speed * seconds;
            Leader.Ride();
        }

        if (heldSecondsLeft > 0)
        {
            heldSecondsLeft -= seconds;
            pack.X = FieldStartX;
        }

        if (IsRunning && !slowAction && pack.X + Leader.X >= GateX)
        {
            slowAction = true;
            Ground.WinLine();
            slowMotion?.Cancel();
            slowMotion = this.Run(SlowMotion());
        }
    }

    IEnumerable<Wait> SlowMotion()
    {
        yield return Wait.Seconds(SlowMotionDelaySeconds);
        sound.PlayEffect(RaceSounds.PhotoFinish);
        SetPace(SlowSpeed, SlowPace);
        yield return Wait.Seconds(SlowMotionSeconds);
        SetPace(DashSpeed, 1);
    }

    void SetPace(float fieldSpeed, float pace)
    {
        speed = fieldSpeed;
        runners.ForEach(runner => runner.Pace = pace);
    }
}
