namespace GameHall.Client.Games.RingRoulette;

/// <summary>The slots around the board, and the light that runs over them until it stops on the result.</summary>
public sealed class Ring : Node
{
    const float PitchRise = 0.3f;
    const float HighestPitch = 1.29f;
    const float PitchFall = 0.02f;

    readonly SoundManager sound;
    readonly Random random;
    readonly AudioSource reel;
    readonly string folder;
    readonly List<RingSlot> slots = [];
    Activity? run;
    RingSlot? lit;
    Node? winEffect;

    /// <param name="folder">The game's content, which holds the sounds "reel" and "stop".</param>
    public Ring(SoundManager sound, Random random, string folder) =>
        (this.sound, this.random, this.folder, reel) = (sound, random, folder, sound.NewSource());

    /// <summary>Whether the tick's pitch rises along the run, to fall again over its last steps.</summary>
    public bool TickRises { get; init; }

    /// <summary>In the order in which the light passes them.</summary>
    public IReadOnlyList<RingSlot> Slots => slots;

    /// <summary>The slot on which the light has stopped, until the table is reset.</summary>
    public RingSlot? WinItem { get; private set; }

    public void AddSlot(RingSlot slot, Vector2 position) => slots.Add(Add(slot, position));

    /// <summary>Runs the full laps, and on to one of the slots that bear the id, if any does.</summary>
    public void Play(int resultId, float seconds, int laps)
    {
        Reset();
        if (FindStopSlot(resultId) is { } stop)
        {
            var lastStep = (laps * slots.Count) + slots.IndexOf(stop);
            var (time, step) = (0f, 0);
            reel.Pitch = 1;
            MoveLight(slots[0]);
            run = this.EveryFrame(delta =>
            {
                time += delta / seconds;
                var way = Ease.InOutSine.Apply(time);
                var reached = (int)(way * lastStep);
                if (time >= 1)
                {
                    Land(stop);
                }
                else if (reached != step && reached < lastStep)
                {
                    step = reached;
                    Tick(way);
                    MoveLight(slots[step % slots.Count]);
                }
            });
        }
    }

    /// <summary>Lights a slot of a result that is already known, without a run.</summary>
    public void WinInfo(int resultId)
    {
        Reset();
        if (FindStopSlot(resultId) is { } stop)
        {
            Land(stop);
        }
    }

    public void Reset()
    {
        run?.Cancel();
        winEffect?.Destroy();
        lit?.PutOut();
        (lit, WinItem) = (null, null);
    }

    RingSlot? FindStopSlot(int resultId) =>
        slots.FindAll(slot => slot.Id == resultId) is [_, ..] bearers ? random.Pick(bearers) : null;

    void MoveLight(RingSlot slot)
    {
        lit?.Revert();
        lit = slot;
        slot.Light();
    }

    void Tick(float way)
    {
        if (TickRises)
        {
            var pitch = 1 + (PitchRise * way);
            reel.Pitch = pitch < HighestPitch ? pitch : reel.Pitch - PitchFall;
        }

        sound.PlayOneShot($"{folder}/reel", reel);
    }

    void Land(RingSlot stop)
    {
        run?.Cancel();
        reel.Stop();
        lit?.Revert();
        lit = stop;
        stop.Pulse();
        sound.PlayEffect($"{folder}/stop", sound.Others);
        (WinItem, winEffect) = (stop, stop.Add(Effects.Twinkles(new(42, 42), 14)));
    }
}
