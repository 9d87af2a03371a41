namespace GameHall.Engine;

/// <summary>A track with a bar that grows over it.</summary>
public sealed class ProgressBar : Node
{
    readonly Sprite bar;

    public ProgressBar(Picture track, Picture filled)
    {
        Add(new Sprite(track));
        bar = Add(new Sprite(filled) { Fill = 0 });
    }

    /// <summary>From 0 to 1.</summary>
    public float Value { get => bar.Fill; set => bar.Fill = Math.Clamp(value, 0, 1); }
}
