namespace GameHall.Client.Core;

/// <summary>A member of an incoming message is missing or unreadable. It ends that event and nothing else.</summary>
public sealed class MessageException(string message) : Exception(message);
