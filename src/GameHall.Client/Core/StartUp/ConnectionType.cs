namespace GameHall.Client.Core;

/// <summary>How a build finds its game server.</summary>
public enum ConnectionType
{
    ChooseServer = 0,
    WebSocket = 1,
}
