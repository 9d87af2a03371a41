using System.Buffers;
using System.Text;
using System.Text.Json;

namespace GameHall.Client.Core;

/// <summary>The little of Socket.IO that the server speaks: no connect packet is sent and no ping answered.</summary>
/// <remarks>Each connection has a queue of its own, so nothing from a closed one is ever delivered.</remarks>
sealed class SocketIoClient(IWebSockets sockets, GameClock clock)
{
    const double LongestHandshake = 10;

    // Kept from frame to frame: a writer claims four kilobytes at a time, and a game may emit thirty times a second.
    readonly ArrayBufferWriter<byte> outgoing = new();
    IWebSocket? socket;
    double startedAt;

    public event Action? Opened;

    /// <summary>Raised once for each connection, with whether it had ever been open.</summary>
    public event Action<bool>? Closed;

    public event Action<string, JsonElement>? Received;

    public bool IsOpen { get; private set; }

    public void Connect(Uri address)
    {
        socket?.Dispose();
        (socket, IsOpen, startedAt) = (sockets.Open(address), false, clock.RealTime);
    }

    public void Close()
    {
        if (socket is not null)
        {
            var wasOpen = IsOpen;
            socket.Dispose();
            (socket, IsOpen) = (null, false);
            Closed?.Invoke(wasOpen);
        }
    }

    /// <summary>Nothing is queued: what is emitted while the connection is down is lost.</summary>
    public void Emit(string name, Request? argument = null)
    {
        if (!IsOpen)
        {
            return;
        }

        outgoing.ResetWrittenCount();
        outgoing.Write("42"u8);
        using (var writer = new Utf8JsonWriter(outgoing, Request.Writing))
        {
            writer.WriteStartArray();
            writer.WriteStringValue(name);
            if (argument is null)
            {
                writer.WriteNullValue();
            }
            else
            {
                argument.WriteTo(writer);
            }

            writer.WriteEndArray();
        }

        socket!.Send(Encoding.UTF8.GetString(outgoing.WrittenSpan));
    }

    /// <summary>Handles the next frame; false where none is waiting.</summary>
    public bool Poll()
    {
        if (socket is null)
        {
            return false;
        }

        if (socket.TryReceive(out var frame))
        {
            Handle(frame);
            return true;
        }

        if (socket.HasEnded || (!IsOpen && clock.RealTime - startedAt > LongestHandshake))
        {
            Close();
        }

        return false;
    }

    void Handle(string frame)
    {
        switch (frame)
        {
            case ['0', ..] when !IsOpen:
                IsOpen = true;
                Opened?.Invoke();
                break;
            case "1":
                Close();
                break;
            case ['4', '2', ..] when IsOpen && ReadEvent(frame) is var (name, argument):
                Received?.Invoke(name, argument);
                break;
        }
    }

    (string Name, JsonElement Argument)? ReadEvent(string frame)
    {
        try
        {
            var packet = JsonElement.Parse(frame.AsSpan(2));
            return (packet[0].GetString() ?? "", packet.GetArrayLength() > 1 ? packet[1] : default);
        }
        catch (Exception exception) when (exception
            is JsonException or InvalidOperationException or IndexOutOfRangeException or ArgumentException)
        {
            return null;
        }
    }
}
