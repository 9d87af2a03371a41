namespace GameHall.Client.Core;

/// <summary>The connection counts as up in Open and Running, and as down in Close and Error.</summary>
public enum SocketState
{
    None,
    Close,
    Connecting,
    Open,
    Running,
    Error,
}
