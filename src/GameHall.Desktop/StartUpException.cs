namespace GameHall.Desktop;

/// <summary>The machine lacks something that the game needs. The message is for the player.</summary>
public sealed class StartUpException(string message) : Exception(message);
