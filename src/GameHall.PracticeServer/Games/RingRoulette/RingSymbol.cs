using System.Globalization;

namespace GameHall.PracticeServer;

/// <summary>Something on which a ring's light can stop.</summary>
/// <param name="Chance">In how many of 100 rounds it comes.</param>
/// <param name="Multiplier">What a chip on it brings back; 0 for one that cannot be bet on.</param>
public abstract record RingSymbol(int Id, int Chance, int Multiplier)
{
    /// <summary>Its id as the key of its bet area.</summary>
    public string Area => Id.ToString(CultureInfo.InvariantCulture);
}
