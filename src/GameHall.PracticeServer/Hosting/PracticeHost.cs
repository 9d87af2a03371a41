using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace GameHall.PracticeServer;

/// <summary>Puts one <see cref="Hall"/> on a loopback port, and keeps its calls apart and its clock ticking.</summary>
public sealed class PracticeHost : IAsyncDisposable
{
    const int MaxBodyBytes = 8 * 1024 * 1024;

    static readonly TimeSpan TickInterval = TimeSpan.FromMilliseconds(20);

    readonly Lock gate = new();
    readonly Hall hall;
    readonly WebApplication app;
    ITimer? ticker;
    bool disposed;

    PracticeHost(HallOptions options, int port)
    {
        hall = new Hall(options);
        hall.CodeSent += (mobile, code) => CodeSent?.Invoke(mobile, code);

        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.Services.AddSingleton<IHostLifetime, OwnedLifetime>();
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel =>
        {
            kestrel.Listen(IPAddress.Loopback, port);
            kestrel.Limits.MaxRequestBodySize = MaxBodyBytes;
        });
        app = builder.Build();
        app.UseWebSockets();
        app.Run(context => context.WebSockets.IsWebSocketRequest && context.Request.Path == "/socket.io/"
            ? ServeSocketAsync(context)
            : ServeHttpAsync(context));
    }

    /// <summary>The mobile number and its one-time code. Raised on a server thread.</summary>
    public event Action<string, string>? CodeSent;

    /// <summary>A bug in a handler or a timer; the server goes on. Raised on a server thread.</summary>
    public event Action<Exception>? Failed;

    public Uri BaseAddress => hall.BaseAddress;

    /// <summary>Starts listening; port 0 takes any free one.</summary>
    /// <exception cref="IOException">The port or the data directory cannot be used.</exception>
    public static async Task<PracticeHost> StartAsync(HallOptions options, int port = 0)
    {
        var host = new PracticeHost(options, port);
        try
        {
            await host.app.StartAsync().ConfigureAwait(false);
        }
        catch
        {
            await host.DisposeAsync().ConfigureAwait(false);
            throw;
        }

        host.With(hall => hall.BaseAddress = new Uri(host.app.Urls.Single()));
        host.ticker = options.Clock.CreateTimer(_ => host.Guarded(host.hall.Tick), null, TickInterval, TickInterval);
        return host;
    }

    /// <summary>Uses the hall while nothing else does.</summary>
    public void With(Action<Hall> action)
    {
        lock (gate)
        {
            ObjectDisposedException.ThrowIf(disposed, this);
            action(hall);
        }
    }

    public async ValueTask DisposeAsync()
    {
        lock (gate)
        {
            if (disposed)
            {
                return;
            }

            disposed = true;
            ticker?.Dispose();
            hall.Dispose();
        }

        await app.StopAsync().ConfigureAwait(false);
        await app.DisposeAsync().ConfigureAwait(false);
    }

    void Guarded(Action action)
    {
        try
        {
            lock (gate)
            {
                if (!disposed)
                {
                    action();
                }
            }
        }
        catch (Exception error)
        {
            Failed?.Invoke(error);
        }
    }

    async Task ServeSocketAsync(HttpContext context)
    {
        using var socket = await context.WebSockets.AcceptWebSocketAsync();
        var pump = new SocketPump(socket);
        IPeer? peer = null;
        Guarded(() => peer = hall.Connect(pump.Send, pump.Close));
        await pump.RunAsync(frame => Guarded(() => peer?.Receive(frame)), app.Lifetime.ApplicationStopping);
        Guarded(() => peer?.Disconnected());
    }

    async Task ServeHttpAsync(HttpContext context)
    {
        var request = context.Request;
        using var body = new MemoryStream();
        await request.Body.CopyToAsync(body, context.RequestAborted);
        var call = new HttpCall(
            request.Method, request.Path + request.QueryString, request.ContentType, body.ToArray());

        // Drawing a picture takes long enough to stall the tables, so it happens outside the lock.
        var reply = PictureLibrary.Serve(call);
        if (reply is null)
        {
            Guarded(() => reply = hall.Handle(call));
        }

        reply ??= HttpReply.Text(500, "text/plain", "The practice server failed.");
        context.Response.StatusCode = reply.Status;
        context.Response.ContentType = reply.ContentType;
        context.Response.ContentLength = reply.Body.Length;
        await context.Response.Body.WriteAsync(reply.Body, context.RequestAborted);
    }

    /// <summary>Leaves Ctrl+C and the end of the process to the program that started the server.</summary>
    sealed class OwnedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
