namespace GameHall.Engine;

/// <summary>A node that plays named clips, one at a time; its parts may hang on joints.</summary>
public class Figure(string name = "") : Node(name)
{
    readonly Dictionary<string, Clip> clips = [];
    Playback? playback;

    /// <summary>How fast clips run; 1 is as they were written.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>The name of the clip that is running, if any.</summary>
    public string? Playing => playback is { IsRunning: true } ? playback.ClipName : null;

    /// <summary>Adds a part that was drawn in the figure's own coordinates and turns about a joint.</summary>
    public Sprite AddPart(Picture picture, Vector2 joint = default, Node? parent = null, float zoom = 1) =>
        (parent ?? this).Add(new Sprite(picture, zoom) { Pivot = joint * zoom }, joint * zoom);

    public void Define(string clipName, Clip clip) => clips[clipName] = clip;

    /// <summary>Plays a clip from its beginning, in place of the one that is running.</summary>
    public Activity Play(string clipName, bool loop = false)
    {
        Stop();
        var clip = clips[clipName];
        clip.Pose(0);
        return playback = Own(new Playback(this, clipName, clip, loop));
    }

    public void Stop() => playback?.Cancel();

    sealed class Playback(Figure figure, string clipName, Clip clip, bool loop) : Activity
    {
        double time;

        public string ClipName => clipName;

        protected override void Advance(GameClock clock)
        {
            time += clock.Delta * figure.Speed;
            var done = !loop && time + Tolerance >= clip.Seconds;
            clip.Pose(done ? clip.Seconds : (float)(time % clip.Seconds));
            if (done)
            {
                Complete();
            }
        }
    }
}
