namespace GameHall.PracticeServer;

/// <summary>What the draw decides about one race.</summary>
/// <param name="Horse">The winner, from 1 to 6.</param>
/// <param name="Stages">The marks that the six horses are sent to, stage by stage; the last is the finish.</param>
public sealed record Race(int Horse, decimal Multiplier, bool IsJackpot, IReadOnlyList<int[]> Stages)
{
    /// <summary>The winner as a place to bet on.</summary>
    public string Area => FormattableString.Invariant($"{Horse}");

    public string WinCard => FormattableString.Invariant($"{Horse}|{Multiplier:0.#}");
}
