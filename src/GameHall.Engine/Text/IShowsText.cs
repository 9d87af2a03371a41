namespace GameHall.Engine;

/// <summary>A node whose words or figures the player can read.</summary>
public interface IShowsText
{
    string Text { get; }
}
