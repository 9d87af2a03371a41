using System.Diagnostics.CodeAnalysis;
using GameHall.PracticeServer;

namespace GameHall.Dev.Harness;

/// <summary>
/// One client's network: it carries real frames to the practice server, and can be made to misbehave.
/// </summary>
public sealed class VirtualLink(World world) : IHttp, IWebSockets
{
    const string RequestPrefix = "42[\"req\",";
    const string Heartbeat = "42[\"hb\",null]";
    const double BytesPerSecond = 1_500_000;

    readonly List<Call> calls = [];
    Socket? socket;

    /// <summary>Raised for each of the server's frames as it reaches the client.</summary>
    public event Action<string>? Delivered;

    /// <summary>Every request envelope that the client has sent, as JSON.</summary>
    public List<string> Sent { get; } = [];

    /// <summary>The path and query of every HTTP request.</summary>
    public List<string> Fetched { get; } = [];

    /// <summary>Every HTTP request that carried a body, as the server would read it.</summary>
    public List<HttpCall> Posted { get; } = [];

    public int Connections { get; private set; }

    /// <summary>The seconds that a frame takes either way.</summary>
    public double Delay { get; set; }

    /// <summary>Frames are held back until this is cleared.</summary>
    public bool Stalled { get; set; }

    /// <summary>Nothing can connect or be fetched.</summary>
    public bool Down { get; set; }

    /// <summary>Leaves the server out but for the heartbeat, so that a test can play its part by hand.</summary>
    public bool Scripted { get; set; }

    /// <summary>Answers an HTTP request in the server's place, unless it returns null.</summary>
    public Func<string, HttpReply?>? Intercept { get; set; }

    DateTimeOffset Now => world.Clock.GetUtcNow();

    /// <summary>Breaks the connection; what was on its way is lost.</summary>
    public void Cut() => socket?.End();

    /// <summary>Hands the client a frame as if the server had sent it.</summary>
    public void Inject(string frame) => socket?.Arrived.Enqueue(frame);

    public IWebSocket Open(Uri address)
    {
        Cut();
        Connections++;
        return socket = new(this);
    }

    public HttpTransfer Start(Uri address, HttpContent? body = null)
    {
        var path = address.PathAndQuery;
        Fetched.Add(path);
        using var bytes = new MemoryStream();
        body?.CopyTo(bytes, null, default);
        var request = new HttpCall(
            body is null ? "GET" : "POST", path, body?.Headers.ContentType?.ToString(), bytes.ToArray());
        if (body is not null)
        {
            Posted.Add(request);
        }

        calls.Add(new(new(), request, Now));
        return calls[^1].Transfer;
    }

    internal void Carry()
    {
        socket?.Carry(world.Hall);
        calls.RemoveAll(Serve);
    }

    bool Serve(Call call)
    {
        if (Down || call.Transfer.Abandoned.IsCancellationRequested)
        {
            call.Transfer.Finish(0, []);
            return true;
        }

        var reply = call.Reply ??= Intercept?.Invoke(call.Request.PathAndQuery) ?? world.Hall.Handle(call.Request);
        if (reply.Body.Length > SystemHttp.LargestBody)
        {
            // As the real client does on reading the answer's length.
            call.Transfer.FinishTooLarge();
            return true;
        }

        var carried = ((Now - call.Started).TotalSeconds - Delay) * BytesPerSecond;
        call.Transfer.Progress = (float)(carried / (reply.Body.Length + 1));
        if (carried >= reply.Body.Length)
        {
            call.Transfer.Finish(reply.Status, reply.Body);
        }

        return call.Transfer.IsDone;
    }

    sealed record Call(HttpTransfer Transfer, HttpCall Request, DateTimeOffset Started)
    {
        public HttpReply? Reply { get; set; }
    }

    sealed class Socket(VirtualLink link) : IWebSocket
    {
        readonly Queue<(DateTimeOffset Due, string Frame)> up = [];
        readonly Queue<(DateTimeOffset Due, string Frame)> down = [];
        IPeer? peer;
        bool hungUp;
        bool ended;

        public Queue<string> Arrived { get; } = [];

        public bool HasEnded => ended && Arrived.Count == 0;

        public bool TryReceive([NotNullWhen(true)] out string? frame) => Arrived.TryDequeue(out frame);

        public void Send(string frame)
        {
            if (frame.StartsWith(RequestPrefix, StringComparison.Ordinal))
            {
                link.Sent.Add(frame[RequestPrefix.Length..^1]);
            }

            if (!link.Scripted)
            {
                up.Enqueue((link.Now.AddSeconds(link.Delay), frame));
            }
            else if (frame == Heartbeat)
            {
                Arrived.Enqueue(Heartbeat);
            }
        }

        public void Dispose() => hungUp = true;

        public void End()
        {
            if (!ended)
            {
                ended = true;
                peer?.Disconnected();
            }
        }

        public void Carry(Hall hall)
        {
            if (link.Down)
            {
                End();
            }

            if (ended || link.Stalled)
            {
                return;
            }

            peer ??= Connect(hall);
            while (up.TryPeek(out var next) && (hungUp || next.Due <= link.Now))
            {
                peer.Receive(up.Dequeue().Frame);
            }

            while (down.TryPeek(out var next) && (hungUp || next.Due <= link.Now))
            {
                var frame = down.Dequeue().Frame;
                if (!link.Scripted)
                {
                    Arrived.Enqueue(frame);
                    link.Delivered?.Invoke(frame);
                }
            }

            if (hungUp)
            {
                End();
            }
        }

        IPeer Connect(Hall hall) =>
            hall.Connect(frame => down.Enqueue((link.Now.AddSeconds(link.Delay), frame)), Dispose);
    }
}
