using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace GameHall.Client.Core;

/// <summary>A request envelope: the event's name and its payload. Members go out in the order given.</summary>
public sealed record Request(string Name, JsonNode? Data)
{
    /// <summary>How envelopes are written, on the wire and in the log alike: scripts and signs go as they are.</summary>
    internal static readonly JsonWriterOptions Writing = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>A game request without arguments; its payload is the empty text.</summary>
    public static Request Plain(string name) => new(name, "");

    /// <summary>A request with an object payload, which goes out as null where it has no members.</summary>
    public static Request With(string name, params (string Key, JsonNode Value)[] members) => new(
        name,
        members.Length == 0
            ? null
            : new JsonObject(members.Select(m => KeyValuePair.Create(m.Key, (JsonNode?)m.Value))));

    public static Request Bet(string name, string area, int amount) =>
        With(name, ("card_details", new JsonObject { [area] = amount }));

    /// <summary>Drops a decimal's trailing zeros, so that 1.0 goes out as 1.</summary>
    public static decimal Shortest(decimal number) => number / 1.0000000000000000000000000000m;

    /// <summary>The envelope as it goes out.</summary>
    public string ToJson()
    {
        using var text = new MemoryStream();
        using (var writer = new Utf8JsonWriter(text, Writing))
        {
            WriteTo(writer);
        }

        return System.Text.Encoding.UTF8.GetString(text.ToArray());
    }

    public void WriteTo(Utf8JsonWriter writer)
    {
        writer.WriteStartObject();
        writer.WriteString("en", Name);
        writer.WritePropertyName("data");
        if (Data is null)
        {
            writer.WriteNullValue();
        }
        else
        {
            Data.WriteTo(writer);
        }

        writer.WriteEndObject();
    }
}
