namespace GameHall.PracticeServer.Core;

/// <summary>A JSON object put together member by member, for when an anonymous object will not do.</summary>
public sealed class Payload : Dictionary<string, object?>;
