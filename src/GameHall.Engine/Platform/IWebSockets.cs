using System.Diagnostics.CodeAnalysis;

namespace GameHall.Engine;

/// <summary>Opens WebSockets without waiting for them.</summary>
public interface IWebSockets
{
    IWebSocket Open(Uri address);
}

/// <summary>One connection for text frames, polled from the main thread. Disposing of it hangs up.</summary>
public interface IWebSocket : IDisposable
{
    /// <summary>True once the connection has failed or closed and every frame from it has been taken.</summary>
    bool HasEnded { get; }

    bool TryReceive([NotNullWhen(true)] out string? frame);

    void Send(string frame);
}
