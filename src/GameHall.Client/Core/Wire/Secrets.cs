using System.Text.Json;

namespace GameHall.Client.Core;

/// <summary>The members of an envelope that must never reach the log as they are.</summary>
static class Secrets
{
    public const string Hidden = "***";

    // What stands in the log for a text that cannot be read member by member, so that no secret in it shows.
    public const string Unreadable = "(not shown: unreadable)";

    // Each of these logs in by itself, or proves a number that does. A payout's mobile is as a rule the same number.
    static readonly string[] LoginKeys = ["otp", "device_id", "mobile_number", "mobile"];

    // What names a payout account or its holder, wherever it comes: the forms that save one, the withdrawal details.
    static readonly string[] AccountKeys = ["account_no", "ifsc_code", "bank_user_name", "upi_id"];

    // The bank form also asks for the holder's mail address.
    static readonly string[] Keys = [.. LoginKeys, .. AccountKeys, "email"];

    // A plain "name" is a game's, a table's or a player's shown name, except beside an account: there it is the
    // holder's, as in the UPI form.
    const string HolderKey = "name";

    static readonly string[] QuotedKeys = [.. Keys.Select(key => $"\"{key}\"")];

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
            var root = document.RootElement;
            var holderNamed = Holds(root, member => Named(member, AccountKeys));
            using var text = new MemoryStream();

            // The line keeps every other member, names and scripts as they were sent, in their order and repeats
            // included.
            using (var writer = new Utf8JsonWriter(text, Request.Writing))
            {
                Copy(root, writer, holderNamed);
            }

            return System.Text.Encoding.UTF8.GetString(text.ToArray());
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException
            or ArgumentException)
        {
            return Unreadable;
        }
    }

    static bool Holds(JsonElement value, Func<JsonProperty, bool> test) => value.ValueKind switch
    {
        JsonValueKind.Object => value.EnumerateObject().Any(member => test(member) || Holds(member.Value, test)),
        JsonValueKind.Array => value.EnumerateArray().Any(item => Holds(item, test)),
        _ => false,
    };

    static bool Named(JsonProperty member, string[] keys) => keys.Any(key => member.NameEquals(key));

    static bool IsSecret(JsonProperty member, bool holderNamed) =>
        Named(member, Keys) || (holderNamed && member.NameEquals(HolderKey));

    /// <param name="holderNamed">The text names an account, so that every "name" in it is its holder's.</param>
    static void Copy(JsonElement value, Utf8JsonWriter writer, bool holderNamed)
    {
        switch (value.ValueKind)
        {
            case JsonValueKind.Object:
                writer.WriteStartObject();
                foreach (var member in value.EnumerateObject())
                {
                    writer.WritePropertyName(member.Name);
                    if (IsSecret(member, holderNamed))
                    {
                        writer.WriteStringValue(Hidden);
                    }
                    else
                    {
                        Copy(member.Value, writer, holderNamed);
                    }
                }

                writer.WriteEndObject();
                break;
            case JsonValueKind.Array:
                writer.WriteStartArray();
                foreach (var item in value.EnumerateArray())
                {
                    Copy(item, writer, holderNamed);
                }

                writer.WriteEndArray();
                break;
            default:
                value.WriteTo(writer);
                break;
        }
    }
}
