namespace GameHall.Engine;

/// <summary>The look of a text.</summary>
public sealed record TextStyle(float Size, SKColor Color)
{
    public bool Serif { get; init; }

    public bool Bold { get; init; } = true;

    /// <summary>Colours from the top of the capitals to the baseline; they take the place of the colour.</summary>
    public SKColor[]? Gradient { get; init; }

    public SKColor Outline { get; init; }

    /// <summary>The whole stroke, half of which lies under the letters.</summary>
    public float OutlineWidth { get; init; }

    /// <summary>How far a copy in the outline's colour is dropped below the text.</summary>
    public float Shadow { get; init; }
}
