namespace GameHall.Engine;

/// <summary>A keyframed animation of any number of nodes. Each key is a time in seconds and a value.</summary>
public sealed class Clip(float seconds, Ease ease = Ease.InOutSine)
{
    readonly List<Action<float>> tracks = [];

    public float Seconds { get; } = seconds;

    public Clip Turn(Node node, params (float Time, float Value)[] keys) => Track(at => node.Rotation = at, keys);

    public Clip Fade(Node node, params (float Time, float Value)[] keys) => Track(at => node.Opacity = at, keys);

    public Clip Scale(Node node, params (float Time, float Value)[] keys) => Track(at => node.Scale = new(at), keys);

    /// <summary>The values are offsets from where the node stands now.</summary>
    public Clip ShiftX(Node node, params (float Time, float Value)[] keys)
    {
        var rest = node.X;
        return Track(offset => node.X = rest + offset, keys);
    }

    /// <inheritdoc cref="ShiftX"/>
    public Clip ShiftY(Node node, params (float Time, float Value)[] keys)
    {
        var rest = node.Y;
        return Track(offset => node.Y = rest + offset, keys);
    }

    public Clip Track(Action<float> set, params (float Time, float Value)[] keys) =>
        Drive(time => set(ValueAt(keys, time)));

    /// <summary>Adds a pose that is computed from the time, for gaits and waves.</summary>
    public Clip Drive(Action<float> pose)
    {
        tracks.Add(pose);
        return this;
    }

    public void Pose(float time)
    {
        foreach (var track in tracks)
        {
            track(time);
        }
    }

    float ValueAt((float Time, float Value)[] keys, float time)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
            {
                return float.Lerp(from.Value, to.Value, ease.Apply((time - from.Time) / (to.Time - from.Time)));
            }
        }

        return keys[^1].Value;
    }
}
