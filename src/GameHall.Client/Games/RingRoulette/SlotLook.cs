namespace GameHall.Client.Games.RingRoulette;

/// <summary>How the slots of a ring look at rest and under the light.</summary>
/// <param name="Lit">Laid over the slot's ground, behind its symbol.</param>
public sealed record SlotLook(Picture Ground, Picture Lit, float IconZoom)
{
    public float LitScale { get; init; } = 1;

    public float LitIconScale { get; init; } = 1;

    /// <summary>Whether a slot that pulsed stays at the size where the table's reset stops it.</summary>
    public bool KeepsPulseSize { get; init; }
}
