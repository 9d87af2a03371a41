/*
 * Runs the client's own HTTP and WebSocket code against servers on loopback. The first test plays
 * a whole session against the practice host, from the guest login to a credited receipt. The other
 * two each build a bare Kestrel server whose one handler sends awkward answers, and use the
 * client's transport classes directly; they listen on port 0, so the system picks a free port, and
 * read the address only after the start. Time is real here, so each test polls for its result with
 * a limit on the tries.
 */
using System.Net;
using System.Net.WebSockets;
using System.Text;
using GameHall.Desktop;
using GameHall.PracticeServer;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;

namespace GameHall.Tests.Core;

/// <summary>Through real loopback HTTP and WebSocket.</summary>
public sealed class RealNetworkTests
{
    [Fact]
    public async Task AGuestLogsInDownloadsAGameBetsAndUploadsAReceipt()
    {
        using var folder = new TempFolder();
        await using var host = await PracticeHost.StartAsync(
            new() { PackagesDirectory = BuildSettings.PackagesDirectory });
        using var client = new RemoteDriver(host.BaseAddress, folder.Path, new(1), isPractice: true);
        TapUntil("Guest", () => client.Scene == SceneNames.Lobby);
        TapUntil("Close", () => client.Controls.Contains("DragonTiger"));
        TapUntil("DragonTiger", () => client.Scene == "DragonTiger");
        TapUntil("Tiger", () => client.Core.User.Chips < 10_000);

        var receipt = Path.Combine(folder.Path, "receipt.png");
        client.SavePicture(receipt);
        // The client's own picture serves as the receipt. It has to be on disk and set as the next
        // file before SelectImage asks for one.
        client.Shell.NextFile = new(receipt);
        // Kept to recognise the reload: the scene is DragonTiger before and after the upload, so
        // only a different scene object shows that the upload went through.
        var table = client.Core.Scenes.Active;
        TapUntil("AddChips", () => client.Texts.Contains("Rs.100"));
        TapUntil("Pack", () => client.Texts.Contains("Rs.5000"), index: 5);
        TapUntil("ManualTab", () => client.Controls.Contains("SelectImage"));
        TapUntil("SelectImage", () => client.Texts.Contains(client.Core.Config.CacheFolder + "/Pickedimage.png"));
        TapUntil("Upload", () => client.Core.Scenes.Active != table && client.Scene == "DragonTiger");
        // A range, because Tiger may be tapped more than once before the bet shows, and the stake
        // varies with it.
        Assert.InRange(client.Core.User.Chips, 15_000, 15_500);

        // Checks first and taps after, so a state already reached costs no tap. A control that
        // cannot be located yet is tried again after 0.2 seconds, and 300 tries make about 60
        // seconds before the test fails with the control and scene it was stuck at. A control may
        // be tapped several times, so the step has to bear that.
        void TapUntil(string name, Func<bool> done, int index = 0)
        {
            for (var tries = 0; !done(); tries++, client.Wait(0.2))
            {
                Assert.True(tries < 300, $"Stuck at {name} in {client.Scene}");
                if (client.Locate(name, index) is { } point)
                {
                    client.TapAt(point);
                }
            }
        }
    }

    /// <summary>
    /// The handler sets no status, so 413 is the client's own answer to a body over its limit. The
    /// declared case can be told from the length header; the streamed one has no such header and
    /// shows only as the bytes come in.
    /// </summary>
    [Theory]
    [InlineData("/small", 200, false)]
    [InlineData("/declared", 413, true)]
    [InlineData("/streamed", 413, true)]
    public async Task AnAnswerLargerThanTheClientTakesIsARefusalAndNotALostAnswer(
        string path, int status, bool tooLarge)
    {
        var builder = WebApplication.CreateEmptyBuilder(new());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, 0));
        await using var server = builder.Build();
        var chunk = new byte[1 << 20];
        server.Run(async context =>
        {
            if (context.Request.Path == "/small")
            {
                await context.Response.Body.WriteAsync(chunk.AsMemory(0, 10));
                return;
            }

            // One byte over the limit is enough to be too large. A null length leaves the header
            // out, and Kestrel then sends the body in chunks.
            context.Response.ContentLength = context.Request.Path == "/declared" ? SystemHttp.LargestBody + 1L : null;
            // Sends pieces of 1,048,576 bytes until more than the limit is out or the client has
            // hung up, so the handler does not go on writing to a client that has left.
            for (var sent = 0; sent <= SystemHttp.LargestBody && !context.RequestAborted.IsCancellationRequested;)
            {
                await context.Response.Body.WriteAsync(chunk, context.RequestAborted);
                sent += chunk.Length;
            }
        });
        await server.StartAsync();

        using var http = new SystemHttp();
        using var transfer = http.Start(new(server.Urls.Single() + path));
        for (var tries = 0; !transfer.IsDone && tries < 1000; tries++)
        {
            await Task.Delay(10);
        }

        Assert.Equal((status, tooLarge), (transfer.Status, transfer.IsTooLarge));
    }

    [Fact]
    public async Task FragmentsAreJoinedAndOversizedOrBinaryMessagesDropped()
    {
        var builder = WebApplication.CreateEmptyBuilder(new());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, 0));
        await using var server = builder.Build();
        server.UseWebSockets().Run(async context =>
        {
            using var peer = await context.WebSockets.AcceptWebSocketAsync();
            // The rupee sign takes three bytes in UTF-8, and the first fragment ends after one of
            // them. The parts therefore have to be joined as bytes before they are decoded;
            // decoded one by one, they would give broken characters.
            var rupee = Encoding.UTF8.GetBytes("₹1");
            await peer.SendAsync(rupee[..1], WebSocketMessageType.Text, endOfMessage: false, default);
            await peer.SendAsync(rupee[1..], WebSocketMessageType.Text, endOfMessage: true, default);
            // The oversized and the binary message have to vanish without ending the connection,
            // since the text sent after them must still arrive.
            await peer.SendAsync(
                new byte[3 * SystemWebSockets.LargestMessage], WebSocketMessageType.Text, true, default);
            await peer.SendAsync(rupee, WebSocketMessageType.Binary, true, default);
            await peer.SendAsync("next"u8.ToArray(), WebSocketMessageType.Text, true, default);
            await peer.CloseAsync(WebSocketCloseStatus.NormalClosure, null, default);
        });
        await server.StartAsync();

        using var socket = new SystemWebSockets().Open(new(server.Urls.Single().Replace("http", "ws")));
        List<string> frames = [];
        // Takes at most one frame a turn and goes on until the socket reports its end, so a
        // message that should have been dropped would turn up in the list. The limit is 3000 turns
        // of 10 milliseconds, about half a minute.
        for (var tries = 0; !socket.HasEnded && tries < 3000; tries++)
        {
            await Task.Delay(10);
            frames.AddRange(socket.TryReceive(out var frame) ? [frame] : []);
        }

        Assert.Equal(["₹1", "next"], frames);
        Assert.True(socket.HasEnded);
    }
}
