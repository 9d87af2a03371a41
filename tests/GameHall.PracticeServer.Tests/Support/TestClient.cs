using System.Text.Json.Nodes;

namespace GameHall.PracticeServer.Tests;

/// <summary>Speaks to a hall in frames written by hand, and keeps what comes back.</summary>
sealed class TestClient
{
    public TestClient(Hall hall) => Peer = hall.Connect(Frames.Add, () => { });

    public IPeer Peer { get; }

    public List<string> Frames { get; } = [];

    public IEnumerable<JsonNode> Envelopes => Frames
        .Where(frame => frame.StartsWith("42[\"res\",", StringComparison.Ordinal))
        .Select(frame => JsonNode.Parse(frame[2..])![1]!);

    public IEnumerable<string> Names => Envelopes.Select(envelope => (string)envelope["en"]!);

    public JsonNode Login => Last("AppLunchDetails");

    public string Id => (string)Login["_id"]!;

    public void Send(string name, string data = "\"\"") =>
        Peer.Receive($$"""42["req",{"en":"{{name}}","data":{{data}}}]""");

    /// <summary>Sends a request that must succeed, and returns the answer's data.</summary>
    public JsonNode Ask(string name, string data = "\"\"")
    {
        var answer = Answer(name, data, name);
        Assert.False((bool)answer["err"]!, (string?)answer["msg"]);
        return answer["data"]!;
    }

    /// <summary>Sends a request that must be refused, and returns the reason.</summary>
    public string Refused(string name, string data = "\"\"", string? answerName = null)
    {
        var answer = Answer(name, data, answerName ?? name);
        Assert.True((bool)answer["err"]!);
        return (string)answer["msg"]!;
    }

    public IEnumerable<JsonNode> All(string name) =>
        Envelopes.Where(envelope => (string?)envelope["en"] == name).Select(envelope => envelope["data"]!);

    public JsonNode Last(string name) => All(name).Last();

    JsonNode Answer(string name, string data, string answerName)
    {
        var before = Envelopes.Count();
        Send(name, data);
        return Envelopes.Skip(before).Single(envelope => (string?)envelope["en"] == answerName);
    }
}
