namespace GameHall.Client.Games.RingRoulette;

/// <summary>Something that a ring game can draw or take bets on.</summary>
/// <param name="Id">Both the result id and the id of its bet area.</param>
/// <param name="Multiplier">What a winning chip brings back, itself included.</param>
/// <param name="Picture">About 100 across, around its origin.</param>
public sealed record RingSymbol(int Id, string Name, int Multiplier, Picture Picture)
{
    public string MultiplierText => FormattableString.Invariant($"x{Multiplier}");
}
