namespace GameHall.Dev.Harness;

/// <summary>A step could not be taken, or had the wrong outcome.</summary>
public sealed class ScenarioException(string message) : Exception(message);
