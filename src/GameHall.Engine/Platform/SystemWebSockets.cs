/*
 * Open returns a connection whose background task connects, then runs a send loop and a receive
 * loop until either ends. Two channels join that task to the main thread, so Send and TryReceive
 * return without waiting. Dispose closes the outgoing channel, which lets the send loop empty it,
 * say goodbye and so end the task.
 */
using System.Buffers;
using System.Diagnostics.CodeAnalysis;
using System.Net.WebSockets;
using System.Text;
using System.Threading.Channels;

namespace GameHall.Engine;

/// <summary>WebSockets over the real network.</summary>
public sealed class SystemWebSockets : IWebSockets
{
    /// <summary>A longer message is dropped, and the next one is read as usual.</summary>
    public const int LargestMessage = 1 << 20;

    public IWebSocket Open(Uri address) => new Connection(address);

    sealed class Connection : IWebSocket
    {
        // While the app is in the background nothing is taken from the queue; once it is full, reading pauses.
        const int MostQueuedFrames = 4096;

        static readonly TimeSpan LongestConnect = TimeSpan.FromSeconds(10);
        static readonly TimeSpan LongestGoodbye = TimeSpan.FromSeconds(2);

        readonly Channel<string> incoming = Channel.CreateBounded<string>(MostQueuedFrames);
        readonly Channel<string> outgoing = Channel.CreateUnbounded<string>();
        readonly CancellationTokenSource abort = new();

        public Connection(Uri address) => _ = Task.Run(() => RunAsync(address));

        /// <summary>
        /// Completes only when the writer is closed and the queue is empty: with three frames left
        /// at closing, it turns true after the third is taken.
        /// </summary>
        public bool HasEnded => incoming.Reader.Completion.IsCompleted;

        public bool TryReceive([NotNullWhen(true)] out string? frame) => incoming.Reader.TryRead(out frame);

        /// <summary>
        /// Frames sent before the connection stands wait in the queue; after Dispose they are
        /// dropped silently.
        /// </summary>
        public void Send(string frame) => outgoing.Writer.TryWrite(frame);

        // What was sent just before hanging up still gets a moment to go out.
        public void Dispose()
        {
            outgoing.Writer.TryComplete();
            abort.CancelAfter(LongestGoodbye);
        }

        async Task RunAsync(Uri address)
        {
            using var socket = new ClientWebSocket();
            try
            {
                await socket.ConnectAsync(address, abort.Token).WaitAsync(LongestConnect);
                // The inner await yields whichever loop ended first and the outer one rethrows its
                // failure; leaving the method then disposes of the socket under the other loop.
                await await Task.WhenAny(ReceiveAsync(socket), SendAsync(socket));
            }
            catch (Exception)
            {
                // However it failed, the caller learns the same: the connection has ended.
            }
            finally
            {
                incoming.Writer.TryComplete();
                Dispose();
            }
        }

        async Task SendAsync(ClientWebSocket socket)
        {
            await foreach (var frame in outgoing.Reader.ReadAllAsync(abort.Token))
            {
                await socket.SendAsync(Encoding.UTF8.GetBytes(frame), WebSocketMessageType.Text, true, abort.Token);
            }

            await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, abort.Token);
        }

        async Task ReceiveAsync(ClientWebSocket socket)
        {
            var message = new ArrayBufferWriter<byte>();
            var oversized = false;
            while (await socket.ReceiveAsync(message.GetMemory(4096), abort.Token) is
                { MessageType: not WebSocketMessageType.Close } piece)
            {
                message.Advance(piece.Count);
                oversized |= message.WrittenCount > LargestMessage;
                if (piece is { EndOfMessage: true, MessageType: WebSocketMessageType.Text } && !oversized)
                {
                    // Waits while the queue is full; the abort token ends the wait if nobody reads
                    // after Dispose.
                    await incoming.Writer.WriteAsync(Encoding.UTF8.GetString(message.WrittenSpan), abort.Token);
                }

                if (piece.EndOfMessage || oversized)
                {
                    message.ResetWrittenCount();
                    // An oversized message is thrown away piece by piece: the flag outlives each
                    // reset and clears at the message's last piece, so its tail is not taken for a
                    // new message.
                    oversized &= !piece.EndOfMessage;
                }
            }
        }
    }
}
