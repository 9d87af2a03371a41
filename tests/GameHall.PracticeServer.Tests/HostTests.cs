/*
 * Starts the real host and walks a client's path: fetch the configuration over HTTP, open the
 * WebSocket that it names, read the greeting, log in, and fetch linked pages and pictures. A
 * second test skips the network and hands package requests straight to a hall. In the socket test
 * the order of reads matters, because each Receive takes the next message whatever it is.
 */
using System.Net.WebSockets;
using System.Text;
using System.Text.Json.Nodes;

namespace GameHall.PracticeServer.Tests;

/// <summary>The server as it is reached over HTTP and a WebSocket.</summary>
public sealed class HostTests
{
    [Fact]
    public async Task AClientFindsTheSocketAndLogsInOverLoopback()
    {
        // Ends the socket calls after 30 seconds, so a message that never comes fails the test
        // instead of hanging it.
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(30));
        await using var host = await PracticeHost.StartAsync(new HallOptions());
        using var http = new HttpClient { BaseAddress = host.BaseAddress };
        host.With(hall => hall.NewestVersion = 1.5m);

        var config = JsonNode.Parse(await http.GetStringAsync("chooseServer?device_type=android&version=1"))!;
        Assert.Equal(1.5m, (decimal)config["versionInfo"]!["new_version"]!);
        using var socket = new ClientWebSocket();
        // Built from the configuration, not from the host's own address, so a wrong host or port
        // there makes the connection fail.
        var address = $"{config["SOCKET_URL"]!["host"]}:{config["SOCKET_URL"]!["port"]}";
        await socket.ConnectAsync(new Uri($"ws://{address}/socket.io/?EIO=4&transport=websocket"), patience.Token);
        Assert.StartsWith("0{", await Receive());
        // The digits 42 mark a Socket.IO event and are cut off before parsing. Element 0 of the
        // array is the event's name and element 1 its data.
        var links = JsonNode.Parse((await Receive())[2..])![1]!["data"]!["setting"]!;
        Assert.Contains("Privacy", await http.GetStringAsync((string?)links["privacy _policy"]));

        // A very long heartbeat must neither break the connection nor be answered, or the next
        // Receive would not get the login.
        await Send($"42[\"hb\",\"{new string('x', 100_000)}\"]");
        // One message sent as two fragments, which the server has to join before it can parse the
        // JSON.
        await Send("""42["req",{"en":"PLAY_AS_GUEST",""", last: false);
        await Send("""  "data":{"device_id":"one"}}]""");
        var login = JsonNode.Parse((await Receive())[2..])![1]!["data"]!;
        Assert.NotEmpty(await http.GetByteArrayAsync($"{config["config"]!["BASE_URL"]}{login["profile_url"]}"));

        // A socket that is still open must not hold the shutdown up.
        await host.DisposeAsync().AsTask().WaitAsync(TimeSpan.FromSeconds(10));

        Task Send(string text, bool last = true) =>
            socket.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, last, patience.Token);

        async Task<string> Receive()
        {
            // One call reads at most 4,096 bytes, so a longer message awaited here would come back
            // cut.
            var buffer = new byte[4096];
            return Encoding.UTF8.GetString(buffer, 0, (await socket.ReceiveAsync(buffer, patience.Token)).Count);
        }
    }

    /// <summary>
    /// The hall keeps practice.db in this same folder, so its 404 is a refusal and not a missing
    /// file. The last path also names a package that exists, but goes outside the packages route.
    /// </summary>
    [Theory]
    [InlineData("/packages/Roulette.zip", 200)]
    [InlineData("/packages/Missing.zip", 404)]
    [InlineData("/packages/practice.db", 404)]
    [InlineData("/packages/../Roulette.zip", 404)]
    public void OnlyPackagesAreServedFromThePackageFolder(string path, int status)
    {
        using var folder = new TempFolder();
        using var test = new TestHall(directory: folder.Path);
        // Written after the hall has started, so packages must be found at the time of the
        // request.
        File.WriteAllText(Path.Combine(folder.Path, "Roulette.zip"), "package");

        Assert.Equal(status, test.Hall.Handle(new HttpCall("GET", path)).Status);
    }
}
