using System.Text.Json;
using System.Text.Json.Serialization;

namespace GameHall.PracticeServer.Core;

/// <summary>The frames of the socket: Socket.IO events inside Engine.IO packets.</summary>
static class Wire
{
    public const int MaxFrameLength = 16 * 1024;
    public const string CloseFrame = "1";
    public const string HeartbeatFrame = """42["hb",null]""";

    const string EventPrefix = "42";

    static readonly JsonSerializerOptions Format = new() { Converters = { new ShortestDecimal() } };

    public static string Json(object value) => JsonSerializer.Serialize(value, Format);

    public static string OpenFrame() => "0" + Json(new
    {
        sid = Guid.NewGuid().ToString("N"),
        upgrades = Array.Empty<string>(),
        pingInterval = 25_000,
        pingTimeout = 20_000,
        maxPayload = MaxFrameLength,
    });

    public static string Envelope(string en, bool err, string msg, object? data) =>
        EventPrefix + Json(new object[] { "res", new { en, err, msg, data = data ?? new Payload() } });

    /// <summary>The event that a frame holds, or null if it holds none that can be read.</summary>
    public static (string Name, JsonElement Argument)? ReadEvent(string frame)
    {
        if (frame.Length > MaxFrameLength || !frame.StartsWith(EventPrefix, StringComparison.Ordinal))
        {
            return null;
        }

        try
        {
            var items = JsonSerializer.Deserialize<JsonElement[]>(frame.AsSpan(EventPrefix.Length));

            // A text with half a surrogate pair parses, and throws only when it is read. Find that out here.
            _ = JsonSerializer.Serialize(items);
            return items is [{ ValueKind: JsonValueKind.String } name, var argument]
                ? (name.GetString()!, argument)
                : null;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>The request that a "req" event carries, or null if it has no name.</summary>
    public static Request? ReadRequest(JsonElement envelope) =>
        new Request("", envelope).OptionalText("en") is { } name
            ? new Request(name, envelope.TryGetProperty("data", out var data) ? data : default)
            : null;

    /// <summary>Writes 150 rather than 150.00, because the client shows many amounts as they are sent.</summary>
    sealed class ShortestDecimal : JsonConverter<decimal>
    {
        public override decimal Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.GetDecimal();

        public override void Write(Utf8JsonWriter writer, decimal value, JsonSerializerOptions options) =>
            writer.WriteNumberValue(value / 1.0000000000000000000000000000m);
    }
}
