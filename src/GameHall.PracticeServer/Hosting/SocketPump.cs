using System.Net.WebSockets;
using System.Text;
using System.Threading.Channels;

namespace GameHall.PracticeServer;

/// <summary>Carries whole text frames over one WebSocket, in order, without ever blocking the hall.</summary>
sealed class SocketPump(WebSocket socket)
{
    const int MaxQueuedFrames = 4096;

    static readonly TimeSpan ClosingTime = TimeSpan.FromSeconds(1);

    readonly Channel<string> outgoing = Channel.CreateBounded<string>(MaxQueuedFrames);

    /// <summary>Queues a frame. A client that has stopped reading is hung up on.</summary>
    public void Send(string frame)
    {
        if (!outgoing.Writer.TryWrite(frame))
        {
            Close();
        }
    }

    /// <summary>Hangs up once the queued frames have left.</summary>
    public void Close() => outgoing.Writer.TryComplete();

    /// <summary>Sends and receives until either side hangs up.</summary>
    public async Task RunAsync(Action<string> receive, CancellationToken stopping)
    {
        using var ending = CancellationTokenSource.CreateLinkedTokenSource(stopping);
        Task[] directions = [ReceiveAsync(receive, ending.Token), SendAsync(ending.Token)];
        await Task.WhenAny(directions);
        Close();
        ending.CancelAfter(ClosingTime);

        // However the socket broke, it is over.
        await Task.WhenAll(directions).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
    }

    async Task SendAsync(CancellationToken ending)
    {
        await foreach (var frame in outgoing.Reader.ReadAllAsync(ending))
        {
            await socket.SendAsync(Encoding.UTF8.GetBytes(frame), WebSocketMessageType.Text, true, ending);
        }

        await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, ending);
    }

    async Task ReceiveAsync(Action<string> receive, CancellationToken ending)
    {
        var buffer = new byte[Wire.MaxFrameLength + 1];
        var length = 0;
        var oversized = false;
        while (await socket.ReceiveAsync(buffer.AsMemory(length), ending)
            is { MessageType: not WebSocketMessageType.Close } piece)
        {
            length += piece.Count;
            if (length == buffer.Length)
            {
                (length, oversized) = (0, true);
            }

            if (piece.EndOfMessage)
            {
                if (!oversized && piece.MessageType == WebSocketMessageType.Text)
                {
                    receive(Encoding.UTF8.GetString(buffer, 0, length));
                }

                (length, oversized) = (0, false);
            }
        }
    }
}
