using System.Text.Encodings.Web;
using System.Text.Json;

namespace GameHall.Client.Core;

/// <summary>The members of an envelope that must never reach the log as they are.</summary>
static class Secrets
{
    public const string Hidden = "***";

    // What stands in the log for a text that cannot be read member by member, so that no secret in it shows.
    public const string Unreadable = "(not shown: unreadable)";

    // Each of these logs in by itself, or proves a number that does. A payout's mobile is as a rule the same number.
    static readonly string[] Keys = ["otp", "device_id", "mobile_number", "mobile"];
    static readonly string[] QuotedKeys = [.. Keys.Select(key => $"\"{key}\"")];

    // The line keeps every other member, names and scripts as they were sent, in their order and repeats included.
    static readonly JsonWriterOptions Writing = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>The JSON text with the value of every secret member, at any depth, replaced.</summary>
    /// <remarks>Never throws: a log line must not end the handling of what it logs.</remarks>
    public static string BlotOut(string json)
    {
        if (!QuotedKeys.Any(key => json.Contains(key, StringComparison.Ordinal)))
        {
            return json;
        }

        try
        {
            using var document = JsonDocument.Parse(json);
            using var text = new MemoryStream();
            using (var writer = new Utf8JsonWriter(text, Writing))
            {
                Copy(document.RootElement, writer);
            }

            return System.Text.Encoding.UTF8.GetString(text.ToArray());
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException
            or ArgumentException)
        {
            return Unreadable;
        }
    }

    static void Copy(JsonElement value, Utf8JsonWriter writer)
    {
        switch (value.ValueKind)
        {
            case JsonValueKind.Object:
                writer.WriteStartObject();
                foreach (var member in value.EnumerateObject())
                {
                    writer.WritePropertyName(member.Name);
                    if (Keys.Any(key => member.NameEquals(key)))
                    {
                        writer.WriteStringValue(Hidden);
                    }
                    else
                    {
                        Copy(member.Value, writer);
                    }
                }

                writer.WriteEndObject();
                break;
            case JsonValueKind.Array:
                writer.WriteStartArray();
                foreach (var item in value.EnumerateArray())
                {
                    Copy(item, writer);
                }

                writer.WriteEndArray();
                break;
            default:
                value.WriteTo(writer);
                break;
        }
    }
}
