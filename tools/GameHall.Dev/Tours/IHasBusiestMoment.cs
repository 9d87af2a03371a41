namespace GameHall.Dev.Tours;

/// <summary>A tour whose screen the bench measures too, under the tour's name.</summary>
public interface IHasBusiestMoment
{
    string Name { get; }

    /// <summary>Takes a guest from the lobby to where the next eleven seconds are the screen's hardest.</summary>
    void ReachBusiestMoment(Player player);
}
